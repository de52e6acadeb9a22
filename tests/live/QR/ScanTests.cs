/*
 * Walks the scan page from the camera to the start of a training, with the tests playing the
 * server by pushing replies. ScanAndHear shows the fake camera a code, waits for the camera to
 * close and only then pushes the reply. Offer and Route build the reply that names a car's routes.
 * ScanCar is answered either by a negative status as text or by such an offer, and the tests cover
 * both.
 */
namespace Chenglan.Live.Tests;

public sealed class ScanTests : SchoolTest
{
    private const int SubjectTwoOnly = 1, BothSubjects = 3;

    private static readonly Bitmap Code = Bitmap.Decode(CodePicture.Png())!;

    /// <summary>
    /// The tests push their own answers on these routes, so the school must not answer first.
    /// </summary>
    public ScanTests() : base(Account.Student) =>
        School.Switchboard.Ignore(Routes.ScanCar, Routes.StartTraining, Routes.JoinLiveRoom);

    [Fact]
    public void The_camera_runs_until_it_sees_a_code_and_rests_while_the_app_is_paused()
    {
        User.Click("scanBtn");
        App.Game.SetPaused(true);
        Assert.False(App.Fake.Camera.IsOpen);
        App.Game.SetPaused(false);
        App.Run(1);
        Assert.True(App.Fake.Camera.IsOpen);

        // The code comes into view only now, so until here the camera had no reason of its own to
        // close. Assert.Single also shows that two seconds of the same picture send it once.
        App.Fake.Camera.Picture = Code;
        App.Run(2);
        Assert.Equal(CodeService.FirstCodeOf(Roster.FreeCar), Assert.Single(App.Sent(Routes.ScanCar)).Value);
        Assert.False(App.Fake.Camera.IsOpen);
    }

    [Fact]
    public void Without_a_camera_the_page_says_so_and_leaving_it_switches_one_off()
    {
        App.Fake.Camera.IsAvailable = false;
        User.Click("scanBtn");
        Assert.True(User.Sees("未检测到摄像头"));

        App.Fake.Camera.IsAvailable = true;
        // The open page can try again by itself: no second tap on scanBtn is needed once a camera
        // turns up.
        User.Click("重新扫描");
        Assert.True(App.Fake.Camera.IsOpen);
        User.Click("back");
        Assert.False(App.Fake.Camera.IsOpen);
    }

    [Fact]
    public void A_refused_permission_keeps_the_camera_off()
    {
        App.Fake.Permissions.Withhold(Permission.Camera);
        User.Click("scanBtn");
        // Waits for the notice first, since a check made at once could pass before the refusal had
        // any effect.
        User.WaitFor("如果需打开相机权限");
        Assert.False(App.Fake.Camera.IsOpen);
    }

    [Theory]
    [InlineData("-1", "流动站设备未找到")]
    [InlineData("-6", "二维码密码不正确")]
    [InlineData("-12", "当前无法加入直播间")]
    public void A_refusal_is_put_into_words(string status, string text)
    {
        ScanAndHear(Envelope.For(Routes.ScanCar, StringValue.Of(status)));
        Assert.True(User.Sees(text));
    }

    /// <summary>
    /// Status 0 with IsPad 2 ends at the success text, whereas the offers of the other tests, with
    /// both at 0, go on to the routes. Status 4 gives its warning and still leads there.
    /// </summary>
    [Theory]
    [InlineData(0, 2, "扫码成功", false)]
    [InlineData(1, 0, "上一位用户", false)]
    [InlineData(2, 0, "重新选择", false)]
    [InlineData(3, 0, "当前车辆设备未开启", false)]
    [InlineData(4, 0, "当前车辆设备不在训练场", true)]
    [InlineData(5, 0, "当前用户已在实训中", false)]
    [InlineData(6, 2, "科目二线路选择", true)]
    public void The_status_of_an_offer_decides_what_follows(int status, int isPad, string text, bool leadsToRoutes)
    {
        var offer = Offer("car", SubjectTwoOnly, [1]);
        offer.Status = status;
        offer.IsPad = isPad;
        ScanAndHear(Envelope.For(Routes.ScanCar, offer));

        Assert.True(User.Sees(text));
        // Not every status need have a notice to confirm, so the button is pressed only when it is
        // there.
        if (User.Sight.Texts.Contains("确定"))
            User.Click("确定");
        Assert.Equal(leadsToRoutes, User.Sees("线路1"));
    }

