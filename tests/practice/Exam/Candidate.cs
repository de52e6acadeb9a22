using Chenglan.Content;

namespace Chenglan.Practice.Tests;

/// <summary>
/// Drives a route by keys alone, within a person's limits: a few glances a second, each a little wrong and acted on late, and
/// taps that are never short or exact.
/// </summary>
internal sealed class Candidate(ExamSitting exam, int seed = 1)
{
    // In seconds.
    private const float Reaction = 0.25f, ShortestTap = 0.08f, TapError = 0.03f, BrakeError = 0.1f, StopSeconds = 2.6f;

    // How far a glance may be out, in metres and degrees; and the degrees of the wheel that are not worth a tap.
    private const float PlaceError = 0.06f, YawError = 1.5f, Slack = 25;

    // What practice has taught: the seconds to turn ahead of a bend, and how far a held key turns the wheel in a second.
    private const float Anticipation = 0.8f, WheelSpeed = 400;

    // Curvature for a metre off the line, and for a radian off its heading.
    private const float LineGain = 0.35f, HeadingGain = 1.1f;

    // Metres a second below which it taps the accelerator, and above which it taps the brake. Backwards, it creeps.
    private const float Pace = 1, BendPace = 0.55f, TooFast = 2;

    private const float ShortestLeg = 0.3f; // metres; a shorter one is passed before the wheel could turn
    private const float TightBend = 0.15f; // curvature
    private const float EasingOff = 0.3f; // metres a second, each second

    private readonly Random chance = new(seed);
    private readonly SteeringWheel2D wheel = exam.Scene.Require<SteeringWheel2D>();
    private readonly DrivingKernel kernel = exam.Kernel;
    private readonly Dictionary<Key, double> liftAt = [];

    /// <summary>Asked at each glance whether to stop there, which the route does not call for.</summary>
    public Func<PlanPose, bool> StopsAt { get; init; } = _ => false;

    private double Now => exam.Game.Clock.RealTime;

    private PlanPose RearAxle =>
        TrainingCar.RearAxleOf(new(kernel.Transform.Position.X, kernel.Transform.Position.Z, kernel.Transform.Angles.Y));

    private float Speed => kernel.Vehicle.Body.Velocity.Length();

    /// <summary>Goes on to the route's end, or until the exam is over.</summary>
    public void Drive(TrainingRoute route)
    {
        var legs = route.Path().Legs.Where(leg => MathF.Abs(leg.Length) > ShortestLeg || leg.Halt != Halt.None).ToList();
        exam.SetOff();
        Wait(AutomaticGears.Sleep);
        for (var i = 0; i < legs.Count && !exam.IsOver; i++)
        {
            var next = legs.ElementAtOrDefault(i + 1) ?? legs[i];
            Follow(legs[i], next);
            if (legs[i].Halt != Halt.None)
                Stop(next, changesGear: next.IsReverse != legs[i].IsReverse);
        }
    }

    private void Follow(PathLeg leg, PathLeg next)
    {
        float done = 0, length = MathF.Abs(leg.Length), way = MathF.Sign(leg.Length);
        for (var deadline = Now + 120; !exam.IsOver;)
        {
            Assert.True(Now < deadline, $"Stuck at {RearAxle}.");
            var speed = Speed;
            var car = Foresee(way * speed * Reaction);
            done += way * leg.At(done / length).Locate(car.Position).Y;
            var left = length - done;
            if (leg.Halt != Halt.None && left < speed * Reaction)
            {
                Wait(Reaction + left / speed + Error(BrakeError));
                return;
            }
            if (left <= 0)
                return;

            var ideal = leg.At(done / length);
            var isBendNear = leg.Halt == Halt.None && left < speed * Anticipation;
            var askew = float.DegreesToRadians(ideal.TurnTo(car));
            var correction = LineGain * ideal.Locate(car.Position).X + way * HeadingGain * askew;
            var arrival = leg.Halt == Halt.None ? PaceOf(next) : 0;
            var pace = Math.Min(PaceOf(leg), MathF.Sqrt(arrival * arrival + 2 * EasingOff * Math.Max(left - 2, 0)));

            Wait(Reaction);
            Steer((isBendNear ? next : leg).Curvature - correction);
            if (speed < pace && Speed < pace)
                Hold(Key.W, ShortestTap);
            else if (speed > TooFast)
                Hold(Key.S, ShortestTap);
            if (StopsAt(RearAxle))
                Stop(leg, changesGear: false);
        }
    }

    /// <summary>Where a glance says that the car will be after so many metres more.</summary>
    private PlanPose Foresee(float metres)
    {
        var seen = RearAxle.Moved(Error(PlaceError), Error(PlaceError), Error(YawError));
        var curvature = MathF.Tan(float.DegreesToRadians(wheel.wheelAngle / TrainingCar.SteeringRatio)) / TrainingCar.Wheelbase;
        return new PathLeg(seen, metres, curvature, Speed: 0, Indicator.Off).End;
    }

    private static float PaceOf(PathLeg leg) => leg.IsReverse ? 0 : MathF.Abs(leg.Curvature) > TightBend ? BendPace : Pace;

    private void Stop(PathLeg next, bool changesGear)
    {
        Hold(Key.S, StopSeconds + Reaction);
        if (changesGear)
            Hold(next.IsReverse ? Key.R : Key.D1, ShortestTap);
        for (var end = Now + StopSeconds; Now < end && !exam.IsOver; Wait(Reaction))
            Steer(next.Curvature);
    }

    private void Steer(float curvature)
    {
        var fullLock = wheel.maximumSteeringAngle;
        var wanted = Math.Clamp(TrainingCar.SteeringFor(curvature) * TrainingCar.SteeringRatio, -fullLock, fullLock);
        var turn = wanted - wheel.wheelAngle;
        if (MathF.Abs(turn) > Slack)
            Hold(turn > 0 ? Key.D : Key.A, Math.Clamp(MathF.Abs(turn) / WheelSpeed, ShortestTap, 1.5f * Reaction));
    }

    private void Hold(Key key, float seconds)
    {
        if (!liftAt.ContainsKey(key))
            exam.Game.Input.Send(new KeyPressed(key));
        liftAt[key] = Now + seconds + MathF.Abs(Error(TapError));
    }

    private void Wait(double seconds)
    {
        for (var end = Now + seconds; Now + exam.FrameLength / 2 < end;)
        {
            exam.Frame();
            foreach (var (key, time) in liftAt)
            {
                if (time <= Now && liftAt.Remove(key))
                    exam.Game.Input.Send(new KeyReleased(key));
            }
        }
    }

    private float Error(float most) => most * (2 * chance.NextSingle() - 1);
}
