/*
 * Drives the live car screen by pushing server messages and pressing its buttons, and checks which
 * panels show, what is sent and which scene follows. Several tests end in the same leaving step,
 * where the reply on LeaveLiveRoom decides between staying in Play and returning to SelectMap.
 * Some state is shared through Socket.instance, such as the panel for a car that has left and the
 * record chosen for replay.
 */
namespace Chenglan.Live.Tests;

public sealed class CarUIMainTests() : LiveScreenTest(Account.Student)
{
    [Theory]
    [InlineData("0", SceneNames.SelectMap)]
    [InlineData("-12", SceneNames.SelectMap)]
    [InlineData("-20", SceneNames.SelectMap)]
    [InlineData("-3", SceneNames.Play)]
    [InlineData("5", SceneNames.Play)]
    public void The_back_button_works_even_while_loading_and_leaves_only_when_the_server_agrees(string reply, string scene)
    {
        // The loading cover is up only for the click; if it took the press, no request would be
        // sent and Assert.Single would fail.
        App.Scene.Require<CarUIMain>().loadObj.Active = true;
        User.Click("backButton");
        App.Scene.Require<CarUIMain>().loadObj.Active = false;
        App.Push(Routes.LeaveLiveRoom, reply);
        App.Frame();

        Assert.Equal(UniqueId, Assert.Single(App.Sent(Routes.LeaveLiveRoom)).Value);
        Assert.Equal(scene, App.Scene.Name);
        // A 5 is shown as a number of people and the user stays, as with -3.
        Assert.Equal(reply == "5", User.Sees("5人"));
    }

    [Fact]
    public void The_back_button_asks_to_leave_once_until_the_answer()
    {
        School.Switchboard.Ignore(Routes.JoinLiveRoom);
        // -3 keeps the user on the screen, so the button is there for the next round.
        var sent = App.PressImpatiently("backButton", Routes.LeaveLiveRoom, () => App.Push(Routes.LeaveLiveRoom, "-3"));

        Assert.Equal([1, 2, 3], sent);
    }

    [Theory]
    [InlineData(JoinStatus.CarOffline, "当前车辆不在线")]
    [InlineData(JoinStatus.CarOffGround, "当前车辆不在训练场")]
    [InlineData(0, null)]
    public void After_a_lost_connection_a_car_that_refuses_the_user_says_so_and_leads_back(long status, string? notice)
    {
        // The school leaves the join unanswered, so the status pushed below is the reply that
        // counts.
        School.Switchboard.Ignore(Routes.JoinLiveRoom);
        App.Push(Routes.CarStatus, "4-李明");
        App.Visitor.Cut();
        User.WaitUntil(() => App.TimesSent(Routes.JoinLiveRoom) == 1, "the car to be joined again");
        Assert.Equal(UniqueId, Assert.Single(App.Sent(Routes.JoinLiveRoom)).Value);

        App.Push(Routes.JoinLiveRoom, new IntoLiveSendModel { Status = status });
        App.Frame();
        // A status of 0 lets the user in again, and no notice may appear.
        if (notice is null)
        {
            Assert.False(User.Sees("提示"));
            return;
        }

        Assert.True(User.Sees(notice));
        User.Click("确定");
        User.WaitForScene(SceneNames.SelectMap);
        Assert.False(User.Sees(notice));
    }

    [Fact]
    public void A_car_that_has_left_and_gone_offline_gets_one_panel_which_ends_with_the_screen()
    {
        App.Push(Routes.CarStatus, DeviceStatus.SignedOff);
        Assert.True(User.Sees("已下线"));
        // Both panels now have a reason to show; the one about leaving takes the place of the
        // offline one.
        Socket.instance.carLeaveTrainObj.Active = true;
        App.Frame();
        Assert.True(User.Sees("已离开实训") && !User.Sees("已下线"));

        App.Push(Routes.LeaveLiveRoom, "0");
        User.WaitForScene(SceneNames.SelectMap);
        Assert.False(User.Sees("已离开实训"));
    }

