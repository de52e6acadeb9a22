namespace Chenglan.Engine;

/// <summary>
/// Lists of living things by key. The destroyed stay listed until the end of the frame, so that destroying is cheap and
/// a list can be walked while its members come and go.
/// </summary>
internal sealed class Index<TKey, TItem>
    where TKey : notnull
    where TItem : IDestructible
{
    private static readonly List<TItem> Nothing = [];
    private readonly Dictionary<TKey, List<TItem>> lists = [];
    private readonly HashSet<TKey> stale = [];

    public List<TItem> this[TKey key] => lists.GetValueOrDefault(key, Nothing);

    public void Add(TKey key, TItem item)
    {
        if (!lists.TryGetValue(key, out var list))
            lists[key] = list = [];
        list.Add(item);
    }

    public void MarkStale(TKey key) => stale.Add(key);

    public void Sweep()
    {
        foreach (var key in stale)
        {
            var list = this[key];
            list.RemoveAll(static item => item.IsDestroyed);
            if (list.Count == 0)
                lists.Remove(key);
        }
        stale.Clear();
    }
}
