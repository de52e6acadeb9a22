using Chenglan.Messages;
using Chenglan.Net;

namespace Chenglan.TestSupport;

/// <summary>A made-up record on disk, in chunks of a minute: a car that creeps along x on a ground that no school has.</summary>
public static class StoredDrive
{
    public const long Id = 7, StartTime = 1_760_000_000_000;
    public const float MetresPerSecond = 0.1f;
    private const int SamplesPerSecond = 5, SamplesPerChunk = 300;

    /// <summary>Stores it as the user's chosen record, and returns its files in time order.</summary>
    /// <param name="edit">Is given each sample, with its seconds since the start.</param>
    public static string[] Store(double seconds, Action<CarRecord, double>? edit = null)
    {
        Socket.instance.userRealRecord.recordId = Id;
        Socket.instance.recordDto = new() { UserRealRecordId = Id, TrainId = 99, ProjectType = "科目二" };
        var folder = Directory.CreateDirectory(RecordFiles.FolderOf(Id)).FullName;
        var samples = Enumerable.Range(0, (int)Math.Round(seconds * SamplesPerSecond) + 1).Select(index => Sample(index, edit));
        return [.. samples.Chunk(SamplesPerChunk).Select(chunk => Write(folder, chunk))];
    }

    private static CarRecord Sample(int index, Action<CarRecord, double>? edit)
    {
        var seconds = index / (double)SamplesPerSecond;
        var state = new MoveUpload { ConnStatus = 1, X = (float)seconds * MetresPerSecond % 100, Y = 2, FStar = index };
        var time = StartTime + index * 1000 / SamplesPerSecond;
        var sample = new CarRecord { Time = time, DataProto = new() { MoveUpload = state } };
        edit?.Invoke(sample, seconds);
        return sample;
    }

    private static string Write(string folder, CarRecord[] chunk)
    {
        var path = Path.Combine(folder, $"{chunk[0].Time}-{chunk[^1].Time}.json");
        File.WriteAllBytes(path, MessageJson.Write(new CarRecordListProto { CarRecordList = { chunk } }));
        return path;
    }
}
