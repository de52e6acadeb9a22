namespace Chenglan.Net;

/// <summary>Makes sure for a screen that a record is whole on disk. Only the screen's latest request is answered.</summary>
public sealed class RecordDownloadCheck(Component screen, TrackClient client)
{
    private const double SecondsBetweenChecks = 0.5;
    private const int MostAttempts = 3;

    // Silence this long, in real seconds, with a stream's end still to come, gives the download up.
    private const double StallSeconds = 20;

    // An end that may be the record's own stands this long, in real seconds, before the record is asked for again. A stream
    // under way sends its next chunk sooner, which shows the end to be another's.
    private const double DoubtSeconds = 0.2;

    private Routine? download;

    /// <summary>Answers at once when the record is here; downloads it when it is missing or was interrupted.</summary>
    public void Ensure(long recordId, Action<StoredRecord> done)
    {
        download?.Stop();
        if (!RecordFiles.IsWhole(recordId))
            Reload(recordId, done);
        else if (RecordFiles.CountFiles(recordId) is { } files)
            done(new(files > 0, JustDownloaded: false));
        else
            done(new(HasSamples: false, JustDownloaded: false, DiskRefused: true));
    }

    /// <summary>Downloads the record in place of whatever is stored of it.</summary>
    public void Reload(long recordId, Action<StoredRecord> done)
    {
        download?.Stop();
        download = screen.Run(Download(recordId, done));
    }

    private bool IsInDoubt => client.DoubtfulSince is { } since && Game.Current.Clock.RealTime - since > DoubtSeconds;

    private bool IsStalled => Game.Current.Clock.RealTime - client.LastHeard > StallSeconds;

    private IEnumerable<Wait> Download(long recordId, Action<StoredRecord> done)
    {
        for (var attempt = 0; attempt < MostAttempts; attempt++)
        {
            while (true)
            {
                var askedOn = client.Connection;
                client.RequestTrack(recordId);
                yield return Wait.Until(() => client.HasAllFiles || client.Connection != askedOn || IsInDoubt || IsStalled);
                if (client.HasAllFiles)
                    break;

                // An end that may be the record's own or a silent stream's is settled sooner by asking again than by the silence.
                if (client.Connection == askedOn && !IsInDoubt)
                {
                    // What has come is kept: the stream may yet go on, and a new request goes on from there.
                    Log.Info("回放数据下载超时");
                    done(new(HasSamples: false, JustDownloaded: false, Stalled: true));
                    yield break;
                }
            }
            yield return Wait.For(RecordFiles.Work);

            var files = client.num;
            for (var checks = 0; checks <= files && RecordFiles.CountFiles(recordId) is { } stored && stored != files; checks++)
                yield return Wait.RealSeconds(SecondsBetweenChecks);

            client.Forget(recordId);
            // A folder that the disk will not list or clear stays so: no download will fare better.
            var count = RecordFiles.CountFiles(recordId);
            if (count is null)
                break;
            if (count == files)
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
}
