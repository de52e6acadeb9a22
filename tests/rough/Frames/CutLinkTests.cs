/*
 * Breaks the connection at awkward moments and checks that the user can carry on. CutAndComeBack
 * is the basic step: it cuts the link, sees the client notice, and returns once it is logged in
 * again. LoseRepliesTo puts a click before it whose answer the school swallows, so a test can see
 * whether the client recovers from a request that was never answered.
 */
namespace Chenglan.Rough.Tests;

/// <summary>The connection breaks off, and the school forgets the rooms that the user was in.</summary>
public sealed class CutLinkTests
{
    [Theory]
    [InlineData(Place.Home)]
    [InlineData(Place.LiveView)]
    [InlineData(Place.GroundView)]
    [InlineData(Place.Replay)]
    [InlineData(Place.LightDrill)]
    [InlineData(Place.Room)]
    public void After_a_short_or_a_long_loss_the_user_goes_on_and_can_leave(Place place)
    {
        using var app = Places.Visit(place);
        // Both losses hit the same app, so the second also tests the state that the first recovery
        // left. In a room each one brings up a notice, which has to be closed before the user can
        // go on.
        foreach (var secondsAway in new[] { 0, 35 })
        {
            CutAndComeBack(app, secondsAway);
            if (place == Place.Room)
            {
                app.User.WaitFor("本次练习不再评判");
                app.User.Click("知道了");
            }
            app.GoOn(place);
        }
        app.Leave(place);
    }

    [Theory]
    [InlineData(Place.LiveView)]
    [InlineData(Place.GroundView)]
    public void A_back_button_whose_reply_was_lost_works_again(Place place)
    {
        using var app = Places.Visit(place);
        // The first press gets no answer, and the client must not go on waiting for it when Leave
        // is called.
        LoseRepliesTo(app, "backButton");
        app.Leave(place);
    }

    [Fact]
    public void A_cut_on_the_way_into_a_live_view_does_not_leave_it_covered()
    {
        using var app = Places.Visit(Place.Home);
        app.User.Click("观看直播");
        // The cut has to fall while the loading scene is up, so the test waits for that scene
        // first.
        app.User.WaitForScene(SceneNames.Loading);
        CutAndComeBack(app);
        app.User.WaitUntilGone("正在加载场地");
        app.GoOn(Place.LiveView);
    }

    [Fact]
    public void The_lobby_is_uncovered_when_its_reply_was_lost()
    {
        using var app = Places.Visit(Place.Home);
        app.User.ClickEach("back", "carTrainingBtn");
        LoseRepliesTo(app, "project2");
        // The button is pressed a second time, which leads on only if nothing was left lying over
        // the lobby.
        app.User.Click("project2");
        app.User.WaitFor("推荐考场");
    }

    [Theory]
    [InlineData("在线实训")]
    [InlineData("灯光模拟")]
    [InlineData("实训记录")]
    [InlineData("实训记录", "进度分析")]
    [InlineData("车辆实训记录")]
    [InlineData("车辆实训记录", "昨天")]
    [InlineData("车辆管理")]
    [InlineData("车辆管理", "场地")]
    [InlineData("车辆管理", "二维码")]
    [InlineData("车辆管理", "练车记录")]
    [InlineData("模拟练车", "模拟记录")]
    [InlineData("模拟练车", "project2", "更多考场")]
    [InlineData("模拟练车", "project2", "更多考场", "切换城市")]
    [InlineData("模拟练车", "project2", "选择线路")]
    [InlineData("模拟练车", "project2", "选择线路", "选择房间")]
    public void What_was_loading_is_asked_for_again(params string[] way)
    {
        using var app = SchoolApp.LoggedIn(Account.Coach);
        app.FrameLength = 0.1;
        // All but the last name lead to the page, and the last is the button whose reply gets
        // lost. With "模拟练车", "project2", "更多考场" the first two are clicked normally; with a single
        // name nothing is clicked here.
        app.User.ClickEach(way[..^1]);
        app.Run(0.5);
        LoseRepliesTo(app, way[^1]);
        // The user presses nothing more, so the client itself has to get what the spinner is
        // waiting for.
        app.User.WaitUntil(() => !app.Showing<Look.Spinner>().Any(), "the spinner to go");
    }

    [Fact]
    public void A_record_whose_download_was_cut_is_finished_and_played_whole()
    {
        using var app = SchoolApp.LoggedIn(Account.Student);
        app.User.ClickEach("trainingRecordBtn", "实训记录数据");
        app.User.Reach("观看回放");
        // Set only after the button has been reached, so that the frames sent on the way there do
        // not use up the count.
        app.School.Faults.FramesUntilCut = 2;
        app.User.Click("观看回放");
        // Proves that the cut really came, as the test would otherwise pass on an undisturbed
        // download.
        app.User.WaitFor("重新连接");

        app.User.WaitForScene(SceneNames.PlayBack);
        var lesson = Lessons.Of(app.School, Socket.instance.userRealRecord.recordId);
        // Compares the chunks in order, so a missing, doubled or misplaced one fails.
        Assert.Equal(lesson.Chunks(), Lessons.Stored(lesson.Id));
    }

    [Fact]
    public void A_login_by_SMS_that_is_cut_can_be_made_again()
    {
        using var app = Places.Visit(Place.Login);
        app.User.WaitFor("验证码已发送");
        // The code is entered straight after the cut, and the client has to ask for a new one
        // instead of waiting.
        app.Visitor.Cut();
        app.EnterCode(app.School.Options.Code);
        app.User.WaitFor("请重新获取验证码");
        app.LogIn(Account.Student);
    }

    private static void LoseRepliesTo(SchoolApp app, string button)
    {
        // The button is reached while the school still answers, since getting there may need
        // replies too.
        app.User.Reach(button);
        app.School.Faults.IsSilent = true;
        app.User.Click(button);
        app.School.Faults.IsSilent = false;
        CutAndComeBack(app);
    }

    private static void CutAndComeBack(SchoolApp app, double secondsAway = 0)
    {
        // Connections are refused before the cut, or the client could be back before its notice
        // was seen.
        app.School.Faults.RefusesConnections = true;
        app.Visitor.Cut();
        app.User.WaitFor("重新连接");
        app.Run(secondsAway);
        app.School.Faults.RefusesConnections = false;
        // Exactly one visitor may be left, so a dead connection that the school still lists keeps
        // this waiting.
        app.User.WaitUntil(() => app.School.Visitors is [{ IsLoggedIn: true }], "a login by token");
        app.User.WaitUntilGone("重新连接");
    }
}
