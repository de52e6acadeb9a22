namespace Chenglan.Records;

/// <summary>The replay's record player: it hands each sample of the chosen record to the clock, the car and the judge.</summary>
public sealed class SimpleMultiThread(PlayBackTime backTime, ReceiveCarDataPlayBack carData, RuleEvaluationPlayBack ruleData)
    : Component, IChunkListener
{
    private ChunkPlayer? player;

    /// <summary>The record's bounds, in milliseconds since 1970.</summary>
    public long startTimeLong { get; private set; }

    public long endTimeLong { get; private set; }

    /// <summary>Whether a worker is reading a chunk.</summary>
    public bool IsLoading => player is { IsLoading: true };

    /// <summary>Whether the record has no chunk file, so that nothing will ever play.</summary>
    public bool IsIdle => player is null;

    /// <summary>Seeks to a record time.</summary>
    public void OnClickSlider(long targetTime) => player?.Seek(targetTime);

    void IChunkListener.Begin(CarRecord sample)
    {
        backTime.IntegrationTime((sample.Time - startTimeLong) / 1000f, onClick: true);
        carData.JumpTo(sample.DataProto);
        ruleData.ResetTitle();
        if (sample.Time != startTimeLong)
            ruleData.RuleEvaluationData(sample);
    }

    void IChunkListener.Continue(CarRecord sample, float seconds)
    {
        backTime.IntegrationTime(seconds, onClick: false);
        carData.DataProtoData(sample.DataProto);
        ruleData.RuleEvaluationData(sample);
    }

    void IChunkListener.End()
    {
        backTime.IntegrationTime(Socket.instance.userRealRecord.allTime, onClick: false);
        backTime.PlayEnd();
    }

    protected override void OnCreate()
    {
        var record = Socket.instance.userRealRecord;
        var files = ChunkFile.In(RecordFiles.FolderOf(record.recordId), ".json");
        if (files.Length > 0)
        {
            // A damaged last chunk may claim to end before the record began.
            startTimeLong = files[0].First;
            endTimeLong = Math.Max(files[^1].First, files[^1].Last);
            player = new ChunkPlayer(this, this, files);
        }
        record.allTime = (endTimeLong - startTimeLong) / 1000;
    }

    protected override void OnStart() => player?.Start();
}
