namespace Chenglan.Net;

/// <summary>Where downloads are kept. A name that is no plain file name, as a server might send, has no path.</summary>
public static class CacheFiles
{
    // Folders in the data folder
    public const string Music = "Music";
    public const string LightQuestion = "LightQuestion";
    public const string Avatar = "Avatar";
    public const string TrainPic = "TrainPic";
    public const string Packages = "AB";

    /// <summary>The packages' own list of what is stored, in their folder, which no package may be named after.</summary>
    internal const string PackageList = "ABCompareInfo.txt";

    private const string Wav = ".wav";

    public static string? Sound(string folder, string audioId) =>
        PathOf(folder, audioId, audioId.EndsWith(Wav, StringComparison.OrdinalIgnoreCase) ? "" : Wav);

    /// <summary>Such a file holds PNG data, whatever its name says.</summary>
    public static string? Picture(string folder, string name) => PathOf(folder, name, ".jpg");

    public static string? MapPicture(string folder, string name) => PathOf(folder, name, ".png");

    /// <summary>A map piece, such as "60-1", or a car model by its name in upper case.</summary>
    public static string? Package(string name) =>
        name.Equals(PackageList, StringComparison.OrdinalIgnoreCase) ? null : PathOf(Packages, name, "");

    internal static string FolderPath(string folder) => Path.Combine(Game.Current.Platform.DataFolder, folder);

    private static string? PathOf(string folder, string name, string extension) =>
        FileName.IsPlain(name) ? Path.Combine(FolderPath(folder), name + extension) : null;
}
