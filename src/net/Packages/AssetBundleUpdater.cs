namespace Chenglan.Net;

/// <summary>Keeps the stored map pieces and car models in step with the file server, one download at a time.</summary>
public sealed class AssetBundleUpdater : Component
{
    private const string ServerListPath = "/train_model/android/AndroidABCompareInfo.txt";
    private const string PlatformFolder = "PC";
    private const double SecondsAfterFailure = 2;
    private const double SecondsBetweenListFetches = 30;

    // The lists also name each platform's own manifest, which is no package.
    private const string AndroidManifest = "Android";
    private const string IosManifest = "IOS";

    private readonly Dictionary<string, string> serverMD5Dictionary = [];
    private readonly CoroutineQueue downloadQueue = new();
    private readonly HashSet<string> replaced = [];
    private readonly List<(string Name, PackageType Type)> waiting = []; // asked for before the server's list came
    private HashSet<string> modelNames = []; // what the store held when the server's list was read
    private bool hasServerList;
    private Routine? listFetch;
    private double listAskedAt = double.NegativeInfinity;

    /// <summary>The ground of the scene that last asked for map pieces.</summary>
    public string trainId = "";

    public static AssetBundleUpdater instance => Scene.Require<AssetBundleUpdater>();

    private static string serverTxtFileURL => ClientSettings.Current.FileUrl(ServerListPath);

    private static string localAssetBundleFolderPath => CacheFiles.FolderPath(CacheFiles.Packages);

    private static string localTxtFilePath => Path.Combine(localAssetBundleFolderPath, CacheFiles.PackageList);

    /// <summary>
    /// Queues the download of a package that the server lists and the store has no current copy of. After a map piece,
    /// arrived or not, its <see cref="IMapLoader"/> is called back; a car model is there for the next scene that loads it.
    /// Without the server's list, the package waits for it, and the list is asked for again until it comes.
    /// </summary>
    public void CheckModelName(string modelName, PackageType modelType)
    {
        if (!hasServerList)
        {
            if (!waiting.Contains((modelName, modelType)))
                waiting.Add((modelName, modelType));
            if (listFetch is not { IsDone: false })
                listFetch = Run(CheckAndUpdateAssets());
            return;
        }
        if (!serverMD5Dictionary.TryGetValue(modelName, out var serverMD5))
            return;

        bool IsOutdated() => LocalEntries().Any(entry => entry.Name == modelName && entry.Checksum != serverMD5);
        if (!modelNames.Contains(modelName) || IsOutdated())
            StartDownload(modelName, serverMD5, modelType);
    }

    /// <summary>Drops an unusable package and fetches it anew: once a run, as the server's may be no better.</summary>
    public void ReplaceDamaged(string modelName, PackageType modelType)
    {
        if (!serverMD5Dictionary.TryGetValue(modelName, out var serverMD5) || CacheFiles.Package(modelName) is not { } path)
            return;
        if (!replaced.Add(modelName) || !FileError.Outlive($"Cannot delete {path}", () => File.Delete(path)))
            return;
        modelNames.Remove(modelName);
        StartDownload(modelName, serverMD5, modelType);
    }

    protected override void OnCreate() => Node.Add(downloadQueue);

    protected override void OnStart() => listFetch = Run(CheckAndUpdateAssets());

    /// <summary>
    /// Reads the server's list; after a failure, not again until a while later, as the server may be down. While packages
    /// wait for it, it is asked for every half minute until it comes.
    /// </summary>
    private IEnumerable<Wait> CheckAndUpdateAssets()
    {
        do
        {
            var pause = listAskedAt + SecondsBetweenListFetches - Clock.RealTime;
            if (pause > 0)
                yield return Wait.RealSeconds(pause);
            listAskedAt = Clock.RealTime;
            foreach (var wait in Fetch.Bytes(serverTxtFileURL, TakeServerList, "Failed to download server txt file: "))
                yield return wait;
        }
        while (!hasServerList && waiting.Count > 0);
    }

    private void TakeServerList(byte[] serverList)
    {
        foreach (var (name, checksum) in CompareList.Parse(serverList))
            serverMD5Dictionary[name.ToUpperInvariant()] = checksum;
        hasServerList = true;
        if (File.Exists(localTxtFilePath) || AtomicFile.TryReplace(localTxtFilePath, []))
        {
            modelNames = GetModelsName();
            CompareAndUpdateAssets();
        }
        foreach (var (name, type) in waiting)
            CheckModelName(name, type);
        waiting.Clear();
    }

    private static HashSet<string> GetModelsName() =>
        [.. Directory.EnumerateFiles(localAssetBundleFolderPath).Select(path => Path.GetFileName(path).ToUpperInvariant())];

    /// <summary>Renews what is stored. Packages never stored wait until a scene asks for them.</summary>
    private void CompareAndUpdateAssets()
    {
        foreach (var entry in LocalEntries().Where(entry => !entry.Name.Contains(IosManifest)))
        {
            var name = entry.Name.ToUpperInvariant();
            var type = name.All(c => char.IsAsciiDigit(c) || c == '-') ? PackageType.MapPiece : PackageType.CarModel;
            if (serverMD5Dictionary.TryGetValue(name, out var serverMD5) && !entry.Checksum.Contains(serverMD5))
                StartDownload(name, serverMD5, type);
        }
    }

    private void StartDownload(string name, string serverMD5, PackageType type)
    {
        if (type == PackageType.CarModel)
            downloadQueue.EnqueueCoroutine(DownloadAndUpdateAssetBundle($"/car_model/{PlatformFolder}/", name, serverMD5));
        else if (MapPiece.Parse(name) is { } piece)
            downloadQueue.EnqueueCoroutine(DownloadPiece(piece, name, serverMD5));
    }

    private IEnumerable<Wait> DownloadPiece(MapPiece piece, string name, string serverMD5)
    {
        if (trainId.Length == 0)
            trainId = $"{piece.GroundId}";

        var arrived = false;
        var folder = $"/train_model/{PlatformFolder}/{piece.GroundId}/";
        foreach (var wait in DownloadAndUpdateAssetBundle(folder, name, serverMD5, () => arrived = true))
            yield return wait;

        // A loader that finds no file asks again at once.
        if (!arrived)
            yield return Wait.RealSeconds(SecondsAfterFailure);
        MapCallBack.Start(piece);
    }

    private static IEnumerable<Wait> DownloadAndUpdateAssetBundle(
        string folder, string name, string serverMD5, Action? done = null) =>
        Fetch.ToFile(ClientSettings.Current.FileUrl(folder + Uri.EscapeDataString(name)), CacheFiles.Package(name), () =>
        {
            UpdateLocalTxtFile(name, serverMD5);
            done?.Invoke();
        });

    private static IEnumerable<(string Name, string Checksum)> LocalEntries() =>
        CompareList.Parse(DataFile.TryRead(localTxtFilePath) ?? []).Where(entry => !entry.Name.Contains(AndroidManifest));

    private static void UpdateLocalTxtFile(string modelName, string newMD5)
    {
        try
        {
            var list = File.Exists(localTxtFilePath) ? File.ReadAllBytes(localTxtFilePath) : [];
            AtomicFile.Replace(localTxtFilePath, CompareList.With(list, modelName, newMD5));
        }
        catch (Exception error) when (FileError.Is(error))
        {
            Log.Info($"Error updating local txt file: {error.Message}");
        }
    }
}
