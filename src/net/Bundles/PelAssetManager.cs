namespace Chenglan.Net;

/// <summary>Loads packages into a small cache, which makes room by dropping the one that was asked for least.</summary>
public sealed class PelAssetManager : Component
{
    /// <summary>The name under which a manifest package gives itself.</summary>
    private const string ManifestAsset = "AssetBundleManifest";

    private PelAssetManager()
    {
    }

    /// <summary>Made on first use in each scene. Loads advance only while there is one.</summary>
    public static PelAssetManager Instance =>
        Scene.Find<PelAssetManager>() ?? Scene.Add(new Node("LoadAssetManager")).Attach(new PelAssetManager());

    /// <summary>The entry whose load began last.</summary>
    public PelAssetBundle? NewAssetBundle { get; private set; }

    public static T? GetAsset<T>(string assetbundleName, string assetName) where T : class
    {
        if (PelAssetCache.GetBundleCache(assetbundleName) is { IsDone: true, AssetBundle: var package })
            return assetName == ManifestAsset ? package as T : package?.Find(assetName) as T;

        Log.Info($"资源: {assetbundleName} 未加载或正在加载!");
        return null;
    }

    /// <summary>Waits for the load rather than for the entry, which never finishes if it is evicted meanwhile.</summary>
    public static IEnumerable<Wait> LoadAssetBundleProgress(PelAssetBundle? bundleObject)
    {
        while (bundleObject is { IsDone: false } && PelAssetCache.GetWWWCache(bundleObject.m_AssetBundleName) is not null)
            yield return Wait.Frame;
    }

    public void Init() => Run(LoadManifestBundle());

    /// <summary>Loads a package, or counts one more use of it if it is cached.</summary>
    public IEnumerable<Wait> LoadLevelAsync(string assetBundleName)
    {
        if (PelAssetCache.GetBundleCache(assetBundleName) is { } cached)
        {
            cached.RetainCall();
            yield break;
        }

        foreach (var wait in LoadAssetBundleProgress(LoadAssetBundleAtInternal(assetBundleName)))
            yield return wait;
    }

    public PelAssetBundle LoadAssetBundleAtInternal(string assetBundleName)
    {
        if (PelAssetCache.GetBundleCache(assetBundleName) is { } cached)
            return cached;

        MustBundleHandle();
        return NewAssetBundle = PelAssetCache.SetWWWCache(assetBundleName, StartLoad(assetBundleName));
    }

    /// <summary>Starts loading what the manifest says a package needs, one a frame.</summary>
    public IEnumerable<Wait> LoadDependencies(string assetBundleName)
    {
        if (GetAsset<Package>(PathConfig.GetManifestFileName(), ManifestAsset) is not { } manifest)
        {
            if (!PelAssetCache.InCache(PathConfig.GetManifestFileName()))
                yield return Wait.Frame;
            yield break;
        }

        var dependencies = manifest.DependenciesOf(assetBundleName);
        if (dependencies.Count == 0)
            yield return Wait.Frame;
        PelAssetCache.SetDependCache(assetBundleName, dependencies);
        foreach (var dependency in dependencies)
        {
            LoadAssetBundleAtInternal(dependency);
            yield return Wait.Frame;
        }
    }

    protected override void OnFrame() => PelAssetCache.Update();

    // The names of dependencies come out of a downloaded manifest.
    private static Task<Package?> StartLoad(string name)
    {
        var path = PathConfig.LocalFolder + name;
        var isSafe = FileName.IsPlain(name) || name == PathConfig.GetManifestFileName();
        return Worker.Run(() => isSafe ? Package.Load(path) : null);
    }

    private static void MustBundleHandle()
    {
        if (PelAssetCache.Bundles.Count >= PathConfig.MAXBUNDLECOUNT)
            PelAssetCache.Bundles.MinBy(bundle => bundle.RetainCount())?.Release();
    }

    private IEnumerable<Wait> LoadManifestBundle() => LoadLevelAsync(PathConfig.GetManifestFileName());
}
