/*
 * Tests the student's list of online cars: choosing, searching and joining one. The constructor
 * silences the school's replies for the list, the details and the join, then pushes a list of two
 * cars, so a test controls which answer comes and when. Choosing a car writes its identity to the
 * static Socket and ChosenCar state, and joining turns that choice into the live view. The last
 * tests drive LiveRoom directly and then UISelect in its place.
 */
namespace Chenglan.Live.Tests;

public sealed class OnlineTrainingTests : SchoolTest
{
    /// <summary>
    /// The two cars differ in gearbox, name and plate, so a value taken from the wrong one shows up
    /// in any of these.
    /// </summary>
    private readonly CarManager[] cars =
    [
        new() { DeviceId = 1, UniqueId = "one", Numberplate = "京A0001学", RealName = "赵一", CarType = CarTypeText.Manual },
        new() { DeviceId = 2, UniqueId = "two", Numberplate = "京A0002学", RealName = "钱二", CarType = CarTypeText.Automatic },
    ];

    public OnlineTrainingTests() : base(Account.Student)
    {
        // The routes are silenced before the click, because opening the page already asks for the
        // list.
        School.Switchboard.Ignore(Routes.ListOnlineCars, Routes.GetCar, Routes.JoinLiveRoom);
        User.Click("在线实训");
        App.Push(Routes.ListOnlineCars, new CarManagerListProto { CarManagerListProto_ = { cars } });
    }

    [Fact]
    public void Choosing_a_car_shows_its_own_details_though_an_earlier_reply_comes_late()
    {
        // The first car of the list is chosen without a click.
        Assert.Equal("one", Socket.UniqueId);
        User.Click("京A0002学");
        // This is the answer about the first car, arriving after the second was chosen. It must
        // not take the place of the details that follow.
        App.Push(Routes.GetCar, new CarManager(cars[0]) { Area = "东区" });
        App.Push(Routes.GetCar, new CarManager(cars[1]) { Area = "西区" });

        Assert.True(User.Sees("西区"));
        Assert.Equal(("two", 2), (Socket.UniqueId, ChosenCar.StoredDeviceId));
        Assert.Equal(Socket.CarGearType.Automatic, Socket.instance.gearType);
    }

    [Fact]
    public void A_drone_shows_no_gearbox_among_its_facts()
    {
        Assert.True(User.Sees("挡位"));
        User.Click("京A0002学");
        // The reply still carries the automatic gearbox, so the row is hidden because of the model
        // and not for want of a value.
        App.Push(Routes.GetCar, new CarManager(cars[1]) { Model = "训练无人机" });

        Assert.False(User.Sees("挡位") || User.Sees(CarTypeText.Automatic));
    }

    [Fact]
    public void The_car_watched_is_the_one_joined_though_another_was_picked_before_the_answer()
    {
        // The join is asked for car one, and the choice moves to car two before the answer comes.
        // The answer has to bring the identity and gearbox back to car one.
        User.ClickThrough("观看直播 京A0002学");
        App.Push(Routes.JoinLiveRoom, new IntoLiveSendModel());

        Assert.Equal(("one", "1", 1), (Socket.UniqueId, Socket.DeviceId, ChosenCar.StoredDeviceId));
        Assert.Equal(Socket.CarGearType.Manual, Socket.instance.gearType);
    }

    [Fact]
    public void The_search_filters_the_list_and_an_empty_list_offers_nothing_to_watch()
    {
        User.Click("search");
        User.Type("钱");
        Assert.True(User.Sees("教练:钱二") && !User.Sees("教练:赵一"));
        // Typing adds to the field, so the search is now 钱三, which fits neither coach.
        User.Type("三");
        Assert.True(User.Sees("没有找到"));

        User.Click("updateBtn");
        // An empty list from the school has a text of its own, different from that of a search
        // without results.
        App.Push(Routes.ListOnlineCars, new CarManagerListProto());
        Assert.True(User.Sees("暂无在线车辆") && !User.Sees("观看直播"));
    }

