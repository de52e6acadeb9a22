/*
 * Sits the exam from menu to verdict in the headless client and checks faults, score, prompts and
 * clock. Most tests enter a course by its text on the menu through ExamSitting, then either give a
 * route to Candidate, which drives it by keys, or press keys themselves and let RunUntil wait for
 * a place or for the end. Places are compared through Locate, whose Y is the distance ahead of a
 * pose along its heading, so a change of sign there means that a line has been crossed. The
 * lost-server test goes through SchoolApp instead, as it needs a school to lose.
 */
using Chenglan.Content;
using static Chenglan.Practice.Tests.ExamSitting;

namespace Chenglan.Practice.Tests;

public sealed class ExamTests
{
    [Theory]
    [InlineData("倒车入库", "请开始倒车 停车已到位 请开始倒车 停车已到位")]
    [InlineData("侧方停车", "请开始倒车 停车已到位")]
    [InlineData("坡道定点停车和起步", "停车已到位")]
    [InlineData("直角转弯", ""), InlineData("曲线行驶", "")]
    public void Keys_alone_pass_each_item_from_its_own_start(string item, string prompts)
    {
        using var exam = new ExamSitting(item);
        List<string> spoken = [];
        exam.Scene.Require<VoicePromptAudio>().Spoken += spoken.Add;

        new Candidate(exam).Drive(RouteOf(item));

        Assert.Empty(exam.Faults);
        Assert.True(exam.User.Sees(Passed));
        // An item with no prompts of its own splits to nothing, so 直角转弯 expects just its name and
        // 成绩合格, in that order.
        string[] expected = [item, .. prompts.Split(' ', StringSplitOptions.RemoveEmptyEntries), "成绩合格"];
        Assert.Equal(expected, spoken.Where(words => words is not ("考试开始" or "请起步")));
    }

    [Theory]
    [InlineData("考试模式", 60), InlineData("标准模式", 30)]
    public void Keys_alone_pass_the_whole_course_in_one_run(string mode, int frameRate)
    {
        using var exam = new ExamSitting(mode, frameRate);

        new Candidate(exam).Drive(ExamCourse.Route);

        Assert.Empty(exam.Faults);
        Assert.True(exam.User.Sees(Passed) && exam.User.Sees("分数：100"));
        Assert.InRange(ExamCourse.SCurve.Exit.Locate(PlaceOf(exam)).Length(), 0, ExamCourse.FinishDistance);
    }

    /// <summary>
    /// A stop costs 5 points in the two parking items: four leave 100 - 20 = 80, which passes, and
    /// five leave 75, which fails. In the other three items a single stop brings the score to 0.
    /// </summary>
    [Theory]
    [InlineData("侧方停车", 4, Passed, 80), InlineData("侧方停车", 5, Failed, 75), InlineData("倒车入库", 1, Passed, 95)]
    [InlineData("坡道定点停车和起步", 1, Failed, 0), InlineData("直角转弯", 1, Failed, 0), InlineData("曲线行驶", 1, Failed, 0)]
    public void Each_midway_stop_is_charged_once_and_80_points_still_pass(string item, int stops, string verdict, int score)
    {
        using var exam = new ExamSitting(item);
        var (entry, made) = (ItemOf(item).Entry, 0);

        // Asks for stop number n once the car is more than n - 1 metres past the entry: the first
        // beyond 0 m, the second beyond 1 m. The increment runs only when both earlier conditions
        // hold, and its comparison is then true, so each stop is counted as it is ordered.
        new Candidate(exam) { StopsAt = car => made < stops && entry.Locate(car.Position).Y > made && ++made > 0 }
            .Drive(RouteOf(item));

        Assert.Equal(Enumerable.Repeat("中途停车", stops), exam.Faults);
        Assert.True(exam.User.Sees(verdict) && exam.User.Sees($"分数：{score}"));
    }

    [Theory]
    [InlineData("直角转弯", null, "车身出线"), InlineData("考试模式", Key.A, "驶出道路")]
    public void Hitting_a_wall_fails_at_once_and_takes_the_controls_away(string choice, Key? steering, string fault)
    {
        using var exam = new ExamSitting(choice);
        exam.SetOff();
        // With no key given the car goes straight on into the wall.
        if (steering is { } key)
            exam.User.Tap(key, 1.5);
        exam.User.Tap(Key.W, 4);

        Assert.Equal([fault], exam.Faults);
        Assert.True(exam.User.Sees(Failed));
        Assert.False(exam.User.Sees("油门") || exam.Scene.Require<CarAudioSourceManager>().Audio_Runing.IsPlaying);
        // The game clock stands still after a failure, while real time goes on.
        Assert.Equal(0, exam.Game.Clock.Scale);
    }

