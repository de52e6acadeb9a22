/*
 * Opens the replay of a stored drive and works its controls: speed, pause, slider, error list,
 * Escape and restart. The constructor stores a drive of 125.8 s before each test, as xUnit makes a
 * new instance per test, and Open then plays it. The test that needs a longer drive and wrong
 * items sets them before Open. Play lets time run, while Seek goes to a second and DragSliderTo to
 * a fraction of the length.
 */
namespace Chenglan.Records.Tests;

public sealed class ControlTests : ReplayTest
{
    private const string LongWords = "起步时车门未完全关闭，行驶中又打开车门，不合格";

    public ControlTests() => StoredDrive.Store(seconds: 125.8);

    /// <summary>
    /// Fractions are cut, not rounded, so 59.9 gives 00:59; 3725.5 is 3600 + 120 + 5 and a half,
    /// hence 01:02:05.
    /// </summary>
    [Fact]
    public void Times_are_whole_seconds_and_show_hours_only_when_there_are_any() =>
        Assert.Equal(
            ["00:00", "00:59", "01:00:00", "01:02:05"], ((float[])[0, 59.9f, 3600, 3725.5f]).Select(PlayBackTime.GetTime));

    [Fact]
    public void Resuming_keeps_the_chosen_speed_and_nothing_but_the_toggle_ends_a_pause()
    {
        Open();
        User.Click("倍速");
        User.Click("1.5X");
        User.Click("pause");

        DragSliderTo(0.25f);
        var paused = Position;
        Play(2);
        // A quarter of 125 s is about 31 s.
        Assert.InRange(paused, 29, 33);
        Assert.Equal(paused, Position);

        User.Click("pause");
        Play(10);
        // Ten seconds at 1.5X cover 15 s, which shows that the speed outlived the pause.
        Assert.Equal(paused + 15, Position, tolerance: 0.3);
        Assert.True(User.Sees("1.5X"));
    }

    [Theory]
    [InlineData("倍速", "1.5X")]
    [InlineData("assayBtn", "暂无错误分析")]
    public void Escape_puts_the_open_list_or_panel_away_and_only_the_next_one_offers_to_quit(string opener, string shown)
    {
        const string Quit = "确定要退出澄岚通吗？";
        Open();
        // The second round shows that closing by Escape leaves the opener usable.
        for (var round = 0; round < 2; round++)
        {
            User.Click(opener);
            Assert.True(User.Sees(shown));
            User.Tap(Key.Escape);
            Assert.Equal((false, false), (User.Sees(shown), User.Sees(Quit)));
        }

        User.Tap(Key.Escape);
        Assert.True(User.Sees(Quit));
    }

    [Fact]
    public void The_slider_can_be_dragged_back_to_the_start_again_and_again()
    {
        Open();
        for (var round = 0; round < 2; round++)
        {
            Play(5);
            DragSliderTo(0);
            Play(1);
            Assert.InRange(Car.moveUpload.FStar, 4, 6);
        }
    }

    [Fact]
    public void After_the_end_a_seek_plays_on_and_the_button_starts_over()
    {
        Open();
        Assert.True(User.Sees("02:05"));
        // 500 lies beyond the end, so the position stops at 125, the whole seconds of 125.8; the
        // frame after it lets the end take effect.
        Seek(500);
        App.Frame();
        Assert.Equal((0, 125), (TimeScale, Position));

        DragSliderTo(0.95f);
        Assert.False(User.Sees("回放结束"));
        User.Click("重新播放");

        User.WaitForScene(SceneNames.Loading);
        User.WaitForScene(SceneNames.PlayBack);
        Assert.Equal(1, TimeScale);
        Assert.InRange(Position, 0, 1);
    }

    [Fact]
    public void Each_wrong_item_is_listed_once_however_often_the_list_is_opened()
    {
        Socket.instance.userRealRecord.wrongProjectList[StoredDrive.Id] =
        [
            new() { JudgeInfoStr = "中途停车", Time = StoredDrive.StartTime + 75_000 },
            new() { JudgeInfoStr = "车身出线" },
            new() { JudgeInfoStr = "压线", Time = StoredDrive.StartTime + 3_725_000 },
            new() { JudgeInfoStr = LongWords, Time = StoredDrive.StartTime + 90_000 },
        ];
        // Stored again at a greater length, so that the item at 3725 s falls within the drive.
        StoredDrive.Store(seconds: 3_730);
        Open();

        for (var clicks = 0; clicks < 3; clicks++)
            User.Click("assayBtn");

        // The third text is already the next item's words, so an item without Time shows no time,
        // not 00:00.
        Assert.Equal(["01:15", "中途停车", "车身出线"], User.Sight.Texts.SkipWhile(text => text != "错误分析").Skip(1).Take(3));
        Assert.Single(User.Sight.Texts, "中途停车");

        // The words start in one column, whatever the length of the time before them, or without one.
        Assert.True(User.Sees("01:02:05"));
        Assert.Single(new[] { "中途停车", "车身出线", "压线" }.Select(words => User.Reach(words).Bounds.Left).Distinct());

        // Words that wrap keep their time on their first line.
        var (words, time) = ((Label)User.Reach(LongWords), User.Reach("01:30"));
        // Proves that the words do wrap, without which the next check would say nothing about a
        // first line.
        Assert.True(words.Bounds.Height >= 2 * words.LineHeight);
        Assert.Equal(words.Bounds.Top + words.LineHeight / 2, time.Bounds.MidY, tolerance: 1);
    }
}