    [Fact]
    public void The_count_and_the_chosen_car_are_among_those_that_the_search_leaves()
    {
        User.Click("search");
        User.Type("钱");
        // Car one was chosen but does not fit the search, so the choice moves to the first car
        // that is left.
        Assert.Equal(("1", "two"), (User.TextOf("carCount"), Socket.UniqueId));

        User.Type("三");
        Assert.Equal("0", User.TextOf("carCount"));
        Assert.False(User.Sees("京A0002学") || User.Sees("观看直播"));

        // A reload keeps the search, and chooses the first car that it leaves.
        User.Tap(Key.Backspace);
        // The backspace has shortened the search from 钱三 to 钱, which fits car two again.
        User.Click("updateBtn");
        App.Push(Routes.ListOnlineCars, new CarManagerListProto { CarManagerListProto_ = { cars } });
        // The last request for details asks for device 2, so the reload did not fall back to the
        // first car of the full list.
        Assert.Equal(("1", "two", "2"), (User.TextOf("carCount"), Socket.UniqueId, App.Sent(Routes.GetCar)[^1].Value));
        Assert.True(User.Sees("观看直播") && !User.Sees("教练:赵一"));
    }

    [Theory]
    [InlineData(-15, "当前车辆不在线")]
    [InlineData(-14, "当前车辆不在训练场")]
    [InlineData(-3, "观看直播")]
    public void A_refused_join_stays_on_the_list(long status, string shown)
    {
        Join(status);

        Assert.True(User.Sees(shown));
        Assert.Equal(SceneNames.SelectMap, App.Scene.Name);
    }

    [Fact]
    public void An_accepted_join_opens_the_live_view_whose_way_back_leads_to_the_list()
    {
        // This negative status counts as accepted, unlike the three refusals above.
        Join(-51);
        User.WaitForScene(SceneNames.Play);
        App.Push(Routes.LeaveLiveRoom, "0");
        // The constructor's click made the first request. The second shows that leaving the room
        // leads back to a list that is loaded afresh.
        User.WaitUntil(() => App.TimesSent(Routes.ListOnlineCars) == 2);

        Assert.Equal(("one", ""), (App.Game.Platform.Store.GetString(Socket.lastUniqueId), Globe.nextSceneName));
    }

    [Fact]
    public void A_join_from_the_ground_view_only_tells_its_caller_and_only_once()
    {
        List<long> told = [];
        var room = App.Scene.Require<LiveRoom>();
        // The callback is used up by the first answer. The second still updates status but reaches
        // nobody, and the accepted join does not change the scene for this kind of caller.
        room.SetAction(told.Add);
        room.RequestJoinLiveRoom(LiveRoom.InGroundView);
        App.Push(Routes.JoinLiveRoom, new IntoLiveSendModel { Status = 0 });
        App.Push(Routes.JoinLiveRoom, new IntoLiveSendModel { Status = -4 });

        Assert.Equal([0], told);
        Assert.Equal((-4, SceneNames.SelectMap), (room.status, App.Scene.Name));
    }

    [Fact]
    public void The_older_picker_lists_the_devices_and_joins_the_one_clicked()
    {
        // With LiveRoom gone, the move to the live view has to come from UISelect.
        App.Scene.Require<LiveRoom>().Destroy();
        School.Switchboard.Ignore(Routes.ListDevices);
        App.Scene.Add(new Node { new UISelect() });
        var device = new DeviceEntity { UniqueId = "three" };
        App.Push(Routes.ListDevices, new DeviceEntityListProto { DeviceEntityList = { device } });
        User.Click("设备ID:three");
        App.Push(Routes.JoinLiveRoom, new IntoLiveSendModel { Status = -20 });

        User.WaitForScene(SceneNames.Play);
        Assert.Equal("three", Assert.Single(App.Sent(Routes.JoinLiveRoom)).Value);
    }

    private void Join(long status)
    {
        User.Click("viewBtn");
        App.Push(Routes.JoinLiveRoom, new IntoLiveSendModel { Status = status });
        // One frame lets the tip or the change of scene take effect before the caller looks.
        App.Frame();
    }
}
