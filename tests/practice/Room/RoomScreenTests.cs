/*
 * Plays whole visits to a practice room and checks its screen: deductions and the result sheet,
 * ending and starting over, the panels that hold the room, and the ways out. Whether the room
 * stands still is read from the duration text, which must not change while time runs, and from
 * Clock.Scale, which is 0 while something holds it. Many tests set the scale to 20 first, to show
 * that the former pace comes back and not simply 1. Tests on unanswered requests silence the
 * school and push the answers themselves.
 */
namespace Chenglan.Practice.Tests;

public sealed class RoomScreenTests : RoomTest
{
    [Fact]
    public void A_touched_line_is_deducted_and_stands_on_the_sheet_and_again_opens_a_fresh_visit()
    {
        Join();
        User.WaitFor("房间号:6011");
        Choose("倒车入库");
        User.Tap(Key.D1);
        User.Tap(Key.Space);
        User.Tap(Key.W, 2);
        // The key is pressed and not released, so the car keeps turning until it touches a line.
        User.Send(new KeyPressed(Key.A));
        User.WaitFor("扣100分");

        User.Click("pauseBtn");
        User.Click("endBtn");
        User.WaitFor("科目二  一号线");
        Assert.False(User.Sees("已暂停"));
        Assert.False(App.Scene.Require<DataProtoUpLoad>().Enabled);

        User.Click("再练一次");
        User.WaitForScene(SceneNames.Loading);
        App.AwaitPracticeRoom();
        Assert.True(User.Sees("暂无扣分") && !User.Sees("跳过引导"));
        // Another go is a new visit with a second join and a second start of judging. The room was
        // already left when the practice ended, so LeaveRoom must not be sent again.
        Assert.Equal([1, 2, 2], new IRoute[] { Routes.LeaveRoom, Routes.JoinRoom, Routes.StartJudging }.Select(App.TimesSent));
    }

    [Fact]
    public void Ending_and_starting_over_are_each_asked_once_until_the_answer()
    {
        Join();
        App.School.Switchboard.Ignore(Routes.LeaveRoom, Routes.RestartPractice);
        User.Click("pauseBtn");
        // Three clicks make one request while its answer is awaited. The answer pushed next frees
        // the button, and the fourth click makes the second.
        User.ClickEach("endBtn", "endBtn", "endBtn");
        App.Push(Routes.LeaveRoom, "1");
        User.Click("endBtn");
        Assert.Equal(2, App.TimesSent(Routes.LeaveRoom));

        // The sheet with its button for another go appears only with a result, which the silenced
        // school will not send by itself.
        App.Push(Routes.PracticeResult, new UserRealRecordDto());
        User.ClickEach("再练一次", "再练一次", "再练一次");
        App.Push(Routes.RestartPractice, "1");
        User.Click("再练一次");
        Assert.Equal(2, App.TimesSent(Routes.RestartPractice));
    }

    [Fact]
    public void A_room_left_while_the_answer_to_its_end_is_awaited_is_not_left_again()
    {
        Join();
        App.School.Switchboard.Ignore(Routes.LeaveRoom);
        User.Click("pauseBtn");
        User.Click("endBtn");
        // The request to end is still unanswered here; quitting must go through without sending a
        // second one.
        User.Click("quitBtn");
        User.WaitForScene(SceneNames.SelectMap);
        Assert.Equal(1, App.TimesSent(Routes.LeaveRoom));
    }

    [Fact]
    public void A_practice_ended_before_any_item_scores_0_and_lasts_the_minutes_of_its_record()
    {
        Join();
        // Three seconds of practice are shown as one minute, not as none.
        App.Run(3);
        User.Click("pauseBtn");
        User.Click("endBtn");
        User.WaitFor("未进行任何项目，不计分");

        Assert.Equal("0分", User.TextOf("scoreText"));
        var sheet = User.TextOf("dateText");
        Assert.EndsWith("  1分钟", sheet);
        User.ClickThrough("离开房间 carTrainingRecordsBtn");
        User.WaitFor("条记录");
        var row = User.Reach("模拟记录数据").Children.OfType<Label>().Take(3);
        // The sheet's line and the first three cells of the record's row must agree, so both have
        // to count the minutes in the same way.
        Assert.Equal(sheet, string.Join("  ", row.Select(cell => cell.DrawnText)));
    }

