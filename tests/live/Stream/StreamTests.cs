/*
 * Checks what ReceiveCarData makes of pushes: which entries it takes, in what order cars, ground
 * pieces and models come in, and when they go again. A bare StreamedView starts before anything
 * has loaded and suits tests of arrival, while With returns only once the ground and the named
 * cars stand. Loading takes several frames, so tests keep pushing through HoldUntil or WaitUntil
 * instead of counting on a fixed delay.
 */
using static Chenglan.Live.Tests.StreamedView;

namespace Chenglan.Live.Tests;

public sealed class StreamTests
{
    [Fact]
    public void Empty_pushes_and_broken_entries_are_skipped_and_the_rest_is_shown()
    {
        using var view = new StreamedView();
        view.Push();
        Assert.False(view.Stream.instantiate);

        // The entry holds its own copy of the state, so spoiling it leaves view.State whole for
        // the entries made after it.
        DataProtoForGround Spoilt(Action<DataProto> spoil)
        {
            var entry = view.Entry(Watched);
            spoil(entry.DataProto);
            return entry;
        }

        for (var i = 0; i < 3; i++)
        {
            // The good entry stands between bad ones: those before it must not stop the rest, and
            // those after it must not move the car. 3e38 is a finite float, so a test for NaN and
            // infinity alone would let it through.
            view.Push(new(), Spoilt(sample => sample.MoveUpload = null), Spoilt(sample => sample.StringValue = null),
                Spoilt(sample => sample.MoveUpload.Y = float.NaN), view.Entry(Watched),
                Spoilt(sample => sample.MoveUpload.Angle = float.PositiveInfinity),
                Spoilt(sample => sample.MoveUpload.X = 3e38f));
        }

        Assert.Same(view.Car, view.Stream.carsData);
        Assert.Single(view.Stream.deviceCars);
        Assert.Equal(0, view.Car.Transform.Position.Length(), 0.01);
    }

    [Fact]
    public void The_chosen_car_comes_first_and_the_others_follow_one_at_a_time()
    {
        using var view = new StreamedView();
        var counts = new List<int>();
        for (var i = 0; i < 5; i++)
        {
            // The watched car is listed last and still has to come first. Another car joins at
            // every second push, hence the counts 1, 1, 2, 2, 3.
            view.Hold(Samples.Interval, Other, "9003", Watched);
            counts.Add(view.Stream.deviceCars.Count);
        }

        Assert.Equal([1, 1, 2, 2, 3], counts);
        Assert.Equal(Watched, view.Stream.deviceCars.Keys.First());
        Assert.Same(view.Car.Vehicle!.cameraRotate!.TPCamera, Camera.Main);
        Assert.Equal("京A9001学", view.Car.car.Child(VehicleParts.BackPlate)!.Get<SurfaceText>()!.Text);
    }

    [Fact]
    public void A_state_is_applied_when_its_counter_is_above_the_last_one_received()
    {
        using var view = With(Watched);
        const long Large = 1L << 40;
        // The comparison is with the last counter received, even if that one was refused: 3 is
        // dropped after the large values, yet 4 then passes because it is above 3. Without this, a
        // counter that starts over would be ignored for good.
        foreach (var (frame, isApplied) in new[] { (Large, true), (Large, false), (Large + 1, true), (3, false), (4, true) })
        {
            // A new value for each push shows whether exactly this state was applied.
            view.State.Rpm++;
            view.Push(view.Entry(Watched, frame: frame));
            Assert.Equal(isApplied, view.Car.rpmInfo == view.State.Rpm);
        }
    }

    [Fact]
    public void The_ground_arrives_under_a_car_that_never_leaves_the_road()
    {
        // At first the ground is laid two below the car, so a height of 52 puts the default plane
        // at 50.
        using var view = new StreamedView { State = { X = 3, Y = 52 } };
        view.Hold(Samples.Interval, Watched);
        var plane = view.App.Scene.Find(GroundParts.DefaultPlane)!;
        Assert.Equal(new(3, 50, 0), plane.Transform.Position);

        view.HoldUntil(() =>
        {
            // Asserting inside the condition checks the height after each push, so even a short
            // drop while the ground is being exchanged fails the test.
            Assert.All(view.Stream.deviceCars.Values, car => Assert.Equal(50, car.Transform.Position.Y, 0.02));
            return view.IsComplete(Watched, Other);
        }, Watched, Other);

        Assert.Equal(50, view.App.Scene.Find("Ground-60")!.Transform.Position.Y);
        // The default plane stays in the scene but sinks by 6, out of the way of the real ground
        // at 50.
        Assert.Equal(44, plane.Transform.Position.Y);
    }

