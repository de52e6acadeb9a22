/*
 * Plays visits to practice rooms, from choosing one to moving off or ending, and checks where the
 * car gets to and what the screen says. Two tests go through ChoosePracticeRoom and
 * AwaitPracticeRoom, the clock test through Join; the drone test slips its vehicle in between the
 * first two calls, while the loading scene is up.
 */
using Chenglan.Content;

namespace Chenglan.Practice.Tests;

public sealed class VisitTests : RoomTest
{
    [Fact]
    public void The_road_of_subject_3_can_be_driven_at_speed_and_is_judged()
    {
        App.ChoosePracticeRoom(Subject.Three, 6111);
        App.AwaitPracticeRoom();
        User.Click("跳过引导");
        User.Click("projectBtn");
        User.Click("直线行驶");
        App.Run(1);
        var start = Room.car.Transform.Position;

        User.Tap(Key.Space);
        User.Send(new KeyPressed(Key.W));
        foreach (var gear in new[] { Key.D1, Key.D2, Key.D3, Key.D4 })
            User.Tap(gear, 1);

        Assert.InRange(App.Scene.Require<DrivingKernel>().speed, 35, 60);
        Assert.Equal(start.Y, Room.car.Transform.Position.Y, 0.05);
        Assert.True(User.Sees("直线行驶") && User.Sees("暂无扣分"));
    }

    [Fact]
    public void A_user_whose_vehicle_is_a_drone_drives_the_default_car()
    {
        var drone = Path.Combine(AppContext.BaseDirectory, "school", "car_model", "PC", Vehicles.Drone);
        // Puts the drone's package in the cache, so a missing file cannot be what brings the
        // default car.
        AtomicFile.Write(CacheFiles.Package(Vehicles.Drone)!, File.ReadAllBytes(drone));
        App.ChoosePracticeRoom(Subject.Two, 6011);
        User.WaitForScene(SceneNames.Loading);
        Socket.instance.simulateRoomDtoList.positionData.Model = Vehicles.Drone;
        App.AwaitPracticeRoom();
        User.Click("跳过引导");
        var start = Room.car.Transform.Position;

        User.Tap(Key.D1);
        User.Tap(Key.Space);
        App.Run(4);

        Assert.InRange(Vector3.Distance(start, Room.car.Transform.Position), 1.5, 2.5);
        // Single also requires that there is exactly one device car.
        Assert.Equal(Room.car.Transform.Position.Y, Room.deviceCars.Values.Single().Transform.Position.Y, 0.1);
    }

    [Fact]
    public void The_judges_clock_keeps_time_with_the_rooms()
    {
        Join();
        App.Game.Clock.Scale = 10;
        // At scale 10 two minutes pass in about 12 s of running. The 0.5 s that follow add about 5
        // s, and the third minute, only just begun, is counted whole as 3分钟.
        User.WaitFor("时长:00:02:0");
        App.Run(0.5);
        User.Click("pauseBtn");
        User.Click("endBtn");

        User.WaitFor("3分钟");
    }
}