    [Fact]
    public void Exactly_the_routes_selected_at_the_confirmation_are_sent()
    {
        ScanAndHear(Envelope.For(Routes.ScanCar, Offer("first", BothSubjects, [1, 2], [8, 9])));
        User.Click("科目三");
        User.Click("线路9");
        User.Click("考试训练");
        // This answer must keep the user out of the live room, and nothing chosen so far may leak
        // into the next scan.
        App.Push(Routes.StartTraining, "-7");
        Assert.True(User.Sees("当前无法加入直播间"));
        Assert.Equal(0, App.TimesSent(Routes.JoinLiveRoom));
        User.Click("确定");
        User.Click("closeBtn");
        User.Click("back");

        ScanAndHear(Envelope.For(Routes.ScanCar, Offer("next", SubjectTwoOnly, [1, 2, 3])));
        // Tapping 线路2 takes it out of the choice: 1 and 3 are sent.
        User.Click("线路2");
        User.Click("学习模式");
        App.Push(Routes.StartTraining, "0");
        App.Frame();

        Assert.Equal(
        [
            new() { UniqueId = "first", Project = Subject.Three, StudyType = StudyType.Exam, ProjectRouteMapDataIdList = { 9 } },
            new() { UniqueId = "next", Project = Subject.Two, StudyType = StudyType.Study, ProjectRouteMapDataIdList = { 1, 3 } },
        ], App.Sent(Routes.StartTraining));
        Assert.Equal("next", Assert.Single(App.Sent(Routes.JoinLiveRoom)).Value);
    }

    [Fact]
    public void A_training_is_asked_to_start_once_until_the_answer()
    {
        ScanAndHear(Envelope.For(Routes.ScanCar, Offer("car", SubjectTwoOnly, [1])));
        User.Click("线路1");
        // The answer is a -7 and the closing of its notice, which frees the button. The counts
        // rise by one a round, however often it is pressed.
        var sent = App.PressImpatiently("学习模式", Routes.StartTraining, () =>
        {
            App.Push(Routes.StartTraining, "-7");
            User.Click("确定");
        });

        Assert.Equal([1, 2, 3], sent);
    }

    [Fact]
    public void The_way_back_from_a_scanned_cars_live_view_leads_home_and_leaves_the_car_chosen()
    {
        ScanAndHear(Envelope.For(Routes.ScanCar, Offer("scanned", SubjectTwoOnly, [1])));
        User.ClickThrough("线路1 学习模式");
        App.Push(Routes.StartTraining, "0");
        App.Push(Routes.JoinLiveRoom, new IntoLiveSendModel());
        User.WaitForScene(SceneNames.Play);
        App.Push(Routes.LeaveLiveRoom, "0");
        User.WaitForScene(SceneNames.SelectMap);
        // Gives a request for the car list time to go out, so that the count of 0 below means
        // something.
        App.Run(1);

        Assert.Equal((0, "scanned"), (App.TimesSent(Routes.ListOnlineCars), Socket.UniqueId));
        Assert.False(User.Sees("观看直播"));
    }

    private static SendMapDto Offer(string car, int project, long[] subjectTwo, long[]? subjectThree = null) => new()
    {
        UniqueId = car,
        Project = project,
        ProjectRouteMapDataList2 = { subjectTwo.Select(Route) },
        ProjectRouteMapDataList3 = { (subjectThree ?? []).Select(Route) },
    };

    private static ProjectRouteMapData Route(long id) => new() { ProjectRouteMapDataId = id, ProjectRouteName = $"线路{id}" };

    private void ScanAndHear(MyExternalMessage reply)
    {
        App.Fake.Camera.Picture = Code;
        User.Click("scanBtn");
        User.WaitUntil(() => !App.Fake.Camera.IsOpen);
        App.Push(reply);
    }
}