    [Fact]
    public void Choosing_an_item_puts_the_car_at_its_start_as_often_as_asked_without_a_burst_of_speed()
    {
        Join();
        var entrance = Room.car.Transform.Position;
        Choose("曲线行驶");
        // The same item is chosen twice on purpose: the second choice must be sent as well, not
        // dropped as no change.
        Choose("曲线行驶");

        Assert.Equal([5, 5], App.Sent(Routes.GoToExamItem).Select(item => (int)item.Id));
        // Only the place on the ground is compared; the height is taken from the car's own
        // position at the entrance.
        var start = Room.positionData.ScenePosition with { Y = entrance.Y };
        Assert.InRange(Vector3.Distance(start, Room.car.Transform.Position), 0, 0.05);
        // A distance of at least 20 proves that the car was moved, as the check above would also
        // pass if the item began at the entrance.
        Assert.InRange(Vector3.Distance(entrance, Room.car.Transform.Position), 20, 500);
        Assert.False(Room.car.Vehicle.Body.Kinematic);
    }

    [Fact]
    public void The_back_key_holds_the_room_behind_the_quit_panel_alone_and_leaving_ends_the_practice()
    {
        Join();
        // At this pace the first minute of the duration is over in about three seconds.
        App.Game.Clock.Scale = 20;
        User.WaitFor("时长:00:01:0");
        User.Tap(Key.Escape);
        var shown = User.Sight.Texts.Single(text => text.StartsWith("时长:"));
        App.Run(3);
        Assert.True(User.Sees(shown));

        User.Click("取消");
        App.Run(3);
        Assert.Equal((false, false, 20f), (User.Sees("已暂停"), User.Sees(shown), App.Game.Clock.Scale));

        User.ClickThrough("pauseBtn 退出房间");
        User.WaitForScene(SceneNames.SelectMap);
        // The scale must be back at 1 in the lobby, or the next scene would inherit the hold or
        // the faster pace.
        Assert.Equal((1, 1), (App.Game.Clock.Scale, App.TimesSent(Routes.LeaveRoom)));
    }

    [Fact]
    public void The_back_key_answers_an_open_panel_before_it_opens_the_quit_panel_and_goes_on_from_either()
    {
        const string Quit = "确定要退出澄岚通吗？";
        Join();
        User.Click("projectBtn");
        User.WaitFor("车辆会停到所选项目的起点。");
        // The first press only closes the list of items. The quit panel needs a second press, and
        // a third takes it away again without leaving the pause panel behind.
        User.Tap(Key.Escape);
        Assert.Equal((false, false, 1f), (User.Sees("车辆会停到所选项目的起点。"), User.Sees(Quit), App.Game.Clock.Scale));

        User.Tap(Key.Escape);
        Assert.Equal((true, 0f), (User.Sees(Quit), App.Game.Clock.Scale));
        User.Tap(Key.Escape);
        Assert.Equal((false, false, 1f), (User.Sees(Quit), User.Sees("已暂停"), App.Game.Clock.Scale));

        User.Click("pauseBtn");
        User.Tap(Key.Escape);
        Assert.Equal((false, 1f), (User.Sees("已暂停"), App.Game.Clock.Scale));
    }

    /// <summary>
    /// Both orders are played, the quit panel before the lost link and after it, since each hold
    /// has to outlast the end of the other.
    /// </summary>
    [Theory]
    [InlineData(false), InlineData(true)]
    public void The_room_stands_still_while_the_lost_link_or_the_quit_panel_covers_it_and_goes_on_once_neither_does(
        bool quitsFirst)
    {
        Join();
        App.Game.Clock.Scale = 20;
        User.WaitFor("时长:00:01:0");
        if (quitsFirst)
            User.Tap(Key.Escape);
        // Connections are refused before the link is cut; otherwise the visitor could be back
        // before the panel is looked at.
        School.Faults.RefusesConnections = true;
        App.Visitor.Cut();
        App.Run(0.5);
        var shown = User.Sight.Texts.Single(text => text.StartsWith("时长:"));
        if (!quitsFirst)
        {
            App.Run(1);
            Assert.True(User.Sees("连接已断开") && User.Sees(shown));
            User.Tap(Key.Escape);
        }

        // The quit panel is gone but the link is still lost, so the room must not start moving
        // yet.
        User.Click("取消");
        App.Run(2);
        Assert.Equal((true, 0f), (User.Sees(shown), App.Game.Clock.Scale));

        School.Faults.RefusesConnections = false;
        User.WaitUntilGone("连接已断开");
        App.Run(1);
        Assert.Equal((true, 0f), (User.Sees(shown), App.Game.Clock.Scale));

        // The news that the practice is no longer judged covers the drive as well.
        User.Click("知道了");
        App.Run(1);
        Assert.Equal((false, 20f), (User.Sees(shown), App.Game.Clock.Scale));
    }

