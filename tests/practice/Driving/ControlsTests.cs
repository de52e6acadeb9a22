/*
 * Checks what the driver's controls do to the car: gear lever, pedals, engine sound and the sensor
 * values reported. Each test builds a `TestDrive`, works it by keys or by clicks on the screen,
 * and reads the result from the wheels' torques, from `Sample` or from the distance travelled.
 * `Shift` is used where only the gear matters, while clicks on the gate also show the lever's own
 * movement.
 */
namespace Chenglan.Practice.Tests;

public sealed class ControlsTests
{
    /// <summary>
    /// Creep is the torque without the accelerator, pull the torque with it held. Reverse is
    /// negative and pulls less than it creeps: -300 against -350, both halved on the motorcycle.
    /// </summary>
    [Theory]
    [InlineData(false, false, Key.D1, 53, 350, 3500)]
    [InlineData(false, false, Key.R, 51, -350, -300)]
    [InlineData(false, false, Key.N, 52, 0, 0)]
    [InlineData(false, false, Key.P, 50, 0, 0)]
    [InlineData(true, false, Key.D1, 1, 350, 350)]
    [InlineData(true, false, Key.D4, 4, 350, 1200)]
    [InlineData(true, false, Key.R, 6, -350, -300)]
    [InlineData(true, false, Key.N, 0, 0, 0)]
    [InlineData(true, true, Key.D2, 2, 87.5f, 300)]
    [InlineData(true, true, Key.R, 6, -175, -150)]
    public void Each_gear_has_its_code_its_creep_and_its_pull(
        bool isManual, bool isMotorcycle, Key gear, int code, float creep, float pull)
    {
        using var drive = new TestDrive(60, isManual, isMotorcycle);
        drive.Shift(Key.D1);
        drive.Shift(gear);
        Assert.Equal((code, creep), (drive.Sample.Gear, drive.Wheels[0].MotorTorque));

        drive.Press(Key.Up);
        // Only the first two wheels are driven; the other two stay at zero.
        Assert.Equal([pull, pull, 0, 0], drive.Wheels.Select(wheel => wheel.MotorTorque));

        drive.Release(Key.Up);
        Assert.Equal(creep, drive.Wheels[1].MotorTorque);
    }

    /// <summary>
    /// The accelerator goes down in the old gear and is not pressed again, so the new torque must
    /// come from the gear change itself.
    /// </summary>
    [Theory]
    [InlineData(false, Key.N, Key.D1, 3500)]
    [InlineData(true, Key.D1, Key.D3, 900)]
    [InlineData(true, Key.D2, Key.N, 0)]
    public void A_gear_taken_with_the_accelerator_held_pulls_at_once(bool isManual, Key from, Key to, float pull)
    {
        using var drive = new TestDrive(isManual: isManual);
        drive.Shift(from);
        drive.Press(Key.W);
        drive.Shift(to);

        Assert.Equal(pull, drive.Wheels[0].MotorTorque);
    }

    [Fact]
    public void The_foot_brake_holds_on_the_hill_for_as_long_as_either_the_pedal_or_P_applies_it()
    {
        using var drive = new TestDrive(position: TestDrive.OnTheHill);
        // Pressed before setting off, so the car cannot creep or roll in between.
        drive.Press(Key.S);
        drive.SetOff(Key.D1);
        AssertStands();

        // P and the pedal take turns, each applied before the other lets go. A brake that any
        // single release could undo would let the car move at one of these handovers.
        drive.Shift(Key.P);
        drive.Release(Key.S);
        AssertStands();

        drive.Press(Key.S);
        drive.Shift(Key.D1);
        AssertStands();

        drive.Release(Key.S);
        // With neither applied the car moves off, which shows that the brake had been holding it.
        Assert.InRange(drive.Travel(3).Z, 0.5, 2);

        // Leaves 0.005 for the car settling on its wheels.
        void AssertStands() => Assert.InRange(drive.Travel(3).Length(), 0, 0.005);
    }

