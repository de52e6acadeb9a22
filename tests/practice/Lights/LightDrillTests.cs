using System.Numerics;

namespace Chenglan.Practice.Tests;

public sealed class LightDrillTests : IDisposable
{
    private readonly SchoolApp app = SchoolApp.LoggedIn(Account.Student);

    public LightDrillTests()
    {
        app.FrameLength = 0.05;
        app.User.Click("lightSimulationBtn");
    }

    private List<LightQuestion> Answers => app.Sent(Routes.AnswerLightQuestion);

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_faultless_round_passes_every_question_and_starts_over()
    {
        (string Clicks, string Answer)[] round =
        [
            ("前照灯", "1"), ("远光灯", "2"), ("近光灯", "1"), ("远近交替", "1,3"), ("", "1"), ("远近交替", "1,3"), ("", "1"),
            ("远近交替", "1,3"), ("左转向灯", "1,5"), ("右转向灯", "1,4"), ("右转向灯 示宽灯 危险报警", "6,7"), ("危险报警 关闭", "0"),
        ];
        app.User.WaitFor("夜间与机动车会车");
        Assert.False(app.User.Sees("请开启前照灯"));

        app.User.Click("开始模拟");
        foreach (var (index, (clicks, answer)) in round.Index())
        {
            var sent = Answer(clicks);
            Assert.Equal((index + 1, answer), (sent.LightQuestionId, sent.RightAnswer));
            app.User.WaitFor($"第 {index + 1} 题正确");
        }

        app.User.WaitFor("第 1 / 12 题");
        Assert.DoesNotContain(app.Fake.Speaker.Played, voice => voice.Clip.Name == "Error");
    }

    [Theory]
    [InlineData("", "0")]
    [InlineData("近光灯", "0")]
    [InlineData("远近交替", "0")]
    [InlineData("前照灯 示宽灯", "6")]
    [InlineData("前照灯 远光灯 关闭", "0")]
    [InlineData("前照灯 左转向灯 右转向灯", "1,4")]
    public void A_wrong_answer_is_followed_by_the_error_sound_and_only_then_the_next_question(string clicks, string sent)
    {
        app.User.Click("开始模拟");
        Assert.Equal(sent, Answer(clicks).RightAnswer);

        app.User.WaitUntil(() => app.Fake.Speaker.Played is [.., { Clip.Name: "Error" }]);
        Assert.True(app.User.Sees("第 1 题错误，应为：近光灯") && app.User.Sees("第 1 / 12 题"));
        app.User.WaitFor("第 2 / 12 题");
    }

    [Fact]
    public void The_knob_is_turned_by_dragging()
    {
        app.User.Click("开始模拟");
        app.User.Drag(app.User.CentreOf("xuanNiuObj") - new Vector2(0, 60), new Vector2(60, 55));
        Assert.Equal("1", Answer("").RightAnswer);
    }

    [Fact]
    public void Leaving_in_mid_countdown_sends_nothing_and_the_next_start_waits_for_the_voice_again()
    {
        app.User.Click("开始模拟");
        app.User.WaitFor("2 秒");
        app.User.Click("back");
        app.Run(10);
        Assert.Empty(Answers);

        app.User.Click("开始模拟");
        var due = app.Game.Clock.RealTime + app.Fake.Speaker.Played[^1].Clip.Length + 5;
        Answer("");
        Assert.InRange(app.Game.Clock.RealTime, due - 0.2, due + 0.2);
        Assert.Single(app.Fake.Network.Requests, request => request.Url.EndsWith("/light_audio/1.mp3"));
    }

    [Fact]
    public void A_voice_that_cannot_be_fetched_holds_the_drill_until_it_is_started_again()
    {
        app.School.Faults.CutsShort = _ => true;
        app.User.Click("开始模拟");
        app.User.WaitFor("语音加载失败");
        app.Run(15);
        Assert.Empty(Answers);

        app.School.Faults.CutsShort = _ => false;
        app.User.Click("重新开始");
        Assert.Equal(1, Answer("前照灯").LightQuestionId);
    }

    private LightQuestion Answer(string clicks)
    {
        var before = Answers.Count;
        foreach (var target in clicks.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            app.User.Click(target);
        app.User.WaitUntil(() => Answers.Count > before);
        return Answers[^1];
    }
}
