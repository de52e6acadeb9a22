namespace Chenglan.App;

/// <summary>What the command line and the settings file have decided about a run.</summary>
public sealed record Launch(string DataFolder, ClientSettings Settings)
{
    public static readonly string UsualDataFolder = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Chenglan");

    /// <summary>False while the server is still the one that the settings start out with.</summary>
    public bool NamesServer => !ReferenceEquals(Settings.Server, ClientSettings.UnnamedServer);
}