    [Theory]
    [InlineData("倒车入库", 210), InlineData("侧方停车", 90)]
    public void A_stop_in_the_lane_parks_nothing_and_the_exit_stays_shut_until_time_runs_out(string item, int limit)
    {
        // Half the default frame rate halves the work of a long wait: 210 s take 5250 frames.
        using var exam = new ExamSitting(item, frameRate: 25);
        exam.SetOff();
        // The start time is taken once the display shows the full limit, so that the approach is
        // not counted.
        exam.User.WaitFor($"时间：{limit}s");
        var pullUp = item == "倒车入库" ? ExamCourse.ReverseBay.RightStop : ExamCourse.SideBay.PullUp;
        var started = exam.Game.Clock.Time;
        RunUntil(exam, () => pullUp.Locate(PlaceOf(exam)).Y > 0);
        // The stop earns the first fault. When S is lifted the car creeps on until the shut exit
        // holds it, and there the time runs out.
        exam.User.Tap(Key.S, 5);
        RunUntil(exam, () => exam.IsOver);

        Assert.Equal(limit, exam.Game.Clock.Time - started, 0.2);
        Assert.Equal(["中途停车", "考试超时"], exam.Faults);
        Assert.True(exam.User.Sees(Failed) && exam.User.Sees(Detector.NoTime));
        Assert.True(ItemOf(item).Exit.Locate(PlaceOf(exam)).Y < 0);
    }

    [Fact]
    public void Backing_over_the_finish_of_the_item_before_wins_nothing()
    {
        using var exam = new ExamSitting("侧方停车");
        exam.User.Tap(Key.R);
        exam.User.Tap(Key.Space);
        // Ends at the finish zone of the item before, or earlier if the exam ends, so the
        // assertion tells the two apart.
        RunUntil(exam, () => exam.IsOver || ExamCourse.ReverseBay.Exit.Locate(PlaceOf(exam)).Y < ExamCourse.FinishDistance);

        Assert.False(exam.IsOver);
    }

    [Fact]
    public void Flooring_it_at_the_first_instant_is_no_midway_stop()
    {
        using var exam = new ExamSitting("坡道定点停车和起步");
        exam.SetOff();
        exam.User.Tap(Key.W, 1.8);

        Assert.False(exam.User.Sees(Detector.NoTime));
        Assert.Empty(exam.Faults);
    }

    [Fact]
    public void The_start_hint_stays_until_the_car_moves()
    {
        const string hint = "按 1 挂 D 挡";
        using var exam = new ExamSitting("直角转弯");
        exam.Run(20);
        Assert.True(exam.User.Sees(hint));

        exam.SetOff();
        exam.User.WaitUntil(() => !exam.User.Sees(hint));
        // A speed of at least 1 shows that the hint went because the car moved.
        Assert.InRange(exam.Kernel.speed, 1, 10);
    }

    /// <summary>
    /// 200 pixels give 20 degrees at both rates. A turn scaled by the frame length would differ
    /// fivefold between them.
    /// </summary>
    [Theory]
    [InlineData(20), InlineData(100)]
    public void A_drag_turns_the_seat_and_the_orbit_as_far_at_any_frame_rate(int frameRate)
    {
        var openView = new Vector2(640, 300);
        using var exam = new ExamSitting("自由模式", frameRate);
        exam.User.Click(ScreenParts.SwitchView);
        exam.User.Drag(openView, new(200, 0));
        Assert.Equal(20, Camera.Main!.Transform.LocalAngles.Y, 0.5);

        exam.User.Click(ScreenParts.SwitchView);
        exam.User.Drag(openView, new(-200, 0));
        exam.Run(2);
        // The orbit's angle is made signed before it is compared, as a turn to the left could also
        // be given as 340.
        Assert.Equal(-20, Rotations.Signed(Camera.Main!.Transform.Angles.Y), 0.5);
    }

    [Fact]
    public void The_exam_waits_behind_the_quit_panel_alone_and_goes_on_once_it_is_answered()
    {
        using var exam = new ExamSitting("直角转弯");
        exam.SetOff();
        exam.User.WaitFor("时间：28s");
        exam.User.Tap(Key.Escape);
        // Longer than the 28 s that are left, so a clock that ran on behind the panel would have
        // ended the exam.
        exam.Run(40);
        Assert.Equal((true, false), (exam.User.Sees("时间：28s"), exam.User.Sees("已暂停")));

        exam.User.Click("取消");
        Assert.Equal((false, 1f), (exam.User.Sees("已暂停"), exam.Game.Clock.Scale));
        exam.User.WaitFor("时间：27s");
    }

