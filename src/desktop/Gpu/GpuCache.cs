namespace Chenglan.Desktop;

/// <summary>The GL twins of engine objects: made on first use, freed once they have gone unused for a while.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create)
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, Entry> entries = [];

    public int Count => entries.Count;

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry))
                entries[key] = entry = new Entry(create(key));
            entry.Used = true;
            return entry.Value;
        }
    }

    /// <summary>Spares the twin, if there is one, from the next sweep.</summary>
    public void Keep(TKey key) => entries.GetValueOrDefault(key)?.Used = true;

    /// <summary>Frees whatever nobody has asked for since the previous sweep.</summary>
    public void Sweep()
    {
        foreach (var (key, entry) in entries)
        {
            if (!entry.Used)
            {
                entry.Value.Dispose();
                entries.Remove(key);
            }
            entry.Used = false;
        }
    }

    private sealed class Entry(TValue value)
    {
        public TValue Value => value;

        public bool Used { get; set; }
    }
}
