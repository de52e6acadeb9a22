/*
 * Feeds car samples through the live car states route and reads back which gears, lamps and
 * figures the instruments show. Drive pushes one sample again and again while the game runs, Word
 * builds the sensor bits, and Lit collects the captions that are on. The gear type is set on the
 * shared Socket instance before driving, and the vehicle is chosen by the model name in each
 * entry.
 */
namespace Chenglan.Live.Tests;

public sealed class InstrumentTests() : LiveScreenTest(Account.Student)
{
    /// <summary>
    /// Runs on across calls of Drive, so a second drive in one test does not repeat an FStar of the
    /// first.
    /// </summary>
    private long counter;

    [Fact]
    public void A_manual_car_shows_its_figures_its_gear_and_each_signal_from_the_right_source()
    {
        Socket.instance.gearType = Socket.CarGearType.Manual;
        // The right lamp is on in Sensor but off in SensorOBD, and its bit in SensorOBDStatus is
        // set, so it must stay dark. The hand brake has no such bit and is lit from Sensor.
        var state = new MoveUpload
        {
            CarSpeed = 12.4f,
            Rpm = 1480,
            Throttle = 17,
            Gear = GearCode.Reverse,
            TimeCount = "28",
            Sensor = Word(CarSignal.handBrake, CarSignal.rightLamp),
            SensorOBD = Word(CarSignalOBD.leftLamp, CarSignalOBD.clutch),
            SensorOBDStatus = Word(CarSignalOBD.leftLamp, CarSignalOBD.rightLamp, CarSignalOBD.clutch),
        };
        Drive(state);
        Assert.Equal(["R", "左转", "离合", "油门", "手刹"], Lit());
        // Assert.Subset takes the larger set first: the four figures must be among the texts, with
        // 12.4 shown as 12.
        Assert.Subset(User.Sight.Texts.ToHashSet(), new HashSet<string> { "12", "1480", "17", "28" });

        // With no status bits the clutch is now read from Sensor, and a gear of 7 after reverse
        // leaves R lit.
        Drive(new MoveUpload { Gear = 7, Sensor = Word(CarSignal.clutch) }, seconds: 4);
        Assert.Equal(["R", "离合"], Lit());
        Assert.False(User.Sees("28"));
    }

    [Theory]
    [InlineData(50, "P")]
    [InlineData(52, "N")]
    [InlineData(55, "D")]
    [InlineData(7, "R")]
    public void An_automatic_shows_its_selector_and_no_clutch(int gearAfterReverse, string shown)
    {
        Socket.instance.gearType = Socket.CarGearType.Automatic;
        Drive(new MoveUpload { Gear = GearCode.AutoReverse });
        Drive(new MoveUpload { Gear = gearAfterReverse });

        Assert.Equal([shown], Lit());
        Assert.False(User.Sees("离合"));
    }

    [Fact]
    public void A_drone_has_no_instruments_and_no_mirrors()
    {
        Drive(new MoveUpload(), model: "训练无人机", seconds: 12);
        User.Click(ScreenParts.SwitchView);

        Assert.False(User.Sees("km/h"));
        Assert.True(App.Scene.Require<Node>(ScreenParts.MirrorPanel).Active);
        Assert.False(App.Scene.Require<Picture>(ScreenParts.LeftMirror).IsShowing);
    }

    [Fact]
    public void A_motorcycle_has_no_seat_belt_and_no_doors()
    {
        var state = new MoveUpload { Sensor = Word(CarSignal.safetyBelt, CarSignal.carDoor, CarSignal.handBrake) };
        Drive(state, model: "两轮摩托车");

        Assert.Equal(["手刹"], Lit().Except(["N"]));
        Assert.False(User.Sees("安全带") || User.Sees("车门"));
    }

    private static long Word(params Enum[] bits) => bits.Sum(bit => 1L << Convert.ToInt32(bit));

    /// <summary>The captions of the gears and lamps that are showing and on.</summary>
    private IEnumerable<string> Lit() => App.Scene.Require<CarUIMain>().canvas.Tree().OfType<Toggle>()
        .Where(toggle => toggle is { IsOn: true, IsShowing: true })
        .SelectMany(toggle => toggle.Children.OfType<Label>(), (_, caption) => caption.Text);

    private void Drive(MoveUpload state, double seconds = 2, string model = "")
    {
        // Two seconds make 10 pushes and 12 make 60; the same sample object is sent each time with
        // a higher FStar.
        for (var pushes = seconds / 0.2; pushes > 0; pushes--)
        {
            state.Y = 2;
            state.FStar = ++counter;
            var sample = new DataProto { StringValue = StringValue.Of(DeviceId), MoveUpload = state };
            var entry = new DataProtoForGround { DataProto = sample, Model = model };
            App.Push(Routes.LiveCarStates, new DataProtoListProto { TrainId = 999, DataProtoList = { entry } });
            App.Run(0.2);
        }
    }
}
