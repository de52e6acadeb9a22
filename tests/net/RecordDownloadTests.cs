/*
 * Checks how RecordDownloadCheck turns a record's stream of chunks into files, and when it takes a
 * record for whole, downloads it again or gives up. Stream plays the server: one frame for each
 * chunk, an empty list, then RecordTrackSent. Chunks carry the id of their record but that end
 * mark does not, so overlapping or late streams can make an end look like another's. The fields
 * choose how streams overlap and note when they end, and are set before a request is made. Ensure
 * waits for its answer, while check.Ensure returns at once and leaves the test to run the clock.
 */
namespace Chenglan.Net.Tests;

public sealed class RecordDownloadTests : AppTest
{
    private const long Record = 7, OtherRecord = 8, EmptyRecord = 9, ThirdRecord = 10;

    private readonly List<StoredRecord> answers = [];
    private readonly RecordDownloadCheck check;
    /// <summary>
    /// Each start makes one chunk of two samples 99 apart, whose times name the file: 100 gives
    /// 100-199.json.
    /// </summary>
    private long[] chunkStarts = [100, 200, 300];
    private readonly Dictionary<long, long[]> chunkStartsOf = [];
    private bool sideBySide, dropsReplaced;
    private double streamEnd;
    private int streamsSent;
    /// <summary>
    /// Holds when the first stream of each record ends, so that tests can tell a prompt answer from
    /// one that waited for something else.
    /// </summary>
    private readonly Dictionary<long, double> firstEndOf = [];

    public RecordDownloadTests()
    {
        LogInToEmptyScene();
        check = new(Add(new Screen()), Socket.carRecord);
        School.Switchboard.On(Routes.GetRecordTrack, (visitor, id) => Stream(visitor, id.ToInt64()));
    }

    [Fact]
    public void Each_distinct_chunk_becomes_a_file_and_a_whole_record_is_not_fetched_again()
    {
        // The repeated 200 gives the same file name, so four chunks leave three files.
        chunkStarts = [100, 200, 200, 300];
        Assert.Equal(new(HasSamples: true, JustDownloaded: true), Ensure(Record));
        Assert.Equal(new(HasSamples: true, JustDownloaded: false), Ensure(Record));

        Assert.Equal(["100-199.json", "200-299.json", "300-399.json"], FilesOf(Record));
        Assert.Equal(Chunk(Record, 100), MessageJson.Read<CarRecordListProto>(File.ReadAllBytes(InData("Data/7/100-199.json"))));
        Assert.Equal(1, App.TimesSent(Routes.GetRecordTrack));
    }

    [Fact]
    public void A_record_without_samples_is_whole_too_until_it_is_reloaded()
    {
        // No samples is a valid result and not a failure: the second call answers without a
        // download, as for any whole record.
        Assert.Equal(new(HasSamples: false, JustDownloaded: true), Ensure(EmptyRecord));
        Assert.Equal(new(HasSamples: false, JustDownloaded: false), Ensure(EmptyRecord));

        // If this file survived the reload, the record would seem to have samples, so the answer
        // also shows that the folder was cleared.
        File.WriteAllText(InData("Data/9/1-2.json"), "stale");
        check.Reload(EmptyRecord, answers.Add);
        App.Run(1);
        Assert.Equal(new(HasSamples: false, JustDownloaded: true), Assert.Single(answers));
    }

    [Fact]
    public void What_a_cut_download_left_is_not_taken_for_the_record()
    {
        School.Faults.FramesUntilCut = 2;
        check.Ensure(Record, answers.Add);
        App.Run(4);
        // Two of the three chunks arrived before the cut. Their files remain, but without the end
        // of the stream the record must not count as whole, and no answer is given.
        Assert.Equal(2, FilesOf(Record).Length);
        Assert.False(RecordFiles.IsWhole(Record));
        Assert.Empty(answers);

        Assert.False(Ensure(EmptyRecord).HasSamples);
        Assert.True(Ensure(Record).JustDownloaded);
        Assert.Equal(3, FilesOf(Record).Length);
    }

