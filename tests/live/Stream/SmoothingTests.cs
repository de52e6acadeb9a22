/*
 * Feeds hand-made states to a streamed car and checks the motion derived from them: speed,
 * turning, height and estimated steering, along with the geometry of Pt. A test changes view.State
 * first and then makes an entry, which copies it. Push delivers the entry and lets the usual
 * interval pass, while OnMsgRes1 hands it straight to the car, so that the test sets the gap
 * itself with App.Run.
 */
using static Chenglan.Live.Tests.StreamedView;

namespace Chenglan.Live.Tests;

public sealed class SmoothingTests
{
    [Theory]
    [InlineData(0.2, 4.5)]
    [InlineData(0.3, 4.865)]
    [InlineData(0.1, 4.186)]
    public void The_gap_between_two_states_bends_the_speed_only_a_little(double gap, double speed)
    {
        // One metre over gaps of 0.2, 0.3 and 0.1 seconds would by plain division give 5, 3.3 and
        // 10 metres a second; the expected speeds stay between 4.186 and 4.865.
        using var view = With(Watched);
        view.Car.OnMsgRes1(view.Entry(Watched));
        view.App.Run(gap);
        view.State.X = 1;
        view.Car.OnMsgRes1(view.Entry(Watched));
        Assert.Equal(speed, view.Car.nextCarSpeed, 0.005);
    }

    [Fact]
    public void The_camera_moves_evenly_from_frame_to_frame_behind_a_steady_car()
    {
        using var view = With(Watched);
        var eye = view.App.Scene.Add(new Node()).Attach(new Eye());
        for (var i = 0; i < 20; i++)
        {
            view.State.X += 1.2f;
            view.Push(view.Entry(Watched));
        }

        // Each push moves the car 1.2 metres, which at 0.1 a frame takes twelve frames. The last
        // hundred frames thus cover about the last eight of twenty pushes and leave out the start,
        // when the car still gathers speed.
        var seen = eye.Places[^100..];
        Assert.All(seen.Zip(seen.Skip(1), Vector3.Distance), move => Assert.Equal(0.1, move, 0.012));
    }

    [Fact]
    public void A_car_turns_the_short_way_round()
    {
        using var view = With(Watched);
        // State angles of 260 and 275 stand for a yaw of 350 and 5, so the turn crosses zero. The
        // short way is 15 degrees, and 75 a second is that turn within one interval of 0.2
        // seconds.
        view.State.Angle = 260;
        view.Hold(1, Watched);
        view.State.Angle = 275;
        view.Push(view.Entry(Watched));
        Assert.Equal(75, view.Car.nextAngleSpeed, 0.1);
        Assert.Equal(5, view.Car.Transform.Angles.Y, 1.6);
    }

    [Fact]
    public void A_car_jumps_when_its_state_says_so_and_stops_at_its_target_when_states_stop()
    {
        using var view = With(Watched);
        // With a ConnStatus of 0 the car takes the new place at once, so 5.123 is met exactly
        // after 0.04 seconds. With 1 it glides: after 0.1 seconds it is still between 5.123 and
        // 7.125, and in the silence that follows it comes to rest on the target to two decimals,
        // 7.12, without running past.
        view.State.ConnStatus = 0;
        view.State.X = 5.123f;
        view.Car.OnMsgRes1(view.Entry(Watched));
        view.App.Run(0.04);
        Assert.Equal(5.123f, view.Car.Transform.Position.X);

        view.State.ConnStatus = 1;
        view.State.X = 7.125f;
        view.Car.OnMsgRes1(view.Entry(Watched));
        view.App.Run(0.1);
        Assert.InRange(view.Car.Transform.Position.X, 5.5, 6.5);
        view.App.Run(1);
        Assert.Equal(7.12f, view.Car.Transform.Position.X);
    }

    /// <summary>
    /// A drift of 0.01 counts as none. One of 0.02 gives 40 to the right but only 20 to the left,
    /// and driving backwards turns both signs round.
    /// </summary>
    [Theory]
    [InlineData(1, 0.01f, 0)]
    [InlineData(1, 0.02f, 40)]
    [InlineData(1, -0.02f, -20)]
    [InlineData(-1, 0.02f, -40)]
    [InlineData(-1, -0.02f, 20)]
    public void Unreported_steering_is_estimated_from_the_drift(float ahead, float driftToTheRight, float steering)
    {
        using var view = With(Watched);
        view.Hold(1, Watched);
        // The car faces +x, so its right is −Z. The whole drift comes with the first push; the
        // second only adds way along x.
        view.State.Z = -driftToTheRight;
        for (var i = 0; i < 2; i++)
        {
            view.State.X += ahead;
            view.Push(view.Entry(Watched));
        }
        Assert.Equal(steering, view.Car.dirRL, 0.1);
    }