    [Fact]
    public void Later_pieces_wait_for_a_first_piece_that_fails_to_arrive()
    {
        using var view = new StreamedView();
        // The first piece breaks off while the fourth reaches the cache, so later pieces are ready
        // before the one they depend on. Asking for the building piece by hand must not bring it
        // in early either.
        view.App.School.Faults.CutsShort = path => path.EndsWith("60-1");
        view.HoldUntil(() => File.Exists(CacheFiles.Package("60-4")), Watched);
        view.Stream.InstantiateMap(GroundParts.BuildingPiece);
        view.Hold(1, Watched);
        Assert.Equal(GroundParts.DefaultPlane, view.Stream.ground!.Name);

        view.App.School.Faults.CutsShort = _ => false;
        string[] pieces = ["2(Clone)", "3(Clone)", "4(Clone)"];
        view.HoldUntil(() => pieces.All(piece => view.Stream.ground.Child(piece) is not null), Watched);
        // A piece that was asked for twice must still stand only once, so the children are counted
        // and not merely found.
        Assert.Equal(pieces.Length, view.Stream.ground.Children.Count(child => pieces.Contains(child.Name)));
    }

    [Fact]
    public void A_passing_drone_waits_for_its_model_rather_than_fly_as_a_car()
    {
        using var view = With(Watched);
        view.App.User.WaitUntil(() =>
        {
            view.Push(view.Entry(Watched), view.Entry(Other, model: "训练无人机"));
            return view.IsComplete(Other);
        });
        // A car standing in for the drone would bring wheel colliders; having none shows that the
        // right model was awaited.
        Assert.Empty(view.Stream.deviceCars[Other].Vehicle!.Wheels.Colliders);
    }

    [Fact]
    public void A_model_is_fetched_while_its_car_waits_for_its_turn()
    {
        const string Motorcycle = "两轮摩托车";
        using var view = new StreamedView();
        // A single push is sent, which brings in the watched car alone. The wait that follows
        // sends nothing more, so the motorcycle's package must have been requested from this one
        // entry.
        view.Push(view.Entry(Watched), view.Entry(Other, Motorcycle));
        view.App.User.WaitUntil(() => !VehicleModels.IsMissing(Motorcycle));

        Assert.DoesNotContain(Other, view.Stream.deviceCars.Keys);
    }

    [Fact]
    public void Silence_removes_every_car_but_the_watched_one()
    {
        using var view = With(Watched, Other);
        var other = view.Stream.deviceCars[Other];
        // The limit lies between 29 and 31 seconds of silence. Its counter has to go along with
        // the car, which the check of frameNumbers covers.
        view.App.Run(29);
        Assert.False(other.IsDestroyed);

        view.App.Run(2);
        Assert.True(other.car.IsDestroyed);
        Assert.Equal([Watched], view.Stream.frameNumbers.Keys);
        Assert.Same(view.Car, view.Stream.carsData);
    }

    [Fact]
    public void Other_cars_do_not_take_down_the_notice_that_the_watched_one_has_left()
    {
        using var view = With(Watched, Other);
        var left = view.Entry(Watched);
        left.WorkStatus = WorkStatus.Offline;
        // The entry of the other car comes after the one that reports the departure, so its
        // Training status is handled last and must not hide the notice. Only a new state of the
        // watched car does.
        view.Push(left, view.Entry(Other));
        Assert.True(Socket.instance.carLeaveTrainObj.Active);

        view.Hold(Samples.Interval, Watched);
        Assert.False(Socket.instance.carLeaveTrainObj.Active);
    }

    [Fact]
    public void The_ground_view_watches_no_car_and_can_be_left_and_entered_again()
    {
        using var view = new StreamedView(SceneNames.SelectMap);
        // Both switches are set before any push, since Push picks its route by groundViewCar.
        Socket.instance.groundModelMode!.Active = view.Stream.groundViewCar = true;
        for (var visit = 0; visit < 2; visit++)
        {
            view.Stream.AddHandler();
            view.HoldUntil(() => view.IsComplete(Watched), Watched);
            Assert.Null(view.Stream.carsData);

            var ground = view.Stream.ground!;
            view.Stream.CarExitLiveRoom();
            ground.Destroy();
            // After the exit, states keep coming for a second; a handler left in place would
            // create cars again. The second visit then shows that AddHandler works after such an
            // exit.
            view.Hold(1, Watched);
            Assert.Empty(view.App.Scene.All<CarsData>());
        }
    }
}
