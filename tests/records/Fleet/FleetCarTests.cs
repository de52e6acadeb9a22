/*
 * Checks the coach's vehicle page: the car list, watching a car live, its QR code and its training
 * records. The base gets a SchoolApp with nobody logged in, so a test logs in itself, mostly
 * through Open. Where the content or timing of an answer matters, Switchboard.On replaces the
 * school's handler or Switchboard.Ignore silences it, and App.Push delivers an answer at the
 * chosen moment. The page shares state with the live view through Globe.nextSceneName and the
 * vehicleManagementJionLiveRoom flag, which have to be cleared again after a visit there.
 */
using Chenglan.Look;

namespace Chenglan.Records.Tests;

public sealed class FleetCarTests() : SchoolTest(new SchoolApp())
{
    private const string FreeCar = "浙A6052学", OfflineCar = "浙A6137学";

    [Fact]
    public void A_student_does_not_see_the_page()
    {
        App.LogIn(Account.Student);
        Assert.False(User.Sees("车辆管理"));
    }

    [Fact]
    public void An_empty_fleet_says_so_each_time_the_page_opens()
    {
        School.Switchboard.On(Routes.ListFleetCars, visitor => visitor.Send(Routes.ListFleetCars, new CarManagerListProto()));
        Open();
        User.Click("back");
        User.Click("vehicleManagementBtn");

        User.WaitFor("暂无车辆");
        Assert.False(User.Sees("练车记录") || User.Sees("加载中"));
    }

    [Fact]
    public void A_new_list_comes_back_at_its_top_where_its_first_car_is_chosen()
    {
        // Ids run from 10 to 29, so the car clicked below is the last row, and the one expected
        // afterwards, 10, is the first.
        var cars = Enumerable.Range(10, 20).Select(n => new CarManager { DeviceId = n, Numberplate = $"浙A00{n}学" });
        var fleet = new CarManagerListProto { CarManagerListProto_ = { cars } };
        School.Switchboard.On(Routes.ListFleetCars, visitor => visitor.Send(Routes.ListFleetCars, fleet));
        Open();
        var list = (ListView)User.Reach("deviceScroll");
        User.Click("浙A0029学");

        // Going to the grounds and back has the car list fetched anew.
        User.ClickEach("场地", "车辆");
        User.WaitUntilGone("加载中");
        Assert.True(list.Rows.Bounds.Contains(list.Selection.Selected!.Bounds));
        Assert.Equal("10", Socket.DeviceId);
    }

    [Fact]
    public void Only_a_car_with_a_live_view_can_be_watched_and_the_page_opens_again_afterwards()
    {
        Open();
        var watch = (Button)User.Reach("carViewBtn");
        User.Click(OfflineCar);
        Assert.False(watch.Interactable);

        User.Click(FreeCar);
        User.Click("carViewBtn");
        User.WaitForScene(SceneNames.Play);
        Assert.Equal($"{Roster.FreeCar}", Socket.DeviceId);
        User.Click("backButton");
        User.WaitForScene(SceneNames.SelectMap);
        User.Reach("qRCodeBtn");
        // Both must be cleared, or a live view entered from elsewhere later on would lead back to
        // this page.
        Assert.Equal(("", false), (Globe.nextSceneName, Socket.instance.vehicleManagementJionLiveRoom));
    }

    [Fact]
    public void A_watch_that_the_school_refused_leaves_the_way_back_to_a_live_view_entered_elsewhere()
    {
        Open();
        School.Switchboard.Ignore(Routes.JoinLiveRoom);
        User.Click(FreeCar);
        User.Click("carViewBtn");
        // With the route ignored, this push is the only answer: a refusal, after which the vehicle
        // page must give up its claim on the way back.
        App.Push(Routes.JoinLiveRoom, new IntoLiveSendModel { Status = JoinStatus.CarOffline });
        User.ClickThrough("确定 back 在线实训 观看直播");
        App.Push(Routes.JoinLiveRoom, new IntoLiveSendModel());
        User.WaitForScene(SceneNames.Play);
        User.Click("backButton");
        User.WaitForScene(SceneNames.SelectMap);
        App.Run(1);

        // One request comes from opening 在线实训, the second from returning to it.
        Assert.Equal(2, App.TimesSent(Routes.ListOnlineCars));
        Assert.False(User.Sees("二维码") || Socket.instance.vehicleManagementJionLiveRoom);
    }