    [Fact]
    public void A_training_shows_its_student_subject_and_routes_until_it_ends()
    {
        var routes = Place(GroundParts.Routes, "601", "611", "612", "legend");
        routes.Add(new ProjectLine());
        IEnumerable<string> Shown() => routes.Children.Where(route => route.Active).Select(route => route.Name);

        App.Push(Routes.CarStatus, "4-<color=#FF0000>李明");
        // 999 has no node and is passed over. 601 and 611 are hidden, while legend stays though
        // the message does not name it.
        App.Push(Routes.GetTrainingRouteMaps, new SendTrainRout { ProjectType = 3, ProjectRouteMapDataIdBy3List = { 999, 612 } });
        Assert.Equal(1, App.TimesSent(Routes.GetTrainingRouteMaps));
        Assert.All(["实训中", "<color", "科目三"], text => Assert.True(User.Sees(text)));
        Assert.Equal(["612", "legend"], Shown());

        App.Push(Routes.CarStatus, "3");
        Assert.True(User.Sees("在线") && !User.Sees("科目三"));
        Assert.Equal(["legend"], Shown());

        App.Push(Routes.CarStatus, "1");
        User.Click("返回首页");
        User.WaitForScene(SceneNames.SelectMap);
    }

    [Fact]
    public void The_tenth_like_is_the_last()
    {
        App.Push(Routes.GetOwnLikeCount, "9");
        User.Click("likeBtn");
        // At 10 a tap sends nothing more, so the only like is the one sent at 9.
        App.Push(Routes.GetOwnLikeCount, "10");
        User.Click("10/10");

        Assert.Equal($"{DeviceId}", Assert.Single(App.Sent(Routes.Like)).Value);
    }

    [Fact]
    public void A_student_who_gets_out_sees_the_result_and_may_go_on_to_its_replay()
    {
        App.School.Switchboard.Ignore(Routes.GetRecordTrack);
        App.Push(Routes.GetSeatInCar, "1");
        Assert.False(User.Sees("0/10"));
        User.Click("下车");
        User.Click("确定下车");
        // The result comes before the answer to getting out and is held back until that answer,
        // here -7, arrives.
        App.Push(Routes.TrainingResult, new UserRealRecordDto { UserRealRecordId = 7, Score = 85, EndTimeLong = 61_900 });
        Assert.False(User.Sees("85分"));
        App.Push(Routes.GetOutOfCar, "-7");
        Assert.True(User.Sees("85分"));

        User.Click("playBackBtn");
        App.Push(Routes.LeaveLiveRoom, "0");
        App.Frame();

        Assert.Equal((1, 0), (App.TimesSent(Routes.GetOutOfCar), App.TimesSent(Routes.CoachGetOutOfCar)));
        Assert.Equal("7", Assert.Single(App.Sent(Routes.GetRecordTrack)).Value);
        // 61,900 ms become 61 whole seconds. The scene is still Play because the track has not
        // come.
        Assert.Equal((SceneNames.Play, 61), (App.Scene.Name, Socket.instance.userRealRecord.allTime));

        // The track never comes, and the button offers to ask again.
        App.Run(21);
        User.Click("下载超时，重试");
        App.Frame();
        Assert.Equal(2, App.TimesSent(Routes.GetRecordTrack));
        User.Click("closeBtn");
        User.Click("backButton");
        App.Push(Routes.LeaveLiveRoom, "-20");
        User.WaitForScene(SceneNames.SelectMap);
    }

    [Fact]
    public void A_record_that_the_disk_refuses_is_told_before_its_replay()
    {
        var folder = RecordFiles.FolderOf(7);
        Directory.CreateDirectory(Path.GetDirectoryName(folder)!);
        // A file where the record's folder should be keeps the folder from being created, which
        // plays the refusing disk.
        File.WriteAllText(folder, "");
        App.Push(Routes.GetSeatInCar, "1");
        User.Click("下车");
        User.Click("确定下车");
        App.Push(Routes.TrainingResult, new UserRealRecordDto { UserRealRecordId = 7, EndTimeLong = 61_900 });
        App.Push(Routes.GetOutOfCar, "-7");

        User.Click("playBackBtn");
        User.WaitFor(StoredRecord.DiskRefusal);
        // The replay opens only once the notice is confirmed, not behind it.
        Assert.Equal(SceneNames.Play, App.Scene.Name);
        User.Click("确定");
        User.WaitForScene(SceneNames.PlayBack);
    }
}
