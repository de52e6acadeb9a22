namespace Chenglan.App;

/// <summary>What the command line and the settings file have decided about a run.</summary>
public sealed record Launch(string DataFolder, ClientSettings Settings)
{
    public static readonly string UsualDataFolder = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Chenglan");

    public bool NamesServer => Settings.Server != ClientSettings.UnnamedServer;
}