    [Theory]
    [InlineData("vehicleManagementBtn", "carViewBtn")]
    [InlineData("在线实训", "viewBtn")]
    public void Watching_live_asks_once_until_the_answer_and_not_behind_the_live_view(string page, string watch)
    {
        App.LogIn(Account.Coach);
        User.Click(page);
        User.Click(FreeCar);
        // The callback refuses the pending join, which frees the button again. The running count
        // of 1, 2, 3 means that repeated presses before an answer send nothing more.
        var sent = App.PressImpatiently(watch, Routes.JoinLiveRoom, () =>
        {
            App.Push(Routes.JoinLiveRoom, new IntoLiveSendModel { Status = JoinStatus.CarOffline });
            User.Click("确定");
        });
        Assert.Equal([1, 2, 3], sent);

        App.Push(Routes.JoinLiveRoom, new IntoLiveSendModel());
        ((Button)User.Reach(watch)).Click();
        User.WaitForScene(SceneNames.Play);
        Assert.Equal(3, App.TimesSent(Routes.JoinLiveRoom));
    }

    [Fact]
    public void The_picture_saved_after_two_quick_renewals_holds_the_code_that_works()
    {
        Open();
        User.Click("qRCodeBtn");
        School.Switchboard.Ignore(Routes.RenewQRCode);
        User.Click("upDateQRCodeBtn");
        User.Click("upDateQRCodeBtn");
        App.Push(Routes.RenewQRCode, "older");
        App.Push(Routes.RenewQRCode, "newer");
        User.Click("downQRCodeBtn");
        User.WaitFor("二维码已保存");

        var (album, name, picture) = Assert.Single(App.Fake.Gallery.Saved);
        // Reads the code back out of the saved picture, as the file name alone would not tell the
        // older from the newer.
        Assert.Equal(("MyAlbum", "二维码.png", "newer"), (album, name, QRSymbol.Read(Bitmap.Decode(picture)!)));
    }

    [Fact]
    public void One_cars_code_is_never_saved_for_another()
    {
        Open();
        User.Click("qRCodeBtn");
        User.WaitUntilGone("加载中");
        User.Click("closeBtn");
        // FreeCar's code will not arrive, so the only one that could be saved is that of the car
        // before.
        School.Switchboard.Ignore(Routes.GetQRCode);
        User.Click(FreeCar);
        User.Click("qRCodeBtn");
        User.Click("downQRCodeBtn");

        Assert.Empty(App.Fake.Gallery.Saved);
    }

    [Fact]
    public void Periods_are_asked_for_between_two_dates_and_one_opens_with_its_trainees_and_viewers()
    {
        Open();
        User.Click("trainingRecordBtn");
        var (start, end) = ((DateField)User.Reach("startTime"), (DateField)User.Reach("endTime"));
        start.Text = "2000-01-01";
        end.Text = "2099-12-31";
        App.Run(0.1);
        // Silenced before the click, so the period pushed below is the only answer and its names
        // are known.
        School.Switchboard.Ignore(Routes.GetOnlinePeriod);
        User.Click("车管练车记录");
        App.Push(Routes.GetOnlinePeriod, new CarRecordLiveAndUser
        {
            UserRealRecordDtoList = { new UserRealRecordDto { Name = "甲学员", Score = 85 } },
            LiveUserRecordDtoList = { new LiveUserRecordDto { Name = "乙观众" } },
        });

        // One request, although two fields were filled in; the device is the first car, which was
        // chosen without a click.
        var query = Assert.Single(App.Sent(Routes.ListOnlinePeriodsBetween));
        Assert.Equal((FleetCar.FirstDeviceId, "2000-01-01", "2099-12-31"), (query.MoveId, query.Start, query.End));
        Assert.Equal(("", ""), (start.Text, end.Text));
        Assert.True(User.Sees("乙观众"));
        User.Click("甲学员");
        Assert.True(User.Sees("85分"));
    }

    private void Open()
    {
        App.LogIn(Account.Coach);
        User.Click("vehicleManagementBtn");
    }
}
