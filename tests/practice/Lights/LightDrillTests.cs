/*
 * Plays the night-light drill through its screen and checks which answers reach the school, and
 * when. The constructor logs a student in, sets frames of 0.05 s and opens the drill; each test
 * then starts it. Answer clicks the named switches and waits for the countdown to submit them, so
 * most timing is checked through what is sent. Fakes for speaker and network show which sounds
 * played and what was fetched, and faults set on the school cut the link or the download.
 */
namespace Chenglan.Practice.Tests;

public sealed class LightDrillTests : SchoolTest
{
    public LightDrillTests() : base(Account.Student)
    {
        App.FrameLength = 0.05;
        User.Click("lightSimulationBtn");
    }

    /// <summary>
    /// Reads the sent answers afresh at each use, so a count taken earlier can be compared with a
    /// later one.
    /// </summary>
    private List<LightQuestion> Answers => App.Sent(Routes.AnswerLightQuestion);

    /// <summary>
    /// The lights carry over from one question to the next, so each row lists just the clicks that
    /// change them. After 1,3 a row with no clicks gives 1: the flashing of the beams does not
    /// carry over, the low beam does. Clicking the right indicator a second time puts it out before
    /// the hazard lights go on.
    /// </summary>
    [Fact]
    public void A_faultless_round_passes_every_question_and_starts_over()
    {
        (string Clicks, string Answer)[] round =
        [
            ("前照灯", "1"), ("远光灯", "2"), ("打开近光灯", "1"), ("远近交替", "1,3"), ("", "1"), ("远近交替", "1,3"), ("", "1"),
            ("远近交替", "1,3"), ("左转向灯", "1,5"), ("右转向灯", "1,4"), ("右转向灯 打开示宽灯 危险报警", "6,7"), ("危险报警 关闭所有灯光", "0"),
        ];
        User.WaitFor("夜间与机动车会车");
        Assert.False(User.Sees("请开启前照灯"));

        User.Click("开始模拟");
        foreach (var (index, (clicks, answer)) in round.Index())
        {
            var sent = Answer(clicks);
            Assert.Equal((index + 1, answer), (sent.LightQuestionId, sent.RightAnswer));
            User.WaitFor($"第 {index + 1} 题正确");
        }

        User.WaitFor("第 1 / 12 题");
        Assert.DoesNotContain(App.Fake.Speaker.Played, voice => voice.Clip.Name == "Error");
    }

    /// <summary>
    /// Without the headlight switch, low beam and flashing send 0, the same as no click. In the
    /// last row the right indicator replaces the left, giving 1,4.
    /// </summary>
    [Theory]
    [InlineData("", "0", "关闭所有灯光")]
    [InlineData("打开近光灯", "0", "关闭所有灯光")]
    [InlineData("远近交替", "0", "关闭所有灯光")]
    [InlineData("前照灯 打开示宽灯", "6", "打开示宽灯")]
    [InlineData("前照灯 远光灯 关闭所有灯光", "0", "关闭所有灯光")]
    [InlineData("前照灯 左转向灯 右转向灯", "1,4", "打开近光灯、右转向灯")]
    public void A_wrong_answer_is_followed_by_the_error_sound_and_only_then_the_next_question(
        string clicks, string sent, string shown)
    {
        User.Click("开始模拟");
        Assert.Equal(sent, Answer(clicks).RightAnswer);
        User.WaitFor($"已提交：{shown}");

        User.WaitUntil(() => App.Fake.Speaker.Played is [.., { Clip.Name: "Error" }]);
        // The next question must not show while the error sound is the latest one played.
        Assert.True(User.Sees("第 1 题错误，应为：近光灯") && User.Sees("第 1 / 12 题"));
        User.WaitFor("第 2 / 12 题");
    }

    [Fact]
    public void The_knob_is_turned_by_dragging()
    {
        User.Click("开始模拟");
        // Seen from the knob's centre the pointer goes from (0, -60) to (60, -5), about 85 degrees
        // round, which is enough for one notch.
        User.Drag(User.CentreOf("xuanNiuObj") - new Vector2(0, 60), new Vector2(60, 55));
        Assert.Equal("1", Answer("").RightAnswer);
    }

