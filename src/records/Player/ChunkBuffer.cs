using System.Text.Json;

namespace Chenglan.Records;

/// <summary>Holds one chunk of a recorded drive. A chunk that is missing or damaged counts as an empty one.</summary>
internal sealed class ChunkBuffer
{
    private static readonly Task<CarRecordListProto> Nothing = Task.FromResult(new CarRecordListProto());

    // A worker only completes its task, so the result of a parse that has been replaced meanwhile reaches nobody.
    private Task<CarRecordListProto> parse = Nothing;

    public bool IsLoading => !parse.IsCompleted;

    /// <summary>Not to be read while it is loading.</summary>
    public CarRecordListProto Chunk => parse.Result;

    public void Clear() => parse = Nothing;

    public void LoadNow(string path) => parse = Task.FromResult(Read(path));

    /// <summary>Parses the file on a pool worker.</summary>
    public void LoadDataAsJson(string path) => parse = Worker.Run(() => Read(path));

    /// <summary>Reads a chunk on the calling thread.</summary>
    public static CarRecordListProto Read(string path) => TryRead(path) ?? new();

    /// <summary>Reads a chunk on the calling thread; null unless it holds samples, as every file of a download does.</summary>
    public static CarRecordListProto? TryRead(string path)
    {
        try
        {
            var chunk = DataFile.TryRead(path) is { } text ? MessageJson.Read<CarRecordListProto>(text) : null;
            return chunk is { CarRecordList.Count: > 0 } ? chunk : null;
        }
        catch (JsonException error)
        {
            Log.Info($"Skipping the damaged chunk {path}: {error.Message}");
            return null;
        }
    }
}
