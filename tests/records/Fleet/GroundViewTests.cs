/*
 * Checks the live overview of a training ground: opening and leaving it, filtering and picking
 * cars, riding along in one, and cars that fall silent. The constructor brings the coach to the
 * list of grounds; Open then joins the chosen ground and waits until it stands, and Ride picks a
 * car and enters it, so Ride comes after Open. The school's side is steered in three ways:
 * Switchboard replaces or silences an answer, App.Push delivers one by hand, and App.Wire rewrites
 * frames on their way to the client. Results are read from Stream's cars, the scene, the main
 * camera and the requests sent.
 */
using Chenglan.Look;
using Google.Protobuf;

namespace Chenglan.Records.Tests;

public sealed class GroundViewTests : SchoolTest
{
    private const string RoadGround = "澄岚科目三训练路段";
    /// <summary>
    /// FirstCar is 1001, so FirstCar + 1 is the car called "1002" in the tests that write ids out.
    /// </summary>
    private const long FirstCar = FleetCar.FirstDeviceId, UnmappedGround = 999;
    private const string Loading = "正在加载场地…";

    public GroundViewTests() : base(Account.Coach)
    {
        User.Click("vehicleManagementBtn");
        User.Click("groundToggle");
    }

    private ReceiveCarData Stream => App.Scene.Require<ReceiveCarData>();

    [Fact]
    public void A_new_list_of_grounds_chooses_the_last_one_again()
    {
        User.Click(RoadGround);
        // Leaving the tab and returning brings a new list. RoadGround is not clicked again, so
        // joining 61 shows that the choice was kept.
        User.Click("carToggle");
        User.Click("groundToggle");
        Open(cars: 3);

        Assert.Equal("61", Assert.Single(App.Sent(Routes.JoinGroundView)).Value);
    }

    [Fact]
    public void A_search_chooses_the_first_ground_that_it_leaves_and_offers_none_when_it_leaves_none()
    {
        User.Click("groundSearch");
        User.Type("无此");
        Assert.True(User.Sees("清空搜索，即可看到全部场地") && !User.Sees("观看场地"));

        User.Tap(Key.Backspace);
        User.Tap(Key.Backspace);
        User.Type("科目三");
        Assert.False(User.Sees("清空搜索，即可看到全部场地"));
        // Nothing is clicked in the list: the search itself must have chosen ground 61.
        Open(cars: 3);
        Assert.Equal("61", Assert.Single(App.Sent(Routes.JoinGroundView)).Value);
    }

    // The ground's own list has gone stale; the pushes say what the cars do, and then car 1003 starts to train.
    [Theory]
    [InlineData("在线", "1003 1005", "1005")]
    [InlineData("实训中", "1001 1002 1004", "1001 1002 1003 1004")]
    public void A_filter_shows_the_cars_that_its_count_counts(string filter, string shown, string afterwards)
    {
        // Lists cars 1001 to 1005 as offline, so a filter that went by this list would find nobody
        // online or in training.
        ListCars([.. Enumerable.Range(0, 5).Select(car => Car(FirstCar + car, WorkStatus.Offline))]);
        User.Click("groundViewBtn");
        WaitForCars(5);
        // Gives the counts time to take in the statuses pushed with the cars.
        App.Run(1.1);
        // The label ends in a changing number, such as 在线 2, so it is found by its start.
        User.Click(User.Sight.Texts.Single(text => text.StartsWith(filter)));
        AssertShown(shown);

        var starter = School.Service<FleetService>().WithDeviceId(FirstCar + 2)!;
        // Training takes 1003 out of 在线, which goes from 2 cars to 1, and into 实训中, which goes
        // from 3 to 4.
        School.Service<TrainingService>().Begin(starter, People.Students[0], StudyType.Study, [starter.Ground.Routes[4]]);
        WaitForCount($"{filter} {afterwards.Split(' ').Length}");
        AssertShown(afterwards);
        User.Click("allCountToggle");
        Assert.All(Stream.deviceCars.Values, car => Assert.True(car.Node.Active));

        void AssertShown(string cars)
        {
            var ids = cars.Split(' ');
            // Sorted as text, which agrees with the order of the numbers since these ids all have
            // four digits.
            Assert.Equal(ids, Stream.deviceCars.Where(car => car.Value.Node.Active).Select(car => car.Key).Order());
            Assert.Equal(ids.Select(id => $"车{id}"), User.Sight.Texts.Where(text => text.StartsWith('车')));
            Assert.True(User.Sees($"{filter} {ids.Length}"));
        }
    }

