namespace Chenglan.Net;

/// <summary>
/// What a request for a record came to: the record whole on disk, which may hold no samples at all, or no record, as when the
/// disk refused it or its stream fell silent before its end.
/// </summary>
public readonly record struct StoredRecord(bool HasSamples, bool JustDownloaded, bool DiskRefused = false, bool Stalled = false)
{
    /// <summary>What the user reads when the disk refused the record.</summary>
    public const string DiskRefusal = "回放数据无法保存，请检查存储空间。";
}
