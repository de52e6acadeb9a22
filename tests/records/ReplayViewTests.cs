/*
 * Checks what a replay shows and sounds besides the car's movement: title, deductions, messages,
 * voices, lamps, gearbox, model and routes, and where its back button leads. StoredDrive.Store
 * calls back for each sample with its time in seconds, and the tests hang events on chosen times
 * there. What a test needs in the Socket, the settings or the cache has to be in place before
 * Open, because the scene reads it while it loads.
 */
namespace Chenglan.Records.Tests;

public sealed class ReplayViewTests : ReplayTest
{
    [Fact]
    public void Recorded_events_become_the_title_the_deductions_and_floating_messages()
    {
        // The patterns match exact times, so each event sits on a single sample and not on every
        // sample of that second.
        StoredDrive.Store(seconds: 30, (sample, time) => sample.JudgeInfoList.Add(time switch
        {
            0 => [new() { JudgeInfoStr = "开头的不算" }],
            2 => [new() { ProjectName = "倒车入库" }, new() { JudgeInfoStr = "车身出线" }, new() { VoiceText = "请注意" }],
            _ => (JudgeInfo[])[],
        }));
        Open();
        // The subject stands as the title until the first item comes.
        Assert.True(User.Sees("科目二"));

        // Half a second past the events, while their floating messages are still up.
        Play(2.5);

        Assert.All(["倒车入库", "车身出线", "请注意"], text => Assert.True(User.Sees(text), text));
        // Events on the very first sample are not shown.
        Assert.False(User.Sees("开头的不算"));
    }

    [Fact]
    public void After_a_seek_either_way_the_title_and_deductions_are_those_of_the_new_time_each_once()
    {
        // The events are spread over three chunks, so a seek has to gather what happened in chunks
        // that are not being played.
        StoredDrive.Store(seconds: 200, (sample, time) => sample.JudgeInfoList.Add(time switch
        {
            2 => [new() { ProjectName = "倒车入库" }, new() { JudgeInfoStr = "车身出线" }],
            4 => [new() { VoiceText = "请注意" }],
            70 => [new() { ProjectName = "侧方停车" }, new() { JudgeInfoStr = "未打转向灯" }],
            150 => [new() { JudgeInfoStr = "熄火" }],
            _ => (JudgeInfo[])[],
        }));
        // Every text that could appear; the filter below leaves out the rest of the screen.
        string[] said = ["科目二", "倒车入库", "车身出线", "请注意", "侧方停车", "未打转向灯", "熄火"];
        Open();
        // The spoken message is on screen when the first seek comes, so the comparison also proves
        // that a seek takes it away.
        Play(4.5);
        Assert.True(User.Sees("请注意"));

        // Forward over a chunk, back onto a sample with events, back into the first chunk, and back before the first item.
        foreach (var (target, shown) in (ReadOnlySpan<(double, string[])>)[
            (130, ["侧方停车", "车身出线", "未打转向灯"]),
            (70, ["侧方停车", "车身出线", "未打转向灯"]),
            (3, ["倒车入库", "车身出线"]),
            (1, ["科目二"])])
        {
            Seek(target);
            // Short enough to stay ahead of the next event: from 3 it ends at 3.5, before the
            // message at 4, and from 1 at 1.5, before the first item at 2.
            Play(0.5);

            // Both sides are sorted, so position on the screen does not matter, but a text shown
            // twice would make the lists differ in length. At 130 the title is the one from 70,
            // and the deductions from 2 and 70 are both there.
            Assert.Equal(shown.Order(), User.Sight.Texts.Where(said.Contains).Order());
        }
    }

    [Theory]
    [InlineData(true, "main")]
    [InlineData(false, "second")]
    public void A_voice_is_fetched_from_the_host_that_the_stored_address_picks_and_spoken_when_it_comes_again(
        bool isMainServer, string host)
    {
        var settings = ClientSettings.Current;
        ClientSettings.Current = settings with { VoiceHost = new("https://main"), SecondVoiceHost = new("https://second") };
        // A stored address equal to the configured server picks the main voice host, any other the
        // second one.
        App.Game.Platform.Store.Set(Socket.IP, isMainServer ? settings.Server.Host : "elsewhere");
        App.School.Files.Publish("/downloadByApp/test/5.wav", () => new SoundClip(new float[8000], 1, 8000).ToWav());
        // The client turns the leading /home of the path into /downloadByApp on the chosen host,
        // as the address at the end shows.
        JudgeInfo[] prompt = [new() { AudioFileId = 5, AudioFilePath = "/home/test/5.wav" }];
        StoredDrive.Store(seconds: 600, (sample, time) => sample.JudgeInfoList.Add(time is 2 or 590 ? prompt : []));
        Open();

        // The first time the voice is needed it is only fetched, and so stays silent; the file in
        // the cache shows that the download is over.
        User.WaitUntil(() => File.Exists(CacheFiles.Sound(CacheFiles.Music, "5")));
        Play(2);
        Assert.Empty(App.Fake.Speaker.Played);
        // One second before the prompt comes again, so the 3 seconds played carry it past 590.
        Seek(589);
        Play(3);

        Assert.Equal("5", Assert.Single(App.Fake.Speaker.Played).Clip.Name);
        // A single request proves that the second time was served from the cache.
        var download = Assert.Single(App.Fake.Network.Requests, request => request.Url.Contains("/downloadByApp"));
        Assert.Equal($"https://{host}/downloadByApp/test/5.wav", download.Url);
    }