    [Fact]
    public void The_lever_takes_no_second_choice_while_it_moves_and_its_gear_bites_on_arrival()
    {
        using var drive = new TestDrive();
        var lever = drive.Ground.Scene.Require<AutomaticGears>();

        drive.User.Click("R");
        drive.User.Click("D");
        // The choice is R at once, but the car still reports 50, the code for P, without torque.
        // The click on D came during the movement and is ignored.
        Assert.Equal((AutomaticGears.currentGears.R, 50, 0), (lever.gears, drive.Sample.Gear, drive.Wheels[0].MotorTorque));

        drive.Ground.Run(1.1);
        Assert.Equal((51, -350), (drive.Sample.Gear, drive.Wheels[0].MotorTorque));
        Assert.Equal(drive.User.CentreOf("R"), ((AutomaticGate)drive.Controls.Gate).GearLever.Centre);
    }

    [Fact]
    public void A_pedal_stays_down_until_finger_and_key_have_both_left_it_and_a_dialog_keeps_keys_off_it()
    {
        using var drive = new TestDrive();
        drive.User.Tap(Key.Space);
        drive.Press(Key.S);
        drive.User.Click("刹车");
        // The click has pressed and released the brake button while S stayed down, so full brake
        // torque and both sensor bits must remain.
        Assert.Equal((5000, 1L << 1, 1L << 31), (drive.Wheels[3].BrakeTorque, drive.Sample.Sensor, drive.Sample.SensorOBD));

        // With the dialog open, releasing S must still get through, or the brake would stick,
        // whereas the new press of W must not count.
        drive.Ground.Scene.Add(new Chenglan.Look.TipDialog()).Show("");
        drive.Release(Key.S);
        drive.Press(Key.W);
        Assert.Equal((0, 0L, false), (drive.Wheels[3].BrakeTorque, drive.Sample.Sensor, drive.Kernel.pressButton));
    }

    [Fact]
    public void The_engine_starts_rises_with_the_speed_and_stops_with_the_brake_on_in_P()
    {
        using var drive = new TestDrive();
        var sound = drive.Ground.Scene.Require<CarAudioSourceManager>().Audio_Runing;

        drive.Shift(Key.D1);
        Assert.Equal((Clip(drive, "EngineStart"), 0.3f), (sound.Clip, sound.Volume));
        // Long enough for the starting sound to end and the loop to take over at its idling pitch
        // of 0.4.
        drive.Ground.Run(1.6);
        Assert.Equal((Clip(drive, "EngineLoop"), 0.4f, true), (sound.Clip, sound.Pitch, sound.Loop));

        drive.User.Tap(Key.Space);
        drive.User.Tap(Key.W, 3);
        Assert.InRange(sound.Pitch, 0.54, 0.6);
        Assert.True(drive.User.Sees($"{drive.Kernel.speed} KM/H"));
        // Newly built controls show a speed of zero before any car has reported one.
        Assert.Contains(new DrivingControls(Socket.CarGearType.Manual).Tree().OfType<Label>(), label => label.Text == "0 KM/H");

        drive.Shift(Key.P);
        Assert.Equal((Clip(drive, "EngineStop"), 5000), (sound.Clip, drive.Wheels[0].BrakeTorque));
    }

    [Fact]
    public void Going_to_P_during_the_start_up_sound_leaves_the_engine_off()
    {
        using var drive = new TestDrive();
        drive.Shift(Key.D1);
        drive.Shift(Key.P);
        // Runs well past the moment when the loop would have begun, so a start left pending would
        // be heard as a third clip.
        drive.Ground.Run(3);

        var heard = drive.Ground.Fake.Speaker.Played.Select(voice => voice.Clip);
        Assert.Equal([Clip(drive, "EngineStart"), Clip(drive, "EngineStop")], heard);
    }

    /// <summary>
    /// Takes the clip from the game's own assets, so that it can be compared with the one being
    /// played.
    /// </summary>
    private static SoundClip Clip(TestDrive drive, string name) => drive.Ground.Game.Assets.Sound($"Sounds/{name}");
}
