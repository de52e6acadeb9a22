namespace Chenglan.Net;

/// <summary>A record that is whole on disk. It may hold no samples at all, as does one that the disk refused.</summary>
public readonly record struct StoredRecord(bool HasSamples, bool JustDownloaded, bool DiskRefused = false);