    [Fact]
    public void Signals_work_the_lamps_and_doors_and_the_first_gear_picks_the_gearbox()
    {
        // Each signal's enum value is its bit position, so the mask sets the left lamp and the
        // front passenger's door. Both sensor fields get the same bits.
        const long Bits = (1L << (int)CarSignalOBD.leftLamp) | (1L << (int)CarSignalOBD.copilotDoor);
        // Merging keeps the rest of the sample, such as the position, and replaces only what is
        // set here.
        StoredDrive.Store(seconds: 10, (sample, _) => sample.DataProto.MoveUpload.MergeFrom(
            new MoveUpload { Gear = GearCode.AutoNeutral, SensorOBD = Bits, SensorOBDStatus = Bits }));
        Open();

        Play(1);

        var car = Car.Vehicle!;
        Assert.Equal(AllLight.CarTurnLight.Left, car.allLight.CTL);
        Assert.NotEqual(0, car.Node.Child("FRDoor")!.Transform.LocalAngles.Y);
        Assert.Equal(Socket.CarGearType.Automatic, Socket.instance.gearType);
        // The clutch is not shown for an automatic gearbox.
        Assert.False(User.Sees("离合"));
    }

    [Fact]
    public void A_model_is_found_under_its_upper_case_name()
    {
        // The child exists only in this package, so finding it proves that the stored model was
        // used and not another one.
        var model = new Template("Van-x1") { new Template("OnlyOnTheVan") };
        AtomicFile.Write(CacheFiles.Package("VAN-X1")!, Content.PackageWriter.Write(model));
        StoredDrive.Store(seconds: 10);
        // The record spells the name in mixed case, while the package lies in the cache in upper
        // case.
        Socket.instance.recordDto!.Model = "Van-x1";

        Open();

        Assert.NotNull(Car.Vehicle!.Node.Child("OnlyOnTheVan"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_users_record_takes_its_title_and_routes_from_the_user_record(bool isCarRecord)
    {
        StoredDrive.Store(seconds: 600);
        var socket = Socket.instance;
        // Route 9 is not among the routes of ground 60, so only 602 can be shown.
        socket.recordDto!.MergeFrom(new UserRealRecordDto { TrainId = 60, ProjectRouteDataList = { 602, 9 } });
        socket.isCarRecord = isCarRecord;
        socket.carRecordReplayDto = new() { TrainId = 60 };
        Open();

        // The routes come with the ground, some time after the car has appeared.
        User.WaitUntil(() => App.Scene.Find<ProjectLine>() is not null);
        User.WaitUntilGone("正在加载场地…");

        var shown = App.Scene.Require<ProjectLine>().project.Where(route => route.Value.Active).Select(route => route.Key);
        // A car's record names no routes and so shows all five, and it has no subject for a title.
        Assert.Equal(isCarRecord ? [601, 602, 603, 604, 605] : [602], shown.Order());
        Assert.Equal(!isCarRecord, User.Sees("科目二"));
    }

    [Theory]
    [InlineData(0, SceneNames.Play)]
    [InlineData(-10, SceneNames.Play)]
    [InlineData(JoinStatus.CarOffline, SceneNames.SelectMap)]
    public void The_way_back_to_a_live_view_joins_its_room_or_else_leads_home(int status, string scene)
    {
        App.School.Switchboard.On(
            Routes.JoinLiveRoom, (visitor, _) => visitor.Send(Routes.JoinLiveRoom, new() { Status = status }));
        StoredDrive.Store(seconds: 60);
        // Marks the replay as opened from a live view, which makes the back button ask to join
        // that room again.
        Socket.instance.trainingplayBackBL = true;
        Socket.UniqueId = "car-1";
        Open();

        User.Click("backButton");
        App.Run(0.1);
        // If the first press has not left the scene, a second one does. Only one join request may
        // have gone out even so.
        if (App.Scene.Name == SceneNames.PlayBack)
            User.Click("backButton");

        User.WaitForScene(scene);
        Assert.Equal(scene == SceneNames.Play, Socket.instance.trainingplayBackBL); // it has the live view reopen the sheet
        Assert.Equal("car-1", Assert.Single(App.Sent(Routes.JoinLiveRoom)).Value);
    }

    [Fact]
    public void The_way_back_to_a_live_view_asks_to_join_once_until_the_answer_or_a_lost_link()
    {
        // No answer comes, so the request stays open while the button is pressed again.
        App.School.Switchboard.Ignore(Routes.JoinLiveRoom);
        StoredDrive.Store(seconds: 60);
        Socket.instance.trainingplayBackBL = true;
        Open();
        User.ClickEach("backButton", "backButton", "backButton");
        Assert.Equal(1, App.TimesSent(Routes.JoinLiveRoom));

        App.Visitor.Cut();
        // Waits until the one remaining visitor is logged in: the cut connection is gone and the
        // client is back.
        User.WaitUntil(() => App.School.Visitors is [{ IsLoggedIn: true }]);
        User.Click("backButton");
        // A reply with nothing set has status 0, which lets the user in.
        App.Push(Routes.JoinLiveRoom, new IntoLiveSendModel());
        User.WaitForScene(SceneNames.Play);
        // The lost link ended the first request without an answer, so this press could send a
        // second one.
        Assert.Equal(2, App.TimesSent(Routes.JoinLiveRoom));
    }
}
