namespace Chenglan.Net;

/// <summary>Where the bundle cache and the version-list updater find their files.</summary>
public static class PathConfig
{
    public const int MAXBUNDLECOUNT = 5;
    public const string version_file = "version.txt";
    public const string ProductVersion = "Asset_1.0";

    /// <summary>Begins the address of a file on this device.</summary>
    public const string GetFileHeader = "jar:file://";

    public static string localUrl => Game.Current.Platform.DataFolder;

    public static string serverUrl => CheckUrl(ClientSettings.Current.VersionHost.AbsoluteUri);

    /// <summary>The name of the manifest package, and of the folder that holds all packages.</summary>
    public static string GetManifestFileName() => $"Android/{ProductVersion}";

    /// <summary>The address with forward slashes only, and exactly one at its end.</summary>
    public static string CheckUrl(string url) => url.Replace('\\', '/').TrimEnd('/') + "/";

    /// <summary>Empty if the file cannot be read.</summary>
    public static string MD5File(string file)
    {
        try
        {
            return MD5Checker.Check(file);
        }
        catch (Exception error) when (error is IOException or ArgumentException)
        {
            Log.Info(error.Message);
            return "";
        }
    }

    internal static string LocalFolder => $"{localUrl}/{GetManifestFileName()}/";
}
