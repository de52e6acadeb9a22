/*
 * Drives a practice room with key presses and clicks, then checks the car states that reach the
 * school against the room's own car. Input goes in through User, App.Run lets time pass, and
 * LastSample gives the state to compare. The room's state carries over from step to step within a
 * test, so a key left pressed still acts further down.
 */
namespace Chenglan.Practice.Tests;

public sealed class TelemetryTests : RoomTest
{
    [Fact]
    public void The_school_receives_what_was_done()
    {
        ChooseAutomatic();
        Join();
        var (start, car) = (LastSample, Room.car.Transform);
        Assert.Equal((GearCode.AutoPark, 0), (start.Gear, start.SteeringWheelAngle));
        // 549755813887 is 2^39 - 1, so bits 0 to 38 are set and none above.
        Assert.Equal((1, 549755813887), (start.ConnStatus, start.SensorOBDStatus));
        Assert.Equal((Room.positionData.Angle + 270) % 360, start.Angle, 0.1);
        AssertSignals(sensor: [2, 5], obd: [25, 30]);

        foreach (var key in new[] { Key.D1, Key.Space, Key.E })
            User.Tap(key);
        User.Click("近光");
        User.Send(new KeyPressed(Key.D));
        App.Run(8);
        // S stays down for the rest of the test, so the car is still braked when R is tapped
        // below.
        User.Send(new KeyPressed(Key.S));
        AssertSignals(sensor: [1, 5, 6, 9, 11], obd: [25, 31, 33, 34, 35]);

        Assert.Equal((GearCode.AutoDrive, 1100), (LastSample.Gear, LastSample.SteeringWheelAngle));
        // Signed folds the difference, since a heading that goes from 350 to 50 would otherwise
        // read -300 instead of 60.
        Assert.InRange(Rotations.Signed(LastSample.Angle - start.Angle), 45, 75);
        Assert.InRange(Vector3.Distance(car.Position, LastSample.Position), 0, 0.02);
        Assert.True(Room.car.Node.Descendant("stopLight_L")!.Active);

        User.Send(new KeyReleased(Key.D));
        User.Tap(Key.R);
        User.Send(new KeyPressed(Key.A));
        App.Run(3.5);
        Assert.Equal((GearCode.AutoReverse, 100), (LastSample.Gear, LastSample.SteeringWheelAngle));

        var counters = App.Sent(Routes.RoomCarStates).Select(sample => (int)sample.MoveUpload.FStar).ToList();
        Assert.Equal(Enumerable.Range(0, counters.Count), counters);
        // Ties the number of samples to the time passed: 11 s at 0.22 s apiece make 50, and 49 or
        // 51 would pass too.
        Assert.Equal(Room.lastMessageTime / 0.22, counters.Count, 1.1);
    }

    [Fact]
    public void The_hazard_lights_report_both_sides_even_when_they_take_over_from_an_indicator()
    {
        Join();
        User.Click("安全带");
        User.Tap(Key.Space);
        User.Tap(Key.E);
        User.Tap(Key.Q);
        AssertSignals(sensor: [10], obd: [32]);

        User.Click("警示");
        // The indicator key must leave the hazard lights alone, so bits 32 and 33 both stay set.
        User.Tap(Key.E);
        AssertSignals(sensor: [], obd: [32, 33]);
        Assert.Equal(AllLight.CarTurnLight.Emergency, Room.car.Vehicle.allLight.CTL);

        User.Click("警示");
        User.Send(new KeyPressed(Key.C));
        AssertSignals(sensor: [0], obd: [27]);
    }

    [Fact]
    public void The_foot_brake_is_reported_and_lit_for_as_long_as_either_the_pedal_or_P_applies_it()
    {
        ChooseAutomatic();
        Join();
        User.Tap(Key.P);
        AssertFootBrake(true);
        // Releasing S must not clear a brake that P still applies.
        User.Tap(Key.S);
        AssertFootBrake(true);

        User.Send(new KeyPressed(Key.S));
        User.Tap(Key.D1);
        AssertFootBrake(true);
        User.Send(new KeyReleased(Key.S));
        AssertFootBrake(false);

        void AssertFootBrake(bool isOn)
        {
            App.Run(AutomaticGears.Sleep + 0.1);
            Assert.Equal((isOn, isOn), ((LastSample.Sensor >> 1 & 1) == 1, (LastSample.SensorOBD >> 31 & 1) == 1));
            Assert.Equal(isOn, Room.car.Node.Descendant("stopLight_L")!.Active);
        }
    }

    [Fact]
    public void Judging_is_asked_for_once()
    {
        Join();
        App.Push(Envelope.For(Routes.SimulatedCarReady));

        Assert.Equal(1, App.TimesSent(Routes.StartJudging));
    }

    private void AssertSignals(int[] sensor, int[] obd)
    {
        static IEnumerable<int> Bits(long word) => Enumerable.Range(0, 64).Where(bit => (word >> bit & 1) == 1);
        // At 0.22 s a sample, 0.6 s brings at least two, so LastSample is younger than the input.
        App.Run(0.6);
        Assert.Equal(sensor, Bits(LastSample.Sensor));
        Assert.Equal(obd, Bits(LastSample.SensorOBD));
    }
}
