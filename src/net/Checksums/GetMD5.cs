namespace Chenglan.Net;

/// <summary>A developer's tool: logs the checksum of the built-in car's package, in lower case.</summary>
public sealed class GetMD5 : Component
{
    public static readonly string PackageFile = Path.Combine(AppContext.BaseDirectory, "assets", "Car", "捷达VA3.glb");

    protected override void OnStart() => Log.Info(MD5Checker.Check(PackageFile).ToLowerInvariant());
}