    [Fact]
    public void A_car_ridden_under_a_filter_stays_until_the_ride_ends()
    {
        Open(cars: 5);
        App.Run(1.1);
        User.Click(User.Sight.Texts.Single(text => text.StartsWith("在线")));
        Ride("品牌：捷达VA3");
        User.WaitFor("km/h");

        var ridden = School.Service<FleetService>().WithDeviceId(FirstCar + 2)!;
        School.Service<TrainingService>().Begin(ridden, People.Students[0], StudyType.Study, [ridden.Ground.Routes[4]]);
        // The count drops because 1003 is in training now, but the car being ridden is exempt from
        // the filter until the back button is pressed.
        WaitForCount("在线 1");
        Assert.True(Stream.deviceCars[$"{ridden.DeviceId}"].Node.Active && User.Sees("km/h"));

        User.Click("backButton");
        Assert.False(Stream.deviceCars[$"{ridden.DeviceId}"].Node.Active);
    }

    [Fact]
    public void The_room_joined_is_that_of_the_car_with_the_whole_id()
    {
        // 100 is the beginning of 1001 and is listed first, so a match on part of the id would
        // join room100.
        ListCars(Car(100), Car(FirstCar));
        Open(cars: 5);
        Ride($"车{FirstCar}");

        Assert.Equal($"room{FirstCar}", Assert.Single(App.Sent(Routes.JoinLiveRoom)).Value);
    }

    [Fact]
    public void The_marks_of_cars_parked_side_by_side_keep_off_each_other()
    {
        User.Click(RoadGround);
        Open(cars: 3);
        App.Run(0.5);

        var plates = App.Scene.Require<Node>("标记").Children.Cast<GroundCarMark>().Select(mark => mark.toggle.Bounds).ToList();
        // A plate intersects itself, so exactly one hit per plate means that it touches no other.
        Assert.All(plates, plate => Assert.Single(plates, plate.IntersectsWith));
    }

    [Fact]
    public void A_refused_join_stays_in_the_overview()
    {
        School.Switchboard.Ignore(Routes.JoinLiveRoom);
        Open(cars: 5);
        Ride("品牌：越野教练车");
        App.Push(Routes.JoinLiveRoom, new IntoLiveSendModel { Status = -3 });

        Assert.True(User.Sees("教练不能进入未绑定设备直播间"));
        // In the overview the main camera sits on a CameraMap node; during a ride it hangs below
        // the CarsData of the car ridden.
        Assert.IsType<CameraMap>(Camera.Main?.Node);
    }

    [Fact]
    public void The_user_rides_along_comes_back_and_opens_another_ground_of_which_nothing_else_is_left()
    {
        Open(cars: 5);
        Ride("品牌：越野教练车");
        User.WaitFor("km/h");
        Assert.Equal("1002", Camera.Main?.Node.GetInParents<CarsData>()?.DeviceId);
        Assert.Equal((Socket.CarGearType.Automatic, 1), (Socket.instance.gearType, App.TimesSent(Routes.GetLikeCount)));

        User.Click("backButton");
        Assert.IsType<CameraMap>(Camera.Main?.Node);
        User.Click("trainingToggle");
        User.Click("backButton");
        User.Click(RoadGround);
        Open(cars: 3);

        // Five cars stood on the first ground and three stand on this one, so a count above 3
        // means that some are left over.
        Assert.Equal(3, App.Scene.All<GroundCar>().Count(car => car.IsRunning));
        Assert.Equal(3, App.Scene.All<CarsData>().Count());
        Assert.Null(App.Scene.Find(GroundLoader.GroundName(60)));
    }

