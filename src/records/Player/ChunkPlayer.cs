namespace Chenglan.Records;

/// <summary>
/// Plays a recorded drive at its recorded pace, in scaled time. Two buffers take turns: one plays while the next file is
/// parsed into the other, so a drive of any length costs the same memory.
/// </summary>
public sealed class ChunkPlayer(Component owner, IChunkListener listener, ChunkFile[] files)
{
    private readonly ChunkBuffer carRecords1 = new(), carRecords2 = new();
    private Routine? playing;
    private long? lastTime; // of the latest sample; none until one has been played since the start or the seek
    private double due; // the scaled time at which that sample was to be played

    public bool IsLoading => carRecords1.IsLoading || carRecords2.IsLoading;

    private static Clock Clock => Game.Current.Clock;

    /// <summary>The index of the sample closest to a time, the earliest of equals; 0 if there is none.</summary>
    public static int FindClosestNumber(CarRecordListProto carRecordListProto, long target) =>
        carRecordListProto.CarRecordList is { Count: > 0 } samples
            ? samples.Index().MinBy(sample => Math.Abs((double)target - sample.Item.Time)).Index
            : 0;

    /// <summary>Plays from the top, as soon as a worker has read it. Without files it stays idle.</summary>
    public void Start()
    {
        if (files.Length == 0)
            return;
        carRecords1.LoadDataAsJson(files[0].Path);
        Play(file: 0, index: 0);
    }

    /// <summary>Goes on at once from the sample closest to a record time; from a gap, with the file that follows it.</summary>
    public void Seek(long targetTime)
    {
        var file = Array.FindIndex(files, each => targetTime <= each.Last);
        if (file < 0)
        {
            Play(files.Length, index: 0);
            return;
        }
        carRecords1.LoadNow(files[file].Path);
        Play(file, FindClosestNumber(carRecords1.Chunk, targetTime));
    }

    private void Play(int file, int index)
    {
        playing?.Stop();
        lastTime = null;
        playing = owner.Run(PlayFiles(file, index));
    }

    private IEnumerable<Wait> PlayFiles(int file, int index)
    {
        for (var (current, next) = (carRecords1, carRecords2); file < files.Length; (current, next) = (next, current))
        {
            if (++file < files.Length)
                next.LoadDataAsJson(files[file].Path);
            while (current.IsLoading)
                yield return Wait.Frame;
            foreach (var wait in LoadDataList(current, index))
                yield return wait;
            current.Clear();
            index = 0;
        }
        yield return Wait.Frame;
        listener.End();
    }

    /// <summary>Plays one buffer from a sample to its end, at most one sample a frame.</summary>
    private IEnumerable<Wait> LoadDataList(ChunkBuffer buffer, int index)
    {
        foreach (var sample in buffer.Chunk.CarRecordList.Skip(index))
        {
            var previous = lastTime;
            lastTime = sample.Time;
            if (previous is null)
            {
                due = Clock.Time;
                listener.Begin(sample);
                continue;
            }

            // Counted from when the last sample was due, not from when a frame got round to it: lateness never adds up.
            var seconds = (sample.Time - previous.Value) / 1000f;
            due += Math.Max(seconds, 0);
            do
                yield return Wait.Frame;
            while (Clock.Time < due || Clock.Scale == 0);
            listener.Continue(sample, seconds);
        }
    }
}