    [Fact]
    public void A_drone_keeps_its_height_and_leaves_the_ground_where_it_is()
    {
        using var view = new StreamedView { State = { Y = 20 } };
        // HoldUntil sends entries without a model, so this wait makes its own. Once the drone
        // stands, the later entry can leave the model out.
        view.App.User.WaitUntil(() =>
        {
            view.Push(view.Entry(Watched, model: "训练无人机"));
            return view.IsComplete(Watched);
        });
        view.State.Y = 23;
        view.Push(view.Entry(Watched));
        view.App.Run(1);

        Assert.Equal(23, view.Car.Transform.Position.Y);
        Assert.Equal(0, view.Stream.ground!.Transform.Position.Y);
    }

    [Fact]
    public void A_car_glides_over_the_hill_on_its_wheels()
    {
        // The hill is needed for the test to mean anything, so the first route that climbs above 1
        // is taken, and the last assertion confirms that the car itself went up there.
        var plan = Content.SchoolGround.Plan;
        var drive = plan.Routes.Select(route => new Content.Drive(plan, route, faulty: false))
            .First(drive => drive.Moments.Any(moment => plan.HeightAt(moment.Pose.Position) > 1));
        using var view = new StreamedView { State = drive.Sample(0, new(false, true)) };
        view.HoldUntil(() => view.IsComplete(Watched), Watched);

        var highest = 0f;
        for (var i = 0; i < drive.Moments.Count; i++)
        {
            view.State = drive.Sample(i, new(false, true));
            view.Push(view.Entry(Watched));
            var place = view.Car.Transform.Position;
            // The car trails its state by up to 0.4, so its height is compared with the plan at
            // the car's own place and not at the reported one.
            Assert.Equal(plan.HeightAt(new(place.X, place.Z)), place.Y, 0.1);
            Assert.InRange(Pt.GetDis(place, view.State.Position), 0, 0.4);
            highest = Math.Max(highest, place.Y);
        }
        Assert.True(highest > 1);
    }

    /// <summary>
    /// Bearings run clockwise from +y: 3, 4 gives atan(3/4) = 36.87, and −1, 0 gives 270. Lengths
    /// have three decimals, and 134.99 instead of 135 agrees with 180 − asin(1/1.414).
    /// </summary>
    [Theory]
    [InlineData(3, 4, 5, 36.87)]
    [InlineData(1, -1, 1.414, 134.99)]
    [InlineData(-1, 1, 1.414, 314.99)]
    [InlineData(-1, 0, 1, 270)]
    [InlineData(0, 0, 0, 0)]
    public void A_point_converts_to_its_bearing_and_back(float x, float y, float length, float bearing)
    {
        var point = new Pt(x, y);
        point.FixAL();
        Assert.Equal(length, point.length);
        Assert.Equal(bearing, point.angle, 0.005);
        point.FixXY();
        Assert.Equal((x, y), (point.x, point.y));
    }

    [Fact]
    public void A_point_is_found_along_a_line_from_either_end()
    {
        Pt from = new(1, 1), to = new(1, 4) { z = 7 };
        // Two along from y = 1 gives 3, with z taken from the far point. Counted from the other
        // end the result lies beyond it, 4 + 2 = 6.
        Assert.Equivalent(new { x = 1f, y = 3f, z = 7f }, Pt.GetTargetPt(from, to, 2, isPt0Start: true));
        Assert.Equal(6, Pt.GetTargetPt(from, to, 2, isPt0Start: false)!.y);
        Assert.Null(Pt.GetTargetPt(new(), to, 2, true));
        Assert.Null(Pt.GetTargetPt(0, 5, 1, 4, 2, true));
    }

    private sealed class Eye : Component
    {
        public List<Vector3> Places { get; } = [];

        protected override void OnLateFrame() => Places.Add(Camera.Main!.Transform.Position);
    }
}