    [Fact]
    public void Leaving_in_mid_countdown_sends_nothing_and_the_next_start_waits_for_the_voice_again()
    {
        User.Click("开始模拟");
        User.WaitFor("2 秒");
        User.Click("back");
        App.Run(10);
        Assert.Empty(Answers);

        User.Click("开始模拟");
        // The countdown of 5 s starts after the voice has ended, so the answer is due at the sum
        // of both.
        var due = App.Game.Clock.RealTime + App.Fake.Speaker.Played[^1].Clip.Length + 5;
        Answer("");
        Assert.InRange(App.Game.Clock.RealTime, due - 0.2, due + 0.2);
        // The second start plays the clip already fetched, so there is a single request for it.
        Assert.Single(App.Fake.Network.Requests, request => request.Url.EndsWith("/light_audio/1.mp3"));
    }

    [Fact]
    public void While_the_quit_panel_covers_the_drill_its_clock_stands_still_and_nothing_is_sent()
    {
        User.Click("开始模拟");
        User.WaitFor("4 秒");
        var left = App.Game.Clock.RealTime + 4;
        User.Tap(Key.Escape);
        App.Run(10);
        Assert.Empty(Answers);

        User.Click("取消");
        // The tuple is evaluated from left to right: Answer waits for the submission first, and
        // the last entry read after it is the same one.
        Assert.Equal((1, "0,5"), (Answer("左转向灯").LightQuestionId, Answers[^1].RightAnswer));
        // The 10 s behind the panel are taken off, which leaves the moment at which the answer was
        // due before the pause.
        Assert.InRange(App.Game.Clock.RealTime - 10, left - 0.5, left + 0.2);

        // The wrong answer's sound ends behind the panel, and the next question waits to be heard.
        User.WaitUntil(() => App.Fake.Speaker.Played is [.., { Clip.Name: "Error" }]);
        User.Tap(Key.Escape);
        App.Run(15);
        Assert.Single(Answers);
        Assert.Equal("Error", App.Fake.Speaker.Played[^1].Clip.Name);

        User.Click("取消");
        Assert.Equal(2, Answer("远光灯").LightQuestionId);

        // The lost link holds it as well, under the quit panel and alone, until the link is back.
        User.WaitFor("4 秒");
        School.Faults.RefusesConnections = true;
        App.Visitor.Cut();
        User.Tap(Key.Escape);
        App.Run(2);
        User.Click("取消");
        App.Run(2);
        // Closing the quit panel is not enough while the link is down: the countdown still shows 4
        // and no third answer has gone out.
        Assert.Equal((2, true), (Answers.Count, User.Sees("4 秒")));

        School.Faults.RefusesConnections = false;
        User.WaitUntilGone("连接已断开");
        Assert.Equal(3, Answer("").LightQuestionId);
    }

    [Fact]
    public void A_lost_link_holds_the_countdown_through_every_attempt_to_reconnect_also_while_the_panel_hides_for_one()
    {
        User.Click("开始模拟");
        User.WaitFor("4 秒");
        School.Faults.RefusesConnections = true;
        App.Visitor.Cut();
        App.Frame();
        var countdown = (Look.ProgressBar)User.Reach("countdown");
        var left = countdown.Value;
        var framesUncovered = 0;
        // 12 s at 0.05 s a frame are 240 frames. The countdown is compared in each, also in the
        // few where the panel is hidden during an attempt.
        for (var frame = 0; frame < 12 / App.FrameLength; frame++)
        {
            App.Frame();
            framesUncovered += User.Sees("连接已断开") ? 0 : 1;
            Assert.Equal(left, countdown.Value);
        }
        Assert.InRange(framesUncovered, 2, 10);
        Assert.Empty(Answers);

        School.Faults.RefusesConnections = false;
        User.WaitUntilGone("连接已断开");
        Assert.Equal(1, Answer("").LightQuestionId);
    }

    [Fact]
    public void A_voice_that_cannot_be_fetched_holds_the_drill_until_it_is_started_again()
    {
        // Every download is cut short, so the voice fails to load and no countdown may follow.
        School.Faults.CutsShort = _ => true;
        User.Click("开始模拟");
        User.WaitFor("语音加载失败");
        App.Run(15);
        Assert.Empty(Answers);

        School.Faults.CutsShort = _ => false;
        User.Click("重新开始");
        Assert.Equal(1, Answer("前照灯").LightQuestionId);
    }

    private LightQuestion Answer(string clicks)
    {
        // The count is taken before the clicks, so an answer that goes out during them still ends
        // the wait.
        var before = Answers.Count;
        foreach (var target in clicks.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            User.Click(target);
        User.WaitUntil(() => Answers.Count > before);
        return Answers[^1];
    }
}
