using Chenglan.Content;

namespace Chenglan.Practice.Tests;

/// <summary>Drives a route as a user would: one finger on the screen's wheel, and keys for the pedals and the lever.</summary>
internal sealed class Candidate(ExamSitting exam)
{
    private const int Finger = 1;
    private const float RimRadius = 90, WheelSpeed = 900; // canvas units; degrees a second
    private const float Crawl = 0.45f, Slowing = 1; // metres a second; and each second
    private const float Anticipation = 0.28f; // seconds for which the wheel is turned ahead of a bend
    private const float StopSeconds = 2.6f;
    private const float ShortestLeg = 0.3f; // metres; a shorter one is passed before the wheel could turn

    // Curvature for a metre off the line, and for a radian off its heading.
    private const float LineGain = 0.6f, HeadingGain = 1.5f;

    private readonly SteeringWheel2D wheel = exam.Scene.Require<SteeringWheel2D>();
    private readonly DrivingKernel kernel = exam.Kernel;
    private float grip; // where the finger is on the rim, in degrees from the top

    /// <summary>Asked in each frame whether to stop there, which the route does not call for.</summary>
    public Func<PlanPose, bool> StopsAt { get; init; } = _ => false;

    private PlanPose RearAxle =>
        TrainingCar.RearAxleOf(new(kernel.Transform.Position.X, kernel.Transform.Position.Z, kernel.Transform.Angles.Y));

    private float Speed => kernel.Vehicle.Body.Velocity.Length();

    private Vector2 Rim => wheel.UI_Element.Centre + RimRadius * new Vector2(float.SinPi(grip / 180), -float.CosPi(grip / 180));

    /// <summary>Goes on to the route's end, or until the exam is over.</summary>
    public void Drive(TrainingRoute route)
    {
        var legs = route.Path().Legs.Where(leg => MathF.Abs(leg.Length) > ShortestLeg || leg.Halt != Halt.None).ToList();
        exam.User.Send(new PointerPressed(Finger, Rim));
        exam.SetOff();
        for (var i = 0; i < legs.Count && !exam.IsOver; i++)
        {
            var next = legs.ElementAtOrDefault(i + 1) ?? legs[i];
            Follow(legs[i], next);
            if (legs[i].Halt != Halt.None)
                Stop(next, changesGear: next.IsReverse != legs[i].IsReverse);
        }
        exam.User.Send(new PointerReleased(Finger, Vector2.Zero));
    }

    private void Follow(PathLeg leg, PathLeg next)
    {
        var (done, length, way) = (0f, MathF.Abs(leg.Length), MathF.Sign(leg.Length));
        for (var deadline = exam.Game.Clock.RealTime + 60; !exam.IsOver; exam.Frame())
        {
            Assert.True(exam.Game.Clock.RealTime < deadline, $"Stuck at {RearAxle}.");
            done += way * leg.At(done / length).Locate(RearAxle.Position).Y;
            if (done >= length)
                return;

            var (ideal, left) = (leg.At(done / length), length - done);
            var bend = leg.Halt == Halt.None && left < Speed * Anticipation ? next.Curvature : leg.Curvature;
            var askew = float.DegreesToRadians(ideal.TurnTo(RearAxle));
            Steer(bend - LineGain * ideal.Locate(RearAxle.Position).X - way * HeadingGain * askew);

            var arrival = leg.Halt == Halt.None ? PaceOf(next) : Crawl;
            Pedal(Key.W, Speed < Math.Min(PaceOf(leg), MathF.Sqrt(arrival * arrival + 2 * Slowing * Math.Max(left - 0.3f, 0))));
            if (StopsAt(RearAxle))
                Stop(leg, changesGear: false);
        }
    }

    private static float PaceOf(PathLeg leg) => (MathF.Abs(leg.Curvature) > 0.15f ? 4 : leg.Speed) / 3.6f;

    private void Stop(PathLeg next, bool changesGear)
    {
        Pedal(Key.W, false);
        Pedal(Key.S, true);
        if (changesGear)
            exam.User.Tap(next.IsReverse ? Key.R : Key.D1);
        for (var end = exam.Game.Clock.Time + StopSeconds; exam.Game.Clock.Time < end && !exam.IsOver; exam.Frame())
            Steer(next.Curvature);
        Pedal(Key.S, false);
    }

    private void Steer(float curvature)
    {
        var goal = TrainingCar.SteeringFor(curvature) * TrainingCar.SteeringRatio;
        grip += Motion.Toward(0, goal - wheel.wheelAngle, WheelSpeed * (float)exam.FrameLength);
        exam.Game.Input.Send(new PointerMoved(Finger, Rim));
    }

    private void Pedal(Key key, bool isDown)
    {
        if (exam.Game.Input.IsHeld(key) != isDown)
            exam.Game.Input.Send(isDown ? new KeyPressed(key) : new KeyReleased(key));
    }
}