    // Side by side, the first stream ends in the middle of the second, or the second ends in the middle of the first, or the
    // first runs on for longer than anyone would wait.
    [Theory]
    [InlineData(Record, 3, 3, false)]
    [InlineData(OtherRecord, 3, 3, false)]
    [InlineData(Record, 3, 3, true)]
    [InlineData(OtherRecord, 3, 3, true)]
    [InlineData(OtherRecord, 6, 1, true)]
    [InlineData(OtherRecord, 250, 1, true)]
    public void A_request_made_during_an_earlier_stream_is_answered_with_its_whole_record(
        long second, int firstChunks, int secondChunks, bool sideBySide)
    {
        this.sideBySide = sideBySide;
        chunkStartsOf[Record] = Starts(firstChunks);
        chunkStartsOf[OtherRecord] = Starts(secondChunks);
        check.Ensure(Record, _ => Assert.Fail("A request that was replaced was answered."));
        // At 0.25 seconds two frames of the first stream have gone out, so the second request
        // comes in the middle of it.
        App.Run(0.25);

        Assert.Equal(new(HasSamples: true, JustDownloaded: true), Ensure(second));
        // When both requests are for the same record, the number of chunks for the second is not
        // used.
        Assert.Equal(second == Record ? firstChunks : secondChunks, FilesOf(second).Length);
        // The answer must follow the end of the wanted record's own first stream within half a
        // second. In the last row the first stream has 252 frames and runs for about 25 seconds,
        // so waiting for it would fail here.
        Assert.InRange(School.Timetable.Time, 0, firstEndOf[second] + 0.5);
        Assert.Equal(2, App.TimesSent(Routes.GetRecordTrack));
    }

    public enum Silence { NeverEnds, WakesAmidTheSecond, DroppedWhenReplaced }

    // The first stream stalls for good, or wakes amid the second later record to send the rest of its record and its end, or
    // is dropped without its end by a server that streams only the latest request.
    [Theory]
    [InlineData(Silence.NeverEnds)]
    [InlineData(Silence.WakesAmidTheSecond)]
    [InlineData(Silence.DroppedWhenReplaced)]
    public void A_stream_that_never_ends_costs_a_later_record_at_most_its_transfer_again(Silence silence)
    {
        chunkStarts = Starts(4);
        dropsReplaced = silence == Silence.DroppedWhenReplaced;
        Action wake = () => { };
        School.Switchboard.On(Routes.GetRecordTrack, (visitor, id) =>
        {
            // Only the first request for Record stalls. A repeat of it, the other records, and the
            // server that drops replaced streams go through Stream.
            if (id.ToInt64() != Record || dropsReplaced || App.TimesSent(Routes.GetRecordTrack) > 1)
            {
                Stream(visitor, id.ToInt64());
                return;
            }
            foreach (var start in chunkStarts[..2])
                visitor.Send(Routes.GetRecordTrack, Chunk(Record, start));
            // Assigned but not run here: the test calls it during the third record, to send the
            // two missing chunks and an end that belongs to neither later record.
            wake = () =>
            {
                foreach (var (start, delay) in chunkStarts[2..].Zip([0, 0.1]))
                    School.Timetable.After(delay, () => visitor.Send(Routes.GetRecordTrack, Chunk(Record, start)));
                School.Timetable.After(0.2, () => visitor.Send(Routes.RecordTrackSent));
            };
        });
        check.Ensure(Record, answers.Add);
        if (dropsReplaced)
        {
            App.Run(0.25);
        }
        else
        {
            // Long enough for the silent stream to be given up, which happens after more than 19
            // seconds.
            App.Run(21);
            Assert.True(Assert.Single(answers).Stalled);
        }

        foreach (var next in new[] { OtherRecord, ThirdRecord })
        {
            var (asked, requests) = (School.Timetable.Time, App.TimesSent(Routes.GetRecordTrack));
            if (next == ThirdRecord && silence == Silence.WakesAmidTheSecond)
                School.Timetable.After(0.15, () => wake());
            Assert.Equal(new(HasSamples: true, JustDownloaded: true), Ensure(next));
            Assert.Equal(4, FilesOf(next).Length);
            var transfer = firstEndOf[next] - asked;
            // A stream of 4 chunks has 6 frames and takes 0.6 seconds, so the answer may take
            // about 1.7 seconds: the transfer, one repetition and some slack. The count of
            // requests sets the same limit of one repetition.
            Assert.InRange(School.Timetable.Time - asked, 0, 2 * transfer + 0.5);
            Assert.InRange(App.TimesSent(Routes.GetRecordTrack) - requests, 1, 2);
        }
        // The interrupted record was never whole, so it has to be downloaded now, with its four
        // chunks complete.
        Assert.Equal(new(HasSamples: true, JustDownloaded: true), Ensure(Record));
        Assert.Equal(4, FilesOf(Record).Length);
    }

