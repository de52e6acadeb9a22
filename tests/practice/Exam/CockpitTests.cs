/*
 * Tries the camera views and the turn lamps of a car in free mode, by clicks, drags and keys on
 * the running client. ViewFromCar gives the camera in the car's own coordinates, so its limits can
 * be checked wherever the car stands, and Blinks samples the lamps over time, since a single look
 * could fall in a dark phase.
 */
namespace Chenglan.Practice.Tests;

public sealed class CockpitTests : IDisposable
{
    private static readonly Vector2 OpenView = new(640, 300);

    private readonly ExamSitting exam = new("自由模式");

    private static Transform View => Camera.Main!.Transform;

    private Vector3 ViewFromCar => exam.Kernel.Transform.ToLocal(View.Position);

    public void Dispose() => exam.Dispose();

    [Fact]
    public void The_views_come_in_turn_and_each_keeps_to_its_limits()
    {
        exam.Run(1);
        Assert.Equal(0, Vector3.Distance(new(0, 3, -5), ViewFromCar), 0.05);

        exam.User.Click(ScreenParts.SwitchView);
        // 300 pixels turn the seat view by about 30 degrees, a tenth of a degree for each.
        exam.User.Drag(OpenView, new(300, 300));
        Assert.InRange(ViewFromCar.X, -0.6, -0.2);
        Assert.InRange(View.LocalAngles.Y, 29, 31);
        Assert.InRange(View.Angles.X, 17, 25);

        exam.User.Click(ScreenParts.SwitchView);
        exam.User.Drag(OpenView, new(0, -280));
        exam.User.TurnWheel(OpenView, 20);
        exam.Run(2);
        // The drag and the wheel ask for more than is allowed, so the camera ends at its limits: 3
        // m away and 5 degrees up, the arcsine of height over distance.
        Assert.Equal(3, ViewFromCar.Length(), 0.01);
        Assert.Equal(5, float.RadiansToDegrees(MathF.Asin(ViewFromCar.Y / 3)), 0.5);

        var orbit = ViewFromCar;
        // A drag that begins on the steering wheel belongs to the wheel and must leave the orbit
        // alone.
        exam.User.Drag(SteeringWheel2D.NodeName, new(300, -200));
        Assert.Equal(0, Vector3.Distance(orbit, ViewFromCar), 0.01);

        exam.User.Click(ScreenParts.SwitchView);
        Assert.Equal(-5, ViewFromCar.Z, 0.05);
    }

    [Fact]
    public void An_indicator_gives_way_to_the_next_one_pressed_and_goes_out_when_pressed_again()
    {
        exam.User.Tap(Key.Q);
        Assert.Equal(["", "Front_L Back_L"], Blinks());
        exam.User.Tap(Key.E);
        Assert.Equal(["", "Front_R Back_R"], Blinks());
        exam.User.Click("Img_E");
        Assert.Equal(["", "Front_L Back_L Front_R Back_R"], Blinks());
        exam.User.Click("Img_E");
        Assert.Equal([""], Blinks());
    }

    /// <summary>The sets of turn lamps that are lit at four blinks in a row.</summary>
    private SortedSet<string> Blinks() =>
    [
        .. Enumerable.Range(0, 4).Select(_ =>
        {
            // Four looks 0.46 s apart meet both phases of the blink. The set drops repeats, and
            // the empty string stands for the dark phase.
            exam.Run(0.46);
            var lit = VehicleParts.ExamLeftTurnLamps.Concat(VehicleParts.ExamRightTurnLamps)
                .Where(lamp => exam.Kernel.Node.Descendant(lamp)!.Active);
            return string.Join(' ', lit).Replace("TurnLight_", "");
        }),
    ];
}
