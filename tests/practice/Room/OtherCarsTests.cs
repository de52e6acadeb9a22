/*
 * Checks how cars of other users are shown in the room. The tests push lists of car states as the
 * school would, and then look at Room.deviceCars, which is keyed by user id, and at the scene.
 * Entry builds a state for one made-up user and Relay sends any number of them in a single
 * message.
 */
namespace Chenglan.Practice.Tests;

public sealed class OtherCarsTests : RoomTest
{
    private const string Stranger = "42";

    private CarTrainingCarsData Other => Room.deviceCars[Stranger];

    [Fact]
    public void Another_users_car_appears_at_the_start_follows_samples_in_arrival_order_and_goes_with_its_user()
    {
        Join();
        var start = Room.car.Transform.Position;
        Assert.DoesNotContain(Socket.instance.userIdStr, Room.deviceCars.Keys);

        // The first sample lies 3 away, yet the new car has to appear at the start; only later
        // samples move it.
        Relay(Entry(start + new Vector3(3, 0, 0), counter: 9));
        Assert.InRange(Pt.GetDis(start, Other.Transform.Position), 0, 0.05);

        // The counter falls from 9 to 8 and the sample is still followed, so arrival decides and
        // not the number.
        Relay(Entry(start + new Vector3(15, 0, 0), counter: 8));
        Assert.Equal(start.X + 15, Other.Transform.Position.X, 0.02);
        // The angle of 30 in the sample becomes 120 in the scene, a quarter turn more.
        Assert.Equal(120, Other.Transform.Angles.Y, 0.1);

        App.Run(0.2 - App.FrameLength);
        Relay(Entry(start + new Vector3(16, 0, 0), counter: 7));
        // One unit further in 0.2 seconds gives a speed of 5.
        Assert.Equal(5, Other.nextCarSpeed, 0.1);

        App.Push(Routes.UserLeftRoom, "43");
        App.Push(Routes.UserLeftRoom, Stranger);
        Assert.Null(App.Scene.Find(Stranger));
        Assert.Single(Room.deviceCars);
    }

    [Fact]
    public void A_car_that_falls_silent_is_removed()
    {
        Join();
        Relay(Entry(default));
        // The limit lies between 29.5 and 30.5 seconds of silence.
        App.Run(29.5);
        Assert.NotNull(App.Scene.Find(Stranger));

        App.Run(1);
        Assert.Null(App.Scene.Find(Stranger));
        Assert.DoesNotContain(Stranger, Room.deviceCars.Keys);
    }

    [Fact]
    public void Broken_entries_are_skipped_and_a_model_name_that_is_a_path_gets_the_default_car()
    {
        Join();
        var (sound, cars) = (Entry(Room.car.Transform.Position), Room.deviceCars.Count);
        sound.Model = "../../preferences.json";
        // In turn: nothing at all, a sample without a user, a user without a sample, and a
        // position that is not a number.
        DataProtoForGround[] broken =
        [
            new(),
            new() { DataProto = new() { MoveUpload = new() } },
            new() { DataProto = new() { StringValue = StringValue.Of("41") } },
            Entry(new(float.NaN, 0, 0)),
        ];

        // The broken entries come once before and once after the sound one, so they may neither
        // stop the rest of the list nor spoil a car that already stands. The last of them bears
        // the same user id, hence the check for a finite position.
        Relay([.. broken, sound]);
        Relay([sound, .. broken]);
        App.Run(1);

        Assert.Equal(cars + 1, Room.deviceCars.Count);
        Assert.True(Other.instantiate && float.IsFinite(Other.Transform.Position.X));
        Assert.Equal(Room.car.Node.Get<Visual>()!.Mesh, Other.Node.Get<Visual>()!.Mesh);
    }

    private static DataProtoForGround Entry(Vector3 at, int counter = 0) => new()
    {
        DataProto = new()
        {
            StringValue = StringValue.Of(Stranger),
            MoveUpload = new() { X = at.X, Y = at.Y, Z = at.Z, Angle = 30, ConnStatus = 1, FStar = counter },
        },
    };

    private void Relay(params DataProtoForGround[] entries) =>
        App.Push(Routes.RoomCarStates, new DataProtoListProto { DataProtoList = { entries } });
}
