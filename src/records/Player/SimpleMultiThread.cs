namespace Chenglan.Records;

/// <summary>The replay's record player: it hands each sample of the chosen record to the clock, the car and the judge.</summary>
public sealed class SimpleMultiThread(PlayBackTime backTime, ReceiveCarDataPlayBack carData, RuleEvaluationPlayBack ruleData)
    : Component, IChunkListener
{
    private ChunkPlayer? player;
    private Task<JudgeHistory>? history;
    private Routine? seeking;

    /// <summary>The record's bounds, in milliseconds since 1970.</summary>
    public long startTimeLong { get; private set; }

    public long endTimeLong { get; private set; }

    /// <summary>Whether a worker is reading a chunk, or what the judge said in the record.</summary>
    public bool IsLoading => player is { IsLoading: true } || history is { IsCompleted: false };

    /// <summary>Whether the record has no chunk file, so that nothing will ever play.</summary>
    public bool IsIdle => player is null;

    /// <summary>Seeks to a record time, once it is known what the judge had said by then.</summary>
    public void OnClickSlider(long targetTime)
    {
        seeking?.Stop();
        if (player is not null && history is not null)
            seeking = Run(Seek(player, history, targetTime));
    }

    void IChunkListener.Begin(CarRecord sample)
    {
        backTime.IntegrationTime((sample.Time - startTimeLong) / 1000f, onClick: true);
        carData.JumpTo(sample.DataProto);
        // Until the history has been read, only the start can be playing, where nothing was said before.
        ruleData.ShowSaidBefore(history is { IsCompletedSuccessfully: true } ? history.Result.Before(sample.Time) : []);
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
            history = JudgeHistory.Read(files, startTimeLong);
            Run(DistrustIfDamaged(history, record.recordId));
        }
        record.allTime = (endTimeLong - startTimeLong) / 1000;
    }

    protected override void OnStart() => player?.Start();

    // Reading what the judge said meets every chunk. One that cannot be played is skipped quietly, and has the next request for
    // the record fetch it again.
    private static IEnumerable<Wait> DistrustIfDamaged(Task<JudgeHistory> history, long recordId)
    {
        yield return Wait.For(history);
        if (history is { IsCompletedSuccessfully: true, Result.MetDamage: true })
            RecordFiles.MarkIncomplete(recordId);
    }

    private static IEnumerable<Wait> Seek(ChunkPlayer player, Task<JudgeHistory> history, long targetTime)
    {
        if (!history.IsCompleted)
            yield return Wait.For(history);
        player.Seek(targetTime);
    }
}