    [Fact]
    public void A_cars_route_deductions_and_comments_do_not_outlast_the_ride()
    {
        Open(cars: 5);
        Ride("品牌：越野教练车");
        User.WaitUntil(ShowsRoute);
        var deductions = Enumerable.Range(1, 6).Select(i => new JudgeInfo { JudgeInfoStr = $"前车扣分{i}" });
        App.Push(Routes.JudgeEvents, new CarJudge { JudgeInfoList = { deductions } });
        App.Push(Routes.Comment, new LiveComment { Comment = "前车评论" });
        Assert.True(User.Sees("前车扣分") && User.Sees("前车评论"));

        User.Click("backButton");
        Assert.False(ShowsRoute());
        Ride("品牌：两轮摩托车");
        User.WaitFor("km/h");
        // Goes through 600 single frames, because something left over might show only for a
        // moment.
        for (var frame = 0; frame < 10 * 60; frame++)
        {
            Assert.False(User.Sees("前车"), "Something of the car before is shown over this one.");
            App.Frame();
        }

        bool ShowsRoute() => App.Scene.All<ProjectLine>().Any(line => line.project.Values.Any(route => route.Active));
    }

    [Fact]
    public void Each_ride_shows_the_clutch_of_its_own_car()
    {
        const long pressing = FirstCar + 3;
        App.Wire = frame => [WithClutch(pressing, frame)];
        Open(cars: 5);
        var clutch = App.Scene.Require<Slider>(ClutchGauge.NodeName);
        // The travel goes 1, 0, 1, so a gauge that keeps its value from the ride before fails in
        // either direction.
        foreach (var (car, travel) in (ValueTuple<string, float>[])[("两轮摩托车", 1), ("越野教练车", 0), ("两轮摩托车", 1)])
        {
            Ride($"品牌：{car}");
            User.WaitUntil(() => User.Sees("km/h") && clutch.Value == travel, $"the clutch of the {car} at {travel}");
            User.Click("backButton");
        }
    }

    [Fact]
    public void An_offline_car_is_not_shown_with_the_status_of_the_car_before()
    {
        Open(cars: 5);
        Ride("品牌：越野教练车");
        User.WaitFor("实训中");
        User.Click("backButton");

        App.School.Switchboard.Ignore(Routes.JoinLiveRoom);
        Ride("品牌：两轮摩托车");
        // The offline answer still lets the ride begin, as km/h shows, but brings no status, so
        // the one from the first ride must have been cleared.
        App.Push(Routes.JoinLiveRoom, new IntoLiveSendModel { Status = JoinStatus.CarOffline });

        Assert.True(User.Sees("km/h"));
        Assert.False(User.Sees("实训中") || User.Sees("在线"));
    }

    [Fact]
    public void A_ride_asked_for_as_the_ground_is_left_does_not_stream_on()
    {
        Open(cars: 5);
        User.Click("品牌：越野教练车");
        App.Run(2.1);
        // The join gets no answer, so the ride is still pending when the ground is left.
        App.School.Switchboard.Ignore(Routes.JoinLiveRoom);
        User.Click("进入车辆");
        User.Click("backButton");
        App.Frame();

        // Puts the visitor in a car's room on the school's side, as if the join had got through
        // late; the client must then leave that room by itself.
        App.School.Service<RoomService>().Of(App.School.Service<FleetService>().WithDeviceId(FirstCar)!).Members.Add(App.Visitor);
        User.WaitUntil(() => App.TimesSent(Routes.LeaveLiveRoom) > 0, "the car's room to be left");
    }

    [Fact]
    public void A_push_that_comes_with_the_join_gets_a_plane_that_outlives_the_home_background()
    {
        // The home background has a plane of the same name. Waiting for it makes sure that it is
        // there to be mistaken for the view's own.
        User.WaitUntil(() => App.Scene.Find(GroundParts.DefaultPlane) is not null);
        OpenUnmappedGround();
        App.Run(1);

        Assert.True(Stream.ground is { Name: GroundParts.DefaultPlane, ActiveInScene: true });
    }

    [Fact]
    public void The_view_is_covered_until_its_ground_stands_or_can_no_longer_be_waited_for()
    {
        Open(cars: 5);
        User.Click("backButton");

        OpenUnmappedGround();
        App.Run(1);
        Assert.True(Stream.ground is { Name: GroundParts.DefaultPlane } && User.Sees(Loading));
        // Eleven seconds in, the pieces are still missing, and the cover has to go all the same.
        App.Run(10);
        Assert.False(User.Sees(Loading));
    }

    [Fact]
    public void The_way_back_is_open_while_the_ground_loads()
    {
        OpenUnmappedGround();
        User.WaitFor(Loading);
        User.Click("backButton");
        User.Reach("groundViewBtn");
    }