    [Fact]
    public void The_room_stands_still_through_every_attempt_to_reconnect_also_while_the_panel_hides_for_one()
    {
        Join();
        App.Game.Clock.Scale = 20;
        User.WaitFor("时长:00:01:0");
        School.Faults.RefusesConnections = true;
        App.Visitor.Cut();
        App.Frame();
        var shown = User.Sight.Texts.Single(text => text.StartsWith("时长:"));
        var framesUncovered = 0;
        // Runs through twelve seconds frame by frame, because a room that moved for a single frame
        // between two attempts would escape a check at the end.
        for (var frame = 0; frame < 12 / App.FrameLength; frame++)
        {
            App.Frame();
            framesUncovered += User.Sees("连接已断开") ? 0 : 1;
            Assert.Equal((true, 0f), (User.Sees(shown), App.Game.Clock.Scale));
        }
        // At least two uncovered frames show that the panel did hide for attempts, without which
        // the loop would have proved nothing; more than ten would mean that it stays away too
        // long.
        Assert.InRange(framesUncovered, 2, 10);

        School.Faults.RefusesConnections = false;
        User.WaitUntilGone("连接已断开");
        User.Click("知道了");
        App.Run(1);
        Assert.Equal((false, 20f), (User.Sees(shown), App.Game.Clock.Scale));
    }

    [Theory]
    [InlineData("settingBtn", "cancelBtn"), InlineData("settingBtn", "saveBtn"), InlineData("fushi", "closeTopView")]
    public void The_rooms_own_panels_hold_it_and_give_back_its_pace(string opens, string closes)
    {
        Join();
        App.Game.Clock.Scale = 20;
        User.WaitFor("时长:00:01:0");
        User.Click(opens);
        // One frame passes before the duration is read, so that the text compared is the one shown
        // with the panel open.
        App.Frame();
        var shown = User.Sight.Texts.Single(text => text.StartsWith("时长:"));
        App.Run(3);
        Assert.Equal((true, 0f), (User.Sees(shown), App.Game.Clock.Scale));

        User.Click(closes);
        App.Run(1);
        Assert.Equal((false, 20f), (User.Sees(shown), App.Game.Clock.Scale));
    }

    [Fact]
    public void The_loading_cover_has_a_way_back_that_leaves_the_room_and_goes_with_the_cover()
    {
        // Chooses the room without waiting for it to load, since the cover is there only until
        // then.
        App.ChoosePracticeRoom(Subject.Two, 6011);
        User.WaitForScene(SceneNames.CarTraining);
        Assert.True(User.Sees("正在加载场地…"));
        User.Click("backButton");
        User.WaitFor("刚刚练习");
        Assert.Equal((SceneNames.SelectMap, 1), (App.Scene.Name, App.TimesSent(Routes.LeaveRoom)));

        User.ClickThrough("project2 selectTrainNext selectTrainLineNext 6011 studyConfirmBtn");
        App.AwaitPracticeRoom();
        // The space before the name keeps other controls whose names merely end in the same
        // letters from matching.
        Assert.DoesNotContain(User.Sight.Describe(), line => line.EndsWith(" backButton"));
    }

    /// <summary>
    /// The rows name a route by its sub-command. Two refusals make the client send LeaveRoom once
    /// on its way home; the third must bring it home without sending any.
    /// </summary>
    [Theory]
    [InlineData(22, 1)]
    [InlineData(26, 1)]
    [InlineData(15, 0)]
    public void A_refusal_sends_the_user_home(int subCmd, int endsSent)
    {
        Join();
        User.Send(new KeyPressed(Key.W));
        IReplyRoute<StringValue>[] routes = [Routes.StartJudging, Routes.RestartPractice, Routes.LeaveRoom];
        // Single fails if no route, or more than one, has this number, so a changed sub-command
        // cannot pass unnoticed.
        App.Push(routes.Single(route => route.SubCmd == subCmd), "-1");
        App.Frame();

        Assert.Equal((SceneNames.SelectMap, endsSent), (App.Scene.Name, App.TimesSent(Routes.LeaveRoom)));
    }

    /// <summary>
    /// Opens the list of items and picks one, then watches 60 frames in which the speed must stay
    /// exactly 0. Each test that chooses an item therefore also checks that the car does not shoot
    /// off from its new place.
    /// </summary>
    private void Choose(string item)
    {
        User.Click("projectBtn");
        User.Click(item);
        for (var frame = 0; frame < 60; frame++)
        {
            App.Frame();
            Assert.Equal(0, App.Scene.Require<DrivingKernel>().speed);
        }
    }
}
