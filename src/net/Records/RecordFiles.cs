using System.Collections.Concurrent;

namespace Chenglan.Net;

/// <summary>Recorded tracks on disk: a folder for each record, with a "first time-last time.json" file for each chunk.</summary>
public static class RecordFiles
{
    private const string RecordsFolder = "Data";

    // Holds the marks of downloads under way and the files being written, so that a record's folder holds whole chunks only.
    private const string WorkFolder = "Downloading";

    // The folders that the disk would not clear for their latest download: they may hold anything.
    private static readonly ConcurrentDictionary<string, bool> uncleared = new();

    /// <summary>Ends once the disk work queued so far is done. It is done in order, one piece at a time, on the pool.</summary>
    public static Task Work { get; private set; } = Task.CompletedTask;

    public static string FolderOf(long recordId) => PathIn(RecordsFolder, $"{recordId}");

    /// <summary>Whether the record is here, and not merely what an interrupted download left of it.</summary>
    public static bool IsWhole(long recordId) => Path.Exists(FolderOf(recordId)) && !File.Exists(MarkOf(recordId));

    /// <summary>The files in the record's folder; null when the disk will not list it, or would not clear it away.</summary>
    public static int? CountFiles(long recordId) =>
        uncleared.ContainsKey(FolderOf(recordId)) ? null : DataFile.TryList(FolderOf(recordId))?.Length;

    /// <summary>Has the next request for the record fetch it again, as after an interrupted download.</summary>
    public static void MarkIncomplete(long recordId) => AtomicFile.TryWrite(MarkOf(recordId), []);

    internal static string NameOf(CarRecordListProto chunk) =>
        $"{chunk.CarRecordList[0].Time}-{chunk.CarRecordList[^1].Time}.json";

    /// <summary>Marks a download as under way and clears the way for it.</summary>
    internal static void Begin(long recordId)
    {
        var folder = FolderOf(recordId);
        MarkIncomplete(recordId);
        Queue(() =>
        {
            void Clear() => Directory.Delete(folder, recursive: true);
            if (!Path.Exists(folder) || FileError.Outlive("Cannot clear a record", Clear))
                uncleared.TryRemove(folder, out _);
            else
                uncleared[folder] = true;
        });
    }

    /// <summary>A new chunk that no download is waiting for must not pass for a record, or for the rest of one.</summary>
    internal static void AdmitStray(long recordId, string name)
    {
        if (!File.Exists(Path.Combine(FolderOf(recordId), name)))
            MarkIncomplete(recordId);
    }

    /// <summary>Lifts the mark. A record without samples is left as an empty folder.</summary>
    internal static void Finish(long recordId) => Try(() =>
    {
        Directory.CreateDirectory(FolderOf(recordId));
        File.Delete(MarkOf(recordId));
    });

    /// <summary>Hands the chunk over to the pool; the caller must not touch it again.</summary>
    /// <remarks>Another client on the same data folder may be staging its chunks beside this one's.</remarks>
    internal static void SaveDataAsJson(CarRecordListProto chunk, string name, string folder) => Queue(() =>
        AtomicFile.Write(Path.Combine(folder, name), stream => stream.Write(MessageJson.Write(chunk)), PathIn(WorkFolder, "")));

    private static string MarkOf(long recordId) => PathIn(WorkFolder, $"{recordId}");

    private static string PathIn(string folder, string name) => Path.Combine(Game.Current.Platform.DataFolder, folder, name);

    private static void Queue(Action work) => Work = Work.ContinueWith(_ => Guard.Call(Try, work), TaskScheduler.Current);

    private static void Try(Action work) => FileError.Outlive("Cannot store a record", work);
}
