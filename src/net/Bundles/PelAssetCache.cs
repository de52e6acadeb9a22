namespace Chenglan.Net;

/// <summary>The packages in memory, the loads under way, and what each package depends on. They outlast every scene.</summary>
public static class PelAssetCache
{
    private static readonly OrderedDictionary<string, PelAssetBundle> assetBundleCache = [];
    private static readonly Dictionary<string, Task<Package?>> wwwCache = [];
    private static readonly Dictionary<string, IReadOnlyList<string>> dependCache = [];

    /// <summary>Oldest first.</summary>
    public static IReadOnlyList<PelAssetBundle> Bundles => assetBundleCache.Values;

    public static bool InCache(string name) => assetBundleCache.ContainsKey(name);

    public static PelAssetBundle? GetBundleCache(string name) => assetBundleCache.GetValueOrDefault(name);

    public static PelAssetBundle SetBundleCache(string name, PelAssetBundle entry) => assetBundleCache[name] = entry;

    public static Task<Package?>? GetWWWCache(string name) => wwwCache.GetValueOrDefault(name);

    /// <summary>Notes a load under way, and gives its new entry.</summary>
    public static PelAssetBundle SetWWWCache(string name, Task<Package?> request)
    {
        wwwCache[name] = request;
        return SetBundleCache(name, new(name));
    }

    public static IReadOnlyList<string>? GetDependCache(string name) => dependCache.GetValueOrDefault(name);

    /// <summary>Keeps the first list recorded for a name.</summary>
    public static void SetDependCache(string name, IReadOnlyList<string> list) => dependCache.TryAdd(name, list);

    public static void FreeBundle(string name) => assetBundleCache.Remove(name);

    /// <summary>Releases a package and those it depends on.</summary>
    public static void UnloadAssetBundle(string name)
    {
        dependCache.Remove(name, out var dependencies);
        foreach (var each in (dependencies ?? []).Prepend(name))
            GetBundleCache(each)?.Release();
    }

    /// <summary>Takes in the loads that have finished. An entry that was evicted while loading is made again.</summary>
    public static void Update()
    {
        foreach (var (name, request) in wwwCache)
        {
            var entry = GetBundleCache(name) ?? SetBundleCache(name, new(name));
            if (!request.IsCompleted)
                continue;
            entry.Finish(request.Result);
            wwwCache.Remove(name);
        }
    }

    public static void Reset()
    {
        assetBundleCache.Clear();
        wwwCache.Clear();
        dependCache.Clear();
    }
}