    [Fact]
    public void Cars_that_fall_silent_leave_the_list_and_end_the_ride()
    {
        Open(cars: 5);
        Ride("品牌：越野教练车");
        User.WaitFor("km/h");
        // Ends the school's pushes to this visitor; 31 s without them is long enough for the cars
        // to be dropped.
        School.Leave(App.Visitor);
        App.Run(31);

        Assert.IsType<CameraMap>(Camera.Main?.Node);
        Assert.Empty(App.Scene.All<CarsData>());
        Assert.False(User.Sees("品牌："));
    }

    [Fact]
    public void A_car_that_falls_silent_ends_the_ride_only_if_it_is_the_one_ridden()
    {
        Open(cars: 5);
        Ride("品牌：越野教练车");
        User.WaitFor("km/h");
        var silent = new HashSet<string> { $"{FirstCar}" };
        // The lambda captures the set itself, not a copy, so adding to it later silences a further
        // car from the next frame on.
        App.Wire = frame => [Without(silent, frame)];
        App.Run(31);

        Assert.Equal("1002", Camera.Main?.Node.GetInParents<CarsData>()?.DeviceId);
        Assert.True(User.Sees("km/h"));
        Assert.DoesNotContain($"{FirstCar}", Stream.deviceCars.Keys);

        silent.Add("1002");
        App.Run(31);
        Assert.IsType<CameraMap>(Camera.Main?.Node);
        Assert.False(User.Sees(School.Service<FleetService>().WithDeviceId(FirstCar)!.Plate));
        Assert.Equal(3, Stream.deviceCars.Count);
    }

    [Fact]
    public void A_car_picked_in_the_list_stays_picked_while_another_leaves_the_ground_and_comes_back()
    {
        const string Picked = "品牌：越野教练车";
        Open(cars: 5);
        User.Click(Picked);
        var plate = School.Service<FleetService>().WithDeviceId(FirstCar)!.Plate;
        var silent = new HashSet<string> { $"{FirstCar}" };
        App.Wire = frame => [Without(silent, frame)];
        App.Run(31);
        Assert.False(Listed(plate));
        silent.Clear();
        // Taken before a frame with the returned car has run, so a rise proves that the list was
        // asked for again and the pick survived that.
        var asked = App.TimesSent(Routes.GetGround);
        WaitForCars(5);
        User.WaitUntil(() => Listed(plate), "the list to be rebuilt");

        var ring = Assert.Single(App.Scene.All<DisplayRing>(), ring => ring.display);
        Assert.Equal($"{FirstCar + 1}", ring.Node.GetInParents<CarsData>()?.DeviceId);
        Assert.True(Rows().Single(row => row.SearchTexts.Contains(Picked)).IsOn);
        Assert.True(App.TimesSent(Routes.GetGround) > asked);

        User.Click("品牌：两轮摩托车");
        // Single fails if the ring of the car picked before stays lit beside the new one.
        ring = Assert.Single(App.Scene.All<DisplayRing>(), ring => ring.display);
        Assert.Equal($"{FirstCar + 3}", ring.Node.GetInParents<CarsData>()?.DeviceId);

        // Searches the scene afresh on each call, since the rows may be replaced when the list is
        // rebuilt.
        IEnumerable<SearchableRow> Rows() => App.Scene.Roots.Active.Tree().OfType<SearchableRow>();
        bool Listed(string text) => Rows().Any(row => row.SearchTexts.Contains(text));
    }

    [Fact]
    public void A_car_coming_back_to_the_ground_leaves_a_reader_where_he_scrolled_the_list()
    {
        ListCars([.. Enumerable.Range(0, 20).Select(car => Car(FirstCar + car))]);
        Open(cars: 5);
        var silent = new HashSet<string> { $"{FirstCar}" };
        App.Wire = frame => [Without(silent, frame)];
        App.Run(31);
        // Twenty cars were listed and 1001 has dropped out, which leaves 19 rows; the number tells
        // this list from others in the scene.
        var list = App.Scene.Roots.Active.Tree().OfType<ListView>().Single(list => list.Rows.Children.Count >= 19).Rows;
        User.TurnWheel(list.Centre, -2);
        var reading = list.Distance;
        // Strictly between the two ends, because at either end a jump of the list to that end
        // would go unseen.
        Assert.InRange(reading, 1, list.Range - 1);

        var asked = App.TimesSent(Routes.GetGround);
        silent.Clear();
        WaitForCars(5);
        User.WaitUntil(() => App.TimesSent(Routes.GetGround) > asked, "the list to be asked for again");
        App.Run(0.5);
        Assert.Equal(reading, list.Distance);
    }

