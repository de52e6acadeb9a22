/*
 * Drives the app's connection through silence, lost networks and refused logins in simulated time.
 * App.Run moves the time on, School.Faults and App.Fake.Network break one side, and the texts on
 * screen and the server's list of visitors show how the app responds. Most tests log in to an
 * empty scene first, so that the frames sent and the messages shown stem from the connection
 * itself. The last two tests cover the single Socket object and the requests for permissions.
 */
namespace Chenglan.Net.Tests;

public sealed class ConnectionTests : AppTest
{
    private const string Reconnecting = "正在尝试进行重新连接，请稍候";

    /// <summary>
    /// A heartbeat has all its fields at their defaults and encodes to no bytes, which sets it
    /// apart from other frames. LogInToEmptyScene clears the frames, so the count starts after the
    /// login.
    /// </summary>
    private int Pings => App.FramesSent.Count(frame => frame.CalculateSize() == 0);

    [Fact]
    public void A_ping_follows_each_reply_by_fifteen_seconds_even_while_time_stands_still()
    {
        LogInToEmptyScene();
        // Stops game time, so a ping timer that ran on scaled time would never fire.
        App.Game.Clock.Scale = 0;
        User.WaitUntil(() => Pings == 1);

        // 14.9 and then 0.2 seconds close in on the limit of 15 from both sides.
        App.Run(14.9);
        Assert.Equal(1, Pings);
        App.Run(0.2);
        Assert.Equal(2, Pings);
    }

    [Fact]
    public void An_unanswered_ping_ends_the_connection_after_twenty_seconds_and_the_app_comes_back()
    {
        LogInToEmptyScene();
        // The loading object is switched on by hand, so that the check at the end can tell that
        // reconnecting switches it off.
        Socket.functionLoadObj.Active = School.Faults.IsSilent = true;
        User.WaitUntil(() => Pings == 1);
        // The server has been silent since before this ping; at 19.9 seconds the socket must still
        // be open, and at 20.1 the notice must show.
        App.Run(19.9);
        Assert.True(Socket.IsOpen);
        App.Run(0.2);
        Assert.True(User.Sees(Reconnecting));

        School.Faults.IsSilent = false;
        App.Run(5.5);
        Assert.Equal(Account.Student, App.Visitor.Account);
        Assert.False(User.Sees(Reconnecting) || Socket.functionLoadObj.Active);
        Assert.Equal(SceneNames.SelectMap, App.Scene.Name);
    }

    [Fact]
    public void Without_a_network_six_attempts_are_counted_and_then_the_user_may_retry()
    {
        LogInToEmptyScene();
        App.Fake.Network.IsReachable = false;
        App.Visitor.Cut();
        App.Run(1);
        // The loop sees attempts 1 to 5 announced, five seconds apart. The wait after it uses up
        // the sixth, and the retry button appears in place of another count.
        for (var attempt = 1; attempt < 6; attempt++)
        {
            App.Run(5);
            Assert.True(User.Sees($"正在尝试第{attempt}次重新连接，请稍候"));
        }
        App.Run(5);
        // The network is still off at this click, so the retry fails and has to leave the button
        // usable for the next one.
        User.Click("重新连接");
        Assert.True(User.Sees("重新连接失败，请检查网络后，选择“重新连接”"));

        App.Fake.Network.IsReachable = true;
        User.Click("重新连接");
        // The pattern asks for exactly one visitor, so a leftover of the old connection would keep
        // the wait from ending.
        User.WaitUntil(() => School.Visitors is [{ IsLoggedIn: true }]);
    }

    [Fact]
    public void A_server_that_is_away_is_tried_without_limit_and_the_user_can_still_quit()
    {
        LogInToEmptyScene();
        School.Faults.RefusesConnections = true;
        App.Visitor.Cut();
        User.Tap(Key.Escape);
        // 62 seconds is about twice the time after which a missing network makes the app give up,
        // yet here it must go on trying. The Escape before it must not quit the app by itself;
        // that takes the click on the button.
        App.Run(62);
        Assert.False(App.Fake.Device.HasQuit);
        User.Click("退出");
        Assert.True(App.Fake.Device.HasQuit);

        School.Faults.RefusesConnections = false;
        User.WaitUntil(() => School.Visitors is [{ IsLoggedIn: true }]);
    }

    /// <summary>
    /// Does not log in beforehand, because the app must meet the missing network in its very first
    /// frames.
    /// </summary>
    [Fact]
    public void A_first_start_without_a_network_reaches_the_form_once_there_is_one()
    {
        App.Fake.Network.IsReachable = false;
        User.WaitFor("当前无网络，请检查网络后，选择“重新连接”");

        App.Fake.Network.IsReachable = true;
        User.Click("重新连接");
        User.Reach("telephoneNumber");
    }

    [Fact]
    public void A_second_connection_object_gives_way_to_the_first()
    {
        LogInToEmptyScene();
        var first = Socket;

        Assert.True(App.Scene.Keep(Socket.CreateObject()).IsDestroyed);
        // The push arrives after the second object is gone. That the first one takes on the gear
        // type shows that its handler outlived the other's destruction.
        App.Push(Routes.GetOwnCarModel, new CarModel { CarType = CarTypeText.Automatic });
        Assert.Same(first, Socket);
        Assert.Equal(Socket.CarGearType.Automatic, first.gearType);
    }

    [Fact]
    public void A_permission_is_explained_once_and_a_refusal_gets_a_hint()
    {
        LogInToEmptyScene();
        App.Fake.Permissions.Withhold(Permission.Camera);

        Assert.False(PermissionNeed.Camera.Ask());
        Assert.True(User.Sees("想访问你的相机"));
        User.WaitFor("如果需打开相机权限");
        User.Click("知道了");

        // The second request is refused without any text on screen, and the list below shows that
        // the system was asked for the camera just once. The storage permission is granted without
        // the system being asked.
        Assert.False(PermissionNeed.Camera.Ask());
        Assert.True(PermissionNeed.StorageForVoices.Ask());
        Assert.False(User.Sees("权限"));
        Assert.Equal([Permission.Camera], App.Fake.Permissions.Requested);
    }
}
