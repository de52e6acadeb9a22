namespace Chenglan.Net;

/// <summary>Makes sure for a screen that a record is whole on disk. Only the screen's latest request is answered.</summary>
public sealed class RecordDownloadCheck(Component screen, TrackClient client)
{
    private const double SecondsBetweenChecks = 0.5;
    private const int MostAttempts = 3;

    private Routine? download;

    /// <summary>Answers at once when the record is here; downloads it when it is missing or was interrupted.</summary>
    public void Ensure(long recordId, Action<StoredRecord> done)
    {
        download?.Stop();
        if (RecordFiles.IsWhole(recordId))
            done(new(RecordFiles.CountFiles(recordId) > 0, JustDownloaded: false));
        else
            Reload(recordId, done);
    }

    /// <summary>Downloads the record in place of whatever is stored of it.</summary>
    public void Reload(long recordId, Action<StoredRecord> done)
    {
        download?.Stop();
        download = screen.Run(Download(recordId, done));
    }

    private IEnumerable<Wait> Download(long recordId, Action<StoredRecord> done)
    {
        for (var attempt = 0; attempt < MostAttempts; attempt++)
        {
            var streamEnded = false;
            AwaitEndOf(recordId, () => streamEnded = true);
            while (!streamEnded)
            {
                var askedOn = client.Connection;
                client.RequestTrack(recordId);
                yield return Wait.Until(() => streamEnded || client.Connection != askedOn);
            }
            yield return Wait.For(RecordFiles.Work);

            var files = client.num;
            for (var checks = 0; checks <= files && RecordFiles.CountFiles(recordId) != files; checks++)
                yield return Wait.RealSeconds(SecondsBetweenChecks);

            client.Forget(recordId);
            if (RecordFiles.CountFiles(recordId) == files)
            {
                RecordFiles.Finish(recordId);
                done(new(files > 0, JustDownloaded: true));
                yield break;
            }
            Log.Info("需要重新下载回放数据");
        }

        RecordFiles.Begin(recordId);
        yield return Wait.For(RecordFiles.Work);
        done(new(HasSamples: false, JustDownloaded: false, DiskRefused: true));
    }

    /// <summary>Lets the end of a stream that was asked for earlier go by.</summary>
    private void AwaitEndOf(long recordId, Action ended) => client.OnCarRecordLoadDone = () =>
    {
        if (client.Streaming is null || client.Streaming == recordId)
            ended();
        else
            AwaitEndOf(recordId, ended);
    };
}