    [Fact]
    public void Only_an_accepted_reply_opens_or_closes_the_view_and_a_silent_ground_says_so()
    {
        School.Switchboard.Ignore(Routes.JoinGroundView, Routes.LeaveGroundView);
        var view = Socket.instance.groundModelMode!;
        User.Click("groundViewBtn");
        // Of the two replies to the join, -1 leaves the view shut, while -51 opens it with a note
        // that nothing has come in yet.
        App.Push(Routes.JoinGroundView, new IntoLiveSendModel { Status = -1 });
        Assert.False(view.Active);
        App.Push(Routes.JoinGroundView, new IntoLiveSendModel { Status = -51 });
        User.WaitFor("暂未收到");

        // Text that is not a number must leave the view open; "-20" closes it.
        App.Push(Routes.LeaveGroundView, "no number");
        Assert.True(view.Active);
        App.Push(Routes.LeaveGroundView, "-20");
        User.Reach("groundViewBtn");
    }

    [Theory]
    [InlineData("groundViewBtn")]
    [InlineData("进入车辆")]
    [InlineData("backButton")]
    public void Joining_riding_and_leaving_each_ask_once_until_the_answer(string button)
    {
        var refused = new IntoLiveSendModel { Status = -3 };
        // Pairs the button with the route it sends on and a refusal that frees it again. The cast
        // to IRoute gives the arms, whose routes differ in type, one tuple type.
        var (route, refusal) = button switch
        {
            "groundViewBtn" => (Routes.JoinGroundView, Envelope.For(Routes.JoinGroundView, refused)),
            "进入车辆" => (Routes.JoinLiveRoom, Envelope.For(Routes.JoinLiveRoom, refused)),
            _ => ((IRoute)Routes.LeaveGroundView, Envelope.For(Routes.LeaveGroundView, StringValue.Of(-1))),
        };
        if (button != "groundViewBtn")
            Open(cars: 5);
        // By its mark on the map, which stays picked while the ride is asked for.
        void PickCar()
        {
            // Does nothing for the other two buttons, nor while the car is still picked and the
            // button can be seen.
            if (button != "进入车辆" || User.Sees(button))
                return;
            if (User.Sees("品牌："))
                User.Click("carListToggle");
            User.Click("浙A6035学");
            App.Run(2.1);
        }
        PickCar();

        var sent = App.PressImpatiently(button, route, () =>
        {
            App.Push(refusal);
            if (button == "进入车辆")
                User.Click("确定");
        }, PickCar);
        Assert.Equal([1, 2, 3], sent);
        // A ride asked for looks up the number plate once, so three rounds make 3 and the presses
        // in between add none.
        if (button == "进入车辆")
            Assert.Equal(3, App.TimesSent(Routes.GetNumberplate));
    }

    [Fact]
    public void A_ground_left_by_its_way_back_is_not_left_again_when_the_scene_ends()
    {
        Open(cars: 5);
        User.Click("backButton");
        User.Reach("groundViewBtn");
        // Loading the scene anew ends the old one, whose clean-up must not send a second leave.
        App.Game.Scenes.Load(SceneNames.SelectMap);
        App.Run(0.5);

        Assert.Equal(1, App.TimesSent(Routes.LeaveGroundView));
    }

    /// <summary>
    /// UniqueId is the value that a JoinLiveRoom request carries, so a test can tell from the
    /// request which car was meant.
    /// </summary>
    private static CarManager Car(long id, int status = WorkStatus.Online) =>
        new() { DeviceId = id, UniqueId = $"room{id}", Numberplate = $"车{id}", WorkStatus = status };