    [Fact]
    public void A_stream_that_falls_silent_is_given_up_and_holds_up_no_later_request()
    {
        var silent = true;
        School.Switchboard.On(Routes.GetRecordTrack, (visitor, id) =>
        {
            if (silent)
                visitor.Send(Routes.GetRecordTrack, Chunk(id.ToInt64(), 100));
            else
                Stream(visitor, id.ToInt64());
        });
        check.Ensure(Record, answers.Add);
        // The limit on silence lies between the 19 seconds passed here and the 21 reached below. A
        // stalled answer is given once and does not mark the record as whole.
        App.Run(19);
        Assert.Empty(answers);

        App.Run(2);
        Assert.Equal(new(HasSamples: false, JustDownloaded: false, Stalled: true), Assert.Single(answers));
        Assert.False(RecordFiles.IsWhole(Record));

        silent = false;
        Assert.Equal(new(HasSamples: true, JustDownloaded: true), Ensure(Record));
        Assert.Equal(3, FilesOf(Record).Length);
    }

    // The stream that was given up sends the rest of its record and its end before the next request's stream ends.
    [Theory]
    [InlineData(Record)]
    [InlineData(OtherRecord)]
    public void A_stream_given_up_that_goes_on_later_ends_no_download_but_its_own_record(long next)
    {
        chunkStarts = Starts(6);
        var requests = 0;
        School.Switchboard.On(Routes.GetRecordTrack, (visitor, id) =>
        {
            if (++requests == 1)
            {
                foreach (var start in chunkStarts[..4])
                    visitor.Send(Routes.GetRecordTrack, Chunk(Record, start));
                return;
            }
            // The rest of the old stream comes within 0.15 seconds of the second request, while
            // the new stream needs 0.8 for its 8 frames. An end taken for the new one would leave
            // that record short of chunks.
            if (requests == 2)
            {
                foreach (var (start, delay) in chunkStarts[4..].Zip([0.05, 0.1]))
                    School.Timetable.After(delay, () => visitor.Send(Routes.GetRecordTrack, Chunk(Record, start)));
                School.Timetable.After(0.15, () => visitor.Send(Routes.RecordTrackSent));
            }
            Stream(visitor, id.ToInt64());
        });
        check.Ensure(Record, answers.Add);
        App.Run(21);
        Assert.True(Assert.Single(answers).Stalled);

        Assert.Equal(new(HasSamples: true, JustDownloaded: true), Ensure(next));
        Assert.Equal(6, FilesOf(next).Length);
        // The late end must not spoil the result either: the record counts as whole and needs no
        // further download.
        Assert.Equal(new(HasSamples: true, JustDownloaded: false), Ensure(next));
    }

