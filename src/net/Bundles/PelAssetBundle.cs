namespace Chenglan.Net;

/// <summary>One package of the cache, loading or loaded.</summary>
public sealed class PelAssetBundle(string name)
{
    private const int NewestCount = 65_535;
    private const float Finished = 1.1f;

    public string m_AssetBundleName => name;

    /// <summary>None until it has loaded, and none if its file could not be read.</summary>
    public Package? AssetBundle { get; private set; }

    /// <summary>Above 1 once it is done. A package is read in one piece, so there is nothing in between.</summary>
    public float Progress => IsDone ? Finished : 0;

    public bool IsDone { get; private set; }

    /// <summary>How often it was asked for. It never goes down.</summary>
    public int m_ReferencedCount { get; private set; } = 1;

    public void RetainCall() => m_ReferencedCount++;

    /// <summary>Its claim to stay in the cache; the package whose load began last has the strongest.</summary>
    public int RetainCount() => this == PelAssetManager.Instance.NewAssetBundle ? NewestCount : m_ReferencedCount;

    public void Release()
    {
        AssetBundle = null;
        PelAssetCache.FreeBundle(name);
        Log.Info($"卸载资源: {name}");
    }

    internal void Finish(Package? package)
    {
        AssetBundle = package is { Error: null } ? package : null;
        IsDone = true;
    }
}
