namespace Chenglan.Net;

/// <summary>
/// What a request for a record came to: the record whole on disk, which may hold no samples at all, or no record, as when the
/// disk refused it or its stream fell silent before its end.
/// </summary>
public readonly record struct StoredRecord(bool HasSamples, bool JustDownloaded, bool DiskRefused = false, bool Stalled = false);
