/*
 * Tests the device list that a coach reaches by way of the fleet, from joining a car to logging
 * out. The constructor walks that path and waits for the scene, so a test starts on a loaded list.
 * Where the answer matters, the school is told to ignore the route and the test pushes its own
 * reply. Results are read from the current scene and from the static Socket and ChosenCar state
 * that the live view uses.
 */
namespace Chenglan.Live.Tests;

public sealed class DeviceListTests : SchoolTest
{
    private const string FreeCar = "车牌号码:浙A6052学", OfflineCar = "车牌号码:浙A6137学";

    public DeviceListTests() : base(Account.Coach)
    {
        User.ClickThrough("vehicleManagementBtn devicesBtn");
        User.WaitForScene(SceneNames.SelectDevice);
    }

    [Fact]
    public void A_device_joined_from_the_fleet_is_watched_and_the_way_back_leads_to_the_fleet()
    {
        // The fleet has chosen its first car, which has a manual gearbox; this one is automatic.
        User.Click("车牌号码:浙A6035学");
        User.WaitForScene(SceneNames.Play);
        // The same device is kept twice, as text for the socket and as a number in the store, and
        // the two must agree.
        Assert.Equal(($"{FleetCar.FirstDeviceId + 1}", FleetCar.FirstDeviceId + 1), (Socket.DeviceId, ChosenCar.StoredDeviceId));
        Assert.Equal(Assert.Single(App.Sent(Routes.JoinLiveRoom)).Value, Socket.UniqueId);
        Assert.Equal(Socket.CarGearType.Automatic, Socket.instance.gearType);

        User.Click("backButton");
        User.WaitForScene(SceneNames.SelectMap);
        User.Click("devicesBtn");
        User.WaitForScene(SceneNames.SelectDevice);
        User.Click("back");
        User.WaitForScene(SceneNames.SelectMap);
        Assert.True(User.Sees("设备列表"));
    }

    /// <summary>
    /// The first two statuses have a tip of their own. The third has none, so the test looks for
    /// text of the list itself.
    /// </summary>
    [Theory]
    [InlineData(-15, "当前车辆不在线")]
    [InlineData(-14, "当前车辆不在训练场")]
    [InlineData(-3, "设备名称:")]
    public void A_refused_join_stays_on_the_list(long status, string shown)
    {
        School.Switchboard.Ignore(Routes.JoinLiveRoom);
        User.Click(OfflineCar);
        App.Push(Routes.JoinLiveRoom, new IntoLiveSendModel { Status = status });
        App.Frame();

        Assert.Equal(SceneNames.SelectDevice, App.Scene.Name);
        Assert.True(User.Sees(shown));
    }

    [Fact]
    public void An_answer_is_for_the_device_clicked_last_and_a_lost_link_forgets_the_click_that_waited()
    {
        School.Switchboard.Ignore(Routes.JoinLiveRoom);
        User.Click(OfflineCar);
        App.Visitor.Cut();
        // The pattern requires exactly one visitor who is logged in again, so the reply below
        // travels over the new link. It would be accepted if the old click were still waiting.
        User.WaitUntil(() => School.Visitors is [{ IsLoggedIn: true }]);
        App.Push(Routes.JoinLiveRoom, new IntoLiveSendModel { Status = 0 });
        Assert.Equal(SceneNames.SelectDevice, App.Scene.Name);

        User.ClickEach(OfflineCar, FreeCar);
        // A negative status is not always a refusal: -20 lets the user in, and the device clicked
        // last is the one watched.
        App.Push(Routes.JoinLiveRoom, new IntoLiveSendModel { Status = -20 });

        User.WaitForScene(SceneNames.Play);
        Assert.Equal($"{Roster.FreeCar}", Socket.DeviceId);
    }

    [Fact]
    public void The_list_shows_its_loading_and_its_emptiness()
    {
        // The constructor has already loaded the list once, so the page is left and entered again,
        // this time with no answer to end the loading.
        School.Switchboard.Ignore(Routes.ListDevices);
        User.Click("back");
        User.Click("devicesBtn");
        User.WaitForScene(SceneNames.SelectDevice);
        Assert.True(User.Sees("加载中"));

        App.Push(Routes.ListDevices, new DeviceEntityListProto());
        Assert.True(User.Sees("暂无设备") && !User.Sees("加载中"));
    }

    [Fact]
    public void Logging_out_is_asked_first_and_then_ends_the_session()
    {
        User.ClickThrough("exitBtn no");
        Assert.False(User.Sees("确定要退出当前账号吗"));
        Assert.Equal(SceneNames.SelectDevice, App.Scene.Name);

        // Answering no above closed only the question. Yes also has to discard the stored token,
        // not just change the scene.
        User.ClickThrough("exitBtn yes");
        User.WaitForScene(SceneNames.LogOn);
        Assert.False(StoredLogin.HasToken);
    }
}
