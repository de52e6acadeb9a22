/*
 * Replays records that StoredDrive writes as chunk files, without any download, and checks the
 * player's timing, seeking and handling of bad chunks. Each test stores its files first, then
 * opens the replay, which reads them on a worker, and then plays or seeks. The samples lie 0.2
 * seconds apart and FStar carries a sample's index, so index / 5 is its time in seconds and shows
 * which sample the car got last.
 */
namespace Chenglan.Records.Tests;

public sealed class PlayerTests : ReplayTest
{
    [Theory]
    [InlineData(30)]
    [InlineData(100)]
    [InlineData(200)]
    public void Every_sample_is_played_once_and_in_order_across_the_hand_overs(int seconds)
    {
        var files = StoredDrive.Store(seconds);
        // The name ends like that of a chunk but starts with no time, so the player has to pass
        // over it.
        File.WriteAllText(Path.Combine(Path.GetDirectoryName(files[0])!, "notes-1.json"), "no chunk");
        App.FrameLength = 0.1;
        Open();

        // Opening the replay has already played sample 0.
        List<long> played = [0];
        // At 0.1 seconds a frame a second takes 10 frames, so 11 leave a tenth to spare. The time
        // scale drops to 0 at the end of the replay and ends the loop earlier.
        for (var frames = 0; frames < seconds * 11 && TimeScale > 0; frames++)
        {
            if (Car.moveUpload.FStar != played[^1])
                played.Add(Car.moveUpload.FStar);
            // Shorter than a frame, so exactly one frame runs and no sample can slip by between
            // two looks.
            Play(0.01);
        }

        // Both ends count: 30 seconds give the indices 0 to 150, which is 151 samples.
        Assert.Equal(Enumerable.Range(0, seconds * 5 + 1).Select(index => (long)index), played);
        Assert.True(User.Sees("回放结束"));
    }

    [Fact]
    public void Ten_minutes_take_ten_minutes_at_a_frame_rate_that_does_not_divide_the_samples()
    {
        StoredDrive.Store(seconds: 620);
        // A sample lasts about 4.26 such frames. A player that waited for whole frames and dropped
        // the rest would need 5, or 0.235 seconds, and reach only about 510 seconds in 600.
        App.FrameLength = 0.047;
        Open();

        Play(600);

        Assert.InRange(Position, 599.5, 600.5);
    }

    [Fact]
    public void A_seek_lands_on_the_closest_sample_and_the_car_stands_there_at_once()
    {
        StoredDrive.Store(seconds: 900);
        Open();
        // While paused, the half second that runs after each seek cannot carry the position away
        // from where it landed.
        User.Click("pause");

        // The last seconds of a late chunk, a tie, the gap between two chunks, and before the start.
        foreach (var (target, landing) in (ReadOnlySpan<(double, double)>)[(839, 839), (70.1, 70), (119.85, 120), (-5, 0)])
        {
            // 70.1 lies midway between the samples at 70.0 and 70.2 and goes to the earlier one;
            // -5 is held at the start.
            Seek(target);
            App.Run(0.5);

            Assert.Equal(landing, Position, tolerance: 0.001);
            Assert.Equal(landing * StoredDrive.MetresPerSecond, Car.Vehicle!.Transform.Position.X, tolerance: 0.01);
        }
    }

    [Fact]
    public void A_chunk_that_was_being_read_before_a_seek_is_never_played()
    {
        StoredDrive.Store(seconds: 600);
        Open();

        // Close to the end of the first minute, so the chunk after it is being read when the
        // second seek comes.
        Seek(59);
        Seek(419);
        Play(3);

        // Three seconds after 419 is 422. A sample of the abandoned chunk would show up near 60.
        Assert.InRange(Car.moveUpload.FStar / 5.0, 421.5, 422.1);
    }

    [Fact]
    public void Damaged_chunks_at_both_ends_are_skipped_and_the_bounds_come_from_the_names()
    {
        var files = StoredDrive.Store(seconds: 170);
        File.WriteAllText(files[0], "{\"CarRecordList\":[");
        File.WriteAllBytes(files[^1], []);
        Open();

        Assert.True(User.Sees("02:50"));
        // The first chunk covers the first 60 seconds, so play starts with the second one. The
        // length of 02:50 can only come from the last file's name, since that file is empty.
        Assert.InRange(Position, 60, 61);
        Play(61);
        Assert.True(User.Sees("回放结束"));
        Assert.False(RecordFiles.IsWhole(StoredDrive.Id));
    }

    // A chunk without samples is none that a download leaves either.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_record_with_a_chunk_that_holds_nothing_to_play_counts_as_incomplete(bool emptied)
    {
        var files = StoredDrive.Store(seconds: 130);
        if (emptied)
            File.WriteAllText(files[1], "{}");
        Open();
        // The emptied chunk starts later than this, so it is read ahead and found empty before its
        // turn comes.
        Play(1);

        Assert.Equal(!emptied, RecordFiles.IsWhole(StoredDrive.Id));
    }

    [Fact]
    public void A_sample_without_a_state_moves_no_car()
    {
        // The sample at 0 has no state at all and those after 5 seconds have an empty one; both
        // must be taken without moving the car.
        StoredDrive.Store(seconds: 20, (sample, time) => sample.DataProto = time switch
        {
            0 => null,
            > 5 => new(),
            _ => sample.DataProto,
        });
        Open();

        Play(10);

        // Time goes on to the end while the car stands where the sample at 5 seconds left it.
        Assert.InRange(Position, 10, 11);
        Assert.Equal(5 * StoredDrive.MetresPerSecond, Car.Vehicle!.Transform.Position.X, tolerance: 0.01);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_record_with_nothing_to_play_says_so_and_can_be_left(bool hasDamagedFile)
    {
        var file = StoredDrive.Store(seconds: 10).Single();
        File.WriteAllText(file, "?");
        if (!hasDamagedFile)
            File.Delete(file);

        // Loaded directly, because Open waits for a car and this record never brings one.
        App.Game.Scenes.Load(SceneNames.PlayBack);
        User.WaitFor("这条记录没有回放数据");
        User.Click("backButton");

        User.WaitForScene(SceneNames.SelectMap);
        // The clock must run normally again after the replay has been left.
        Assert.Equal(1, TimeScale);
    }
}
