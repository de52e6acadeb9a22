namespace Chenglan.Records;

/// <summary>What the judge said in a record, and when: how a seek finds what had been said by the moment it lands on.</summary>
internal sealed class JudgeHistory
{
    private readonly (long Time, JudgeInfo[] Said)[] samples;

    private JudgeHistory(ChunkFile[] files, long startTime) => samples =
    [
        .. files.SelectMany(file => Read(file).CarRecordList)
            .Where(sample => sample.JudgeInfoList.Count > 0 && sample.Time != startTime)
            .Select(sample => (sample.Time, sample.JudgeInfoList.ToArray())),
    ];

    /// <summary>Whether a file of the record held nothing to play: it cannot be read or parsed, or holds no sample.</summary>
    public bool MetDamage { get; private set; }

    /// <summary>Reads the files on a pool worker, one at a time, keeping only the events.</summary>
    /// <param name="startTime">The record's first sample, whose events a replay never shows.</param>
    public static Task<JudgeHistory> Read(ChunkFile[] files, long startTime) =>
        Worker.Run(() => new JudgeHistory(files, startTime));

    /// <summary>The events of the samples before a record time, in the order they were played.</summary>
    public IEnumerable<JudgeInfo> Before(long time) =>
        samples.Where(sample => sample.Time < time).SelectMany(sample => sample.Said);

    private CarRecordListProto Read(ChunkFile file)
    {
        var chunk = ChunkBuffer.TryRead(file.Path);
        MetDamage |= chunk is null;
        return chunk ?? new();
    }
}
