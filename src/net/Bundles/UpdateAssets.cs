/*
 * Reads the local version list, drops entries whose files are missing or damaged, then fetches the
 * server's list and downloads each entry that differs. Every transfer goes through DownLoad, which
 * hands the result to a callback; the callbacks carry the update from one stage to the next
 * through the two dictionaries and the queue. The local stage must finish first, because the
 * comparison relies on the pruned local list. The new local list is written last.
 */
using System.Text;

namespace Chenglan.Net;

/// <summary>Brings a folder of files up to date with the version server, by comparing each side's list of checksums.</summary>
public sealed class UpdateAssets : Component
{
    private readonly OrderedDictionary<string, string> LocalResVersion = [], ServerResVersion = [];
    private readonly Queue<string> NeedDownFiles = [];
    private bool NeedUpdateLocalVersionFile;

    /// <summary>What follows a transfer, whether it succeeded or not.</summary>
    private delegate IEnumerable<Wait> HandleFinishDownload(Download request, string fileName);

    private static string _localUrl => PathConfig.LocalFolder;

    private static string _serverUrl => $"{PathConfig.serverUrl}{PathConfig.GetManifestFileName()}/";

    /// <summary>Adds a list's lines of name and checksum. A name that could lead out of the folder is left out.</summary>
    public static void ParseVersionFile(string content, IDictionary<string, string> dict)
    {
        // Spaces are removed even inside names, and a line without exactly two fields is skipped.
        // "cube, 9A" gives cube the checksum 9A; a repeated name keeps its last checksum.
        foreach (var line in content.Replace("\r", "").Replace(" ", "").Split('\n'))
        {
            if (line.Split(',') is [var name, var checksum] && FileName.IsPlain(name))
                dict[name] = checksum;
        }
    }

    /// <summary>The whole update.</summary>
    public new IEnumerable<Wait> OnStart() => Init();

    private static Download Get(string url)
    {
        if (!url.StartsWith(PathConfig.GetFileHeader))
            return Platform.Network.Get(url);

        // A local file is wrapped as a finished download. A missing list becomes empty bytes,
        // hence no entries, and everything the server lists is fetched.
        var reading = new Download();
        reading.Complete(DataFile.TryRead(url[PathConfig.GetFileHeader.Length..]) ?? []);
        return reading;
    }

    private static IEnumerable<Wait> DownLoad(string url, string fileName, HandleFinishDownload finishFun)
    {
        using var request = Get(PathConfig.CheckUrl(url) + Uri.EscapeDataString(fileName));
        yield return request.Done;
        // The callback runs after a failure too, and the request stays undisposed until all its
        // waits are over.
        foreach (var wait in finishFun(request, fileName))
            yield return wait;
        if (!request.Succeeded)
            Log.Info($"更新资源出错: {url} error: {request.Error}");
    }

    private static IEnumerable<Wait> MD5FileAsync(string file, Action<string> action)
    {
        var checker = new MD5Checker();
        checker.AsyncCheck(file);
        yield return Wait.Until(() => checker.CompleteState != AsyncCheckState.Checking);
        action(checker.GetMD5);
    }

    private static bool ReplaceLocalRes(string fileName, byte[] data) => AtomicFile.TryWrite(_localUrl + fileName, data);

    private IEnumerable<Wait> Init()
    {
        LocalResVersion.Clear();
        ServerResVersion.Clear();
        NeedDownFiles.Clear();
        yield return Wait.For(Run(DownLoad(PathConfig.GetFileHeader + _localUrl, PathConfig.version_file, LocalVersionCallBack)));
        yield return Wait.For(Run(DownLoad(_serverUrl, PathConfig.version_file, ServerVersionCallBack)));
    }

    private IEnumerable<Wait> LocalVersionCallBack(Download request, string _)
    {
        ParseVersionFile(Encoding.UTF8.GetString(request.Bytes), LocalResVersion);
        return ClearIncompleteFile();
    }

    private IEnumerable<Wait> ServerVersionCallBack(Download request, string _)
    {
        ParseVersionFile(Encoding.UTF8.GetString(request.Bytes), ServerResVersion);
        CompareVersion();
        return DownLoadRes();
    }

    private IEnumerable<Wait> DownLoadCallBack(Download request, string fileName)
    {
        // A failed file keeps its old entry or none, so it still differs from the server's list
        // and is queued again next time.
        if (request.Succeeded && ReplaceLocalRes(fileName, request.Bytes))
            LocalResVersion[fileName] = ServerResVersion[fileName];
        return [];
    }

    /// <summary>Forgets the files that are missing, and deletes those that are damaged.</summary>
    private IEnumerable<Wait> ClearIncompleteFile()
    {
        // Loops over a copy, because entries are removed along the way.
        foreach (var (name, listed) in LocalResVersion.ToArray())
        {
            var file = _localUrl + name;
            string? actual = null;
            if (File.Exists(file))
                yield return Wait.For(Run(MD5FileAsync(file, checksum => actual = checksum)));
            // The comparison is case-sensitive and MD5Checker gives upper-case digits, so the
            // lists must use them too. A failed read gives an empty string, not null, and so
            // counts as damage.
            if (actual == listed)
                continue;

            LocalResVersion.Remove(name);
            if (actual is not null)
                File.Delete(file);
        }
    }

    private void CompareVersion()
    {
        // Compares name and checksum as a pair: with a,1 and b,2 on the server and a,1 and b,9
        // here, only b is queued. Files listed only locally are left alone.
        foreach (var (name, _) in ServerResVersion.Except(LocalResVersion))
        {
            NeedDownFiles.Enqueue(name);
            Log.Info($"To download: {name}");
        }
        // Noted now because the queue is empty by the time the list is written.
        NeedUpdateLocalVersionFile = NeedDownFiles.Count > 0;
    }

    private IEnumerable<Wait> DownLoadRes()
    {
        while (NeedDownFiles.TryDequeue(out var name))
            yield return Wait.For(Run(DownLoad(_serverUrl, name, DownLoadCallBack)));
        // If the update stops before this, the old list remains; files already replaced no longer
        // match it and are fetched again.
        UpdateLocalVersionFile();
    }

    private void UpdateLocalVersionFile()
    {
        if (!NeedUpdateLocalVersionFile)
            return;
        var lines = LocalResVersion.Select(entry => $"{entry.Key},{entry.Value}\r\n");
        ReplaceLocalRes(PathConfig.version_file, Encoding.UTF8.GetBytes(string.Concat(lines)));
    }
}