    [Fact]
    public void A_pause_holds_the_clock_a_restart_keeps_the_item_and_the_menu_forgets_it()
    {
        using var exam = new ExamSitting("直角转弯");
        exam.SetOff();
        exam.User.WaitFor("时间：28s");
        exam.User.Click("pauseBtn");
        exam.Run(40);
        exam.User.Click("继续");
        exam.User.WaitFor("时间：27s");
        exam.User.Tap(Key.S, 2);
        exam.User.Click("查看车辆位置");
        // Again longer than the time left: if the clock ran while the car's position is shown, a
        // timeout would join the midway stop in the faults.
        exam.Run(40);
        Assert.Equal(["中途停车"], exam.Faults);

        exam.User.Click("pauseBtn");
        exam.Enter("重新开始");
        exam.User.WaitFor("分数：100");
        // A restart puts the car back at the start of the item, whereas the whole course entered
        // from the menu below begins at the route's start.
        Assert.Equal(0, Vector2.Distance(ExamCourse.RightAngleTurn.Start.Position, PlaceOf(exam)), 0.05);

        exam.User.Click("pauseBtn");
        exam.User.Click("返回菜单");
        exam.Enter("考试模式");
        Assert.Equal(0, Vector2.Distance(ExamCourse.Route.Start.Position, PlaceOf(exam)), 0.05);
    }

    [Theory]
    [InlineData("自由模式", false), InlineData("教学模式", true)]
    public void The_open_courses_judge_nothing_and_the_tutorial_turns_to_the_next_lesson(string mode, bool hasLessons)
    {
        using var exam = new ExamSitting(mode);
        Assert.Equal(hasLessons, exam.User.Sees("倒车入库"));
        exam.SetOff();
        // W stays down for the whole way, since no speed is judged here.
        exam.User.Send(new KeyPressed(Key.W));
        RunUntil(exam, () => ExamCourse.SideBay.Entry.Locate(PlaceOf(exam)).Y > 0);

        Assert.Equal(hasLessons, exam.User.Sees("侧方停车"));
        Assert.False(exam.IsOver || exam.User.Sees("分数"));
    }

    [Fact]
    public void A_lost_server_does_not_cover_the_exam_and_is_reported_back_at_home()
    {
        using var app = SchoolApp.LoggedIn(Account.Student);
        app.User.Click("examGameBtn");
        app.User.Click("曲线行驶");
        app.User.WaitForScene(SceneNames.ExamMode);
        // Refusal is set before the cut, so that no attempt to reconnect can succeed in between.
        app.School.Faults.RefusesConnections = true;
        app.Visitor.Cut();
        app.Run(10);

        app.User.Click("pauseBtn");
        app.User.Click("返回首页");
        app.User.WaitFor("连接已断开");
        // The exam was left while paused, so the clock must be back at scale 1 for the home scene.
        Assert.Equal((SceneNames.SelectMap, 1), (app.Scene.Name, app.Game.Clock.Scale));
    }

    /// <summary>
    /// Throws unless exactly one item bears the name, so a misspelt row fails here.
    /// </summary>
    private static TrainingItem ItemOf(string name) => ExamCourse.Plan.Items.Single(item => item.Name == name);

    private static TrainingRoute RouteOf(string name) => ExamCourse.RouteOf(ItemOf(name));

    /// <summary>
    /// The ground plane is X and Z, so Z becomes the Y of the result.
    /// </summary>
    private static Vector2 PlaceOf(ExamSitting exam) => new(exam.Kernel.Transform.Position.X, exam.Kernel.Transform.Position.Z);

    // An item may take longer than the user's patience lasts.
    private static void RunUntil(ExamSitting exam, Func<bool> condition)
    {
        // The deadline is in real time because the game clock can stand still, which would leave a
        // stuck wait without an end. The condition is tested before each frame, so one that
        // already holds costs none.
        for (var deadline = exam.Game.Clock.RealTime + 2 * Det_DCRK.TimeLimit; !condition(); exam.Frame())
            Assert.True(exam.Game.Clock.RealTime < deadline, $"The car is still at {PlaceOf(exam)}.");
    }
}