    // A frame of the cars' states, less those of some devices.
    private static byte[] Without(IReadOnlySet<string> devices, byte[] frame)
    {
        var message = MyExternalMessage.Parser.ParseFrom(frame);
        if (message.CmdMerge != Routes.GroundCarStates.Code)
            return frame;
        var push = DataProtoListProto.Parser.ParseFrom(message.DataContent);
        // ToList takes a copy first, as removing from a collection while enumerating it throws.
        foreach (var car in push.DataProtoList.Where(car => devices.Contains(car.DataProto.StringValue.Value)).ToList())
            push.DataProtoList.Remove(car);
        return Envelope.For(Routes.GroundCarStates, push).ToByteArray();
    }

    // A frame of the cars' states, in which one device alone holds its clutch down.
    private static byte[] WithClutch(long device, byte[] frame)
    {
        var message = MyExternalMessage.Parser.ParseFrom(frame);
        if (message.CmdMerge != Routes.GroundCarStates.Code)
            return frame;
        var push = DataProtoListProto.Parser.ParseFrom(message.DataContent);
        foreach (var car in push.DataProtoList.Select(car => car.DataProto))
        {
            // The L matters: with an int, a shift by 33 would wrap round to a shift by 1 and give
            // the wrong bit.
            var (sensor, obd) = (1L << (int)CarSignal.clutch, 1L << (int)CarSignalOBD.clutch);
            var pressed = car.StringValue.Value == $"{device}";
            // Sets the bit for the one device and clears it for the others, so the clutch states
            // that the school sends have no say.
            car.MoveUpload.Sensor = pressed ? car.MoveUpload.Sensor | sensor : car.MoveUpload.Sensor & ~sensor;
            car.MoveUpload.SensorOBD = pressed ? car.MoveUpload.SensorOBD | obd : car.MoveUpload.SensorOBD & ~obd;
        }
        return Envelope.For(Routes.GroundCarStates, push).ToByteArray();
    }

    // A ground whose pieces the school cannot give, with one car on it.
    private void OpenUnmappedGround()
    {
        // The car states are sent right behind the acceptance, so they arrive before the client
        // can have built anything for ground 999.
        School.Switchboard.On(Routes.JoinGroundView, (visitor, _) =>
        {
            var car = new DataProtoForGround { DataProto = new() { StringValue = StringValue.Of(FirstCar), MoveUpload = new() } };
            visitor.Send(Routes.JoinGroundView, new IntoLiveSendModel());
            visitor.Send(Routes.GroundCarStates, new DataProtoListProto { TrainId = UnmappedGround, DataProtoList = { car } });
        });
        User.Click("groundViewBtn");
    }

    /// <summary>
    /// Replaces the school's answer to GetGround from here on. Call it before Open; requests made
    /// later in the test get the same cars again.
    /// </summary>
    private void ListCars(params CarManager[] cars) => School.Switchboard.On(
        Routes.GetGround, (visitor, _) => visitor.Send(Routes.GetGround, new TrainGroundCar { CarManagerList = { cars } }));

    private void Open(int cars)
    {
        User.Click("groundViewBtn");
        WaitForCars(cars);
    }

    // Each piece of the ground that stands frames the whole ground again, and would take the camera off a car picked before.
    private void WaitForCars(int count) => User.WaitUntil(
        () => GroundStands() && App.Scene.All<GroundCar>().Count() == count && !User.Sees(Loading), $"{count} cars");

    /// <summary>
    /// The pattern fails on a null ground before its pieces are looked up. Range takes a count as
    /// its second argument, so LinePiece - 1 consecutive pieces are checked, starting at
    /// BuildingPiece.
    /// </summary>
    private bool GroundStands() => Stream is { map1Generated: true, IsPlacing: false, ground: { } ground }
        && Enumerable.Range(GroundParts.BuildingPiece, GroundParts.LinePiece - 1)
            .All(piece => ground.Child(GroundLoader.PieceName(piece)) is not null);

    // The filters go by the counts, which take in a car's new status with the first count after the push that brings it.
    private void WaitForCount(string count) => User.WaitUntil(
        () => App.Scene.Roots.Active.Tree().OfType<Segment>().Any(filter => filter.Text == count), $"the count \"{count}\"");

    /// <summary>
    /// Picks a car by a text in its row and presses the button to enter it. The 2.1 s in between
    /// let the pick play out. It does not wait for the join to be answered, so callers wait for
    /// km/h or push an answer themselves.
    /// </summary>
    private void Ride(string listItem)
    {
        User.Click(listItem);
        App.Run(2.1);
        User.Click("进入车辆");
        App.Frame();
    }
}
