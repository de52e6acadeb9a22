namespace Chenglan.Net;

/// <summary>Downloads as step-wise tasks. A failure is logged, and the task ends without calling back.</summary>
internal static class Fetch
{
    public static IEnumerable<Wait> Bytes(string url, Action<byte[]> arrived, string failure = "Failed to download ")
    {
        using var download = Game.Current.Platform.Network.Get(url);
        yield return download.Done;
        if (download.Succeeded)
            arrived(download.Bytes);
        else
            Log.Info($"{failure}{url} {download.Error}");
    }

    /// <summary>Stores a download as it comes. What stood at the path stays until the new file is whole.</summary>
    public static IEnumerable<Wait> ToFile(string url, string? path, Action? stored = null) =>
        ToFile(url, path, bytes => bytes, stored);

    /// <param name="convert">Makes the file's content of the download, or null if it is unusable.</param>
    public static IEnumerable<Wait> ToFile(string url, string? path, Func<byte[], byte[]?> convert, Action? stored = null) =>
        path is null ? Refuse(url) : Bytes(url, bytes =>
        {
            if (convert(bytes) is not { } content)
                Log.Info($"Cannot decode {url}");
            else if (AtomicFile.TryReplace(path, content))
                stored?.Invoke();
        });

    private static IEnumerable<Wait> Refuse(string url)
    {
        Log.Info($"Refusing to store {url} under a name that is no plain file name");
        yield break;
    }
}