    [Fact]
    public void A_chunk_that_could_not_be_written_has_the_record_downloaded_again()
    {
        check.Ensure(Record, answers.Add);
        // By now the first chunk is written and the folder exists, but the third chunk is still to
        // come. A folder under its name makes writing that file fail.
        App.Run(0.15);
        Directory.CreateDirectory(InData("Data/7/300-399.json"));

        User.WaitUntil(() => answers.Count > 0);
        // GetFiles does not list folders, so three files mean that the obstacle was cleared away
        // before the second download.
        Assert.Equal((2, 3), (App.TimesSent(Routes.GetRecordTrack), FilesOf(Record).Length));
    }

    // A file stands where the record's folder should be: the disk will neither list it nor clear it away as a folder.
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_folder_that_cannot_be_listed_or_cleared_ends_the_wait_at_once_with_a_refusal(bool reload, int requests)
    {
        Directory.CreateDirectory(InData("Data"));
        File.WriteAllText(RecordFiles.FolderOf(Record), "");

        // Ensure is refused before it sends anything, whereas Reload has sent its one request by
        // the time the refusal is given.
        if (reload)
            check.Reload(Record, answers.Add);
        else
            check.Ensure(Record, answers.Add);
        User.WaitUntil(() => answers.Count > 0);

        Assert.Equal(new(HasSamples: false, JustDownloaded: false, DiskRefused: true), Assert.Single(answers));
        Assert.Equal(requests, App.TimesSent(Routes.GetRecordTrack));
    }

    private static CarRecordListProto Chunk(long id, long start) =>
        new() { UserRealRecordId = id, CarRecordList = { new CarRecord { Time = start }, new CarRecord { Time = start + 99 } } };

    /// <summary>
    /// Sorted, because the order in which GetFiles returns files is not guaranteed.
    /// </summary>
    private static string[] FilesOf(long id) =>
        [.. Directory.GetFiles(RecordFiles.FolderOf(id)).Select(path => Path.GetFileName(path)).Order()];

    private static long[] Starts(int chunks) => [.. Enumerable.Range(1, chunks).Select(n => n * 100L)];

    /// <summary>
    /// Sends a frame every tenth of a second, and one stream after another unless side by side, or unless a new request drops
    /// the stream under way without its end.
    /// </summary>
    private void Stream(Visitor visitor, long id)
    {
        var chunks = id == EmptyRecord ? [] : chunkStartsOf.GetValueOrDefault(id, chunkStarts).Select(start => Chunk(id, start));
        // The empty list closes the chunks of each record, so a record without samples still gets
        // this frame and the end mark.
        var frames = chunks.Append(new()).Select(chunk => Envelope.For(Routes.GetRecordTrack, chunk));
        var now = School.Timetable.Time;
        // One after another, a new stream starts where the last one ends, or now if that is past;
        // in the other two modes it starts at once.
        streamEnd = sideBySide || dropsReplaced ? now : Math.Max(streamEnd, now);
        var stream = ++streamsSent;
        foreach (var frame in frames.Append(Envelope.For(Routes.RecordTrackSent)))
        {
            // Each pass moves the end on by 0.1 and schedules its frame for that moment, so three
            // chunks, the empty list and the end mark take 0.5 seconds.
            School.Timetable.After((streamEnd += 0.1) - now, () =>
            {
                // Checked when the frame is due and not when it is scheduled, so a later request
                // silences what is left of this stream.
                if (stream == streamsSent || !dropsReplaced)
                    visitor.Send(frame);
            });
        }
        // A repeated download does not overwrite the time, as the tests measure against the first.
        firstEndOf.TryAdd(id, streamEnd);
    }

    /// <summary>
    /// Runs the app until the answer has come, so it suits only requests that are answered; those
    /// that may stay open go to check.Ensure directly.
    /// </summary>
    private StoredRecord Ensure(long id)
    {
        StoredRecord? answer = null;
        check.Ensure(id, stored => answer = stored);
        User.WaitUntil(() => answer is not null);
        return answer.GetValueOrDefault();
    }
}
