using static Chenglan.Messages.GroundParts;

namespace Chenglan.Content;

/// <summary>Builds the offline exam's course: its scenery, and the markers, triggers and walls of its detectors.</summary>
public static class ExamPackage
{
    private const float TriggerHeight = 12;
    private const float WallHeight = 1.5f;
    private const float WallThickness = 0.05f; // stands within the paint
    private const float KerbOverhang = 0.3f, LaneOverhang = 0.25f;
    private const float AirWallReach = 6; // to either side, beyond the kerbs

    // The detectors accept a car whose origin is no farther than this along a bay marker's right axis.
    private const float ReverseBayReach = 3.2f;
    private const float SideBayReach = 1.65f;

    // The middle of the zone that the hill's detector accepts, along its marker's forward axis; and its near side across it.
    private const float HillZoneAlong = 2.55f;
    private const float HillZoneAcross = 1.7f;

    internal static readonly (string Name, TrainingItem Item)[] Items =
    [
        (Exam.ReverseBay, ExamCourse.ReverseBay), (Exam.SideBay, ExamCourse.SideBay), (Exam.HillStart, ExamCourse.HillStart),
        (Exam.RightAngleTurn, ExamCourse.RightAngleTurn), (Exam.SCurve, ExamCourse.SCurve),
    ];

    private static GroundPlan Plan => ExamCourse.Plan;

    public static Template Build()
    {
        var ideal = ExamCourse.Route.Path();
        return new(Exam.Course)
        {
            GroundPieces.Build(ExamScenery.Create()),
            Nodes.At(Exam.Start, ExamCourse.Route.Start),
            Items.Select(entry => Nodes.At(entry.Name, entry.Item.Start)),
            Items.Select(entry => Group(entry.Name, entry.Item)),
            new Template(Exam.Boundary) { Plan.Pavement.Outlines.SelectMany(outline => outline.Edges).Select(KerbWall) },
            new Template(Exam.WinWalls) { Items.Select(entry => Finish(entry.Name, entry.Item)) },
            Nodes.Flat(Exam.IdealPath, RouteGuide.Along(Plan, ideal).WithStops(Plan, ideal), Palette.Guide).Hidden(),
        };
    }

    private static Template Group(string name, TrainingItem item)
    {
        // The hill's clock stops once the car has pulled away; the rest of the climb is no part of the test.
        var end = item is HillStart hill ? hill.StopLine.Moved(0, 2.5f) : item.Exit.Moved(0, 1.5f);
        var walls = Plan.Lines.Where(line => line.Item == item).SelectMany(WallFeet)
            .Select(edge => Wall("Wall", edge).Tagged(Exam.WallTag));
        return new(Exam.Group(name))
        {
            Gateway(Exam.StartTrigger, item.Entry, item),
            new Template(Exam.Points) { Markers(item), new Template(Exam.Walls) { walls } },
            Gateway(Exam.EndTrigger, end, item),
        };
    }

    /// <summary>A bay's walls stand on its paint. A lane's stand just behind, as the body may overhang in a bend.</summary>
    private static IEnumerable<Segment> WallFeet(JudgedLine line)
    {
        if (line.Type == JudgedLine.BayEdge)
            return line.Segments;

        var drive = ExamCourse.RouteOf(line.Item).Path().Legs.SelectMany(leg => leg.Poses(longestStep: 1)).ToList();
        return line.Segments.Select(edge =>
        {
            var inLane = drive.MinBy(pose => Vector2.Distance(pose.Position, edge.Middle.Position)).Position;
            return Beside(edge, -MathF.CopySign(LaneOverhang, edge.Middle.Locate(inLane).X));
        });
    }

    private static Segment Beside(Segment edge, float right) =>
        new(edge.From + edge.Middle.Right * right, edge.To + edge.Middle.Right * right);

    private static Template[] Markers(TrainingItem item) => item switch
    {
        ReverseBay bay =>
        [
            Nodes.At(Exam.RightPoint, bay.RightStop),
            Nodes.At(Exam.LeftPoint, bay.LeftStop),
            // The car counts as parked once its bumper is within the bay's mouth.
            Nodes.At(Exam.BayPoint, bay.Parked.Moved(0, (ReverseBay.BayDepth - TrainingCar.Length) / 2 - ReverseBayReach, -90)),
            AirWall(bay.Exit),
        ],
        SideBay bay =>
        [
            Nodes.At(Exam.LeftPoint, bay.PullUp),
            Nodes.At(Exam.BayPoint, bay.Parked.Moved(SideBayReach - (SideBay.BayWidth - TrainingCar.Width) / 2, 0, 180)),
            AirWall(bay.Exit),
        ],
        HillStart hill => [HillMarker(hill), AirWall(hill.StopLine.Moved(0, 1.5f))],
        _ => [],
    };

    /// <summary>Looks down the slope from beside the lane. In its zone the bumper is on the line, the car to the right.</summary>
    private static Template HillMarker(HillStart hill)
    {
        var onLane = hill.StopLine.Moved(0, HillZoneAlong - TrainingCar.Length / 2);
        var beside = onLane.Moved((hill.Width - TrainingCar.Width) / 2 + HillZoneAcross, 0);
        var marker = Nodes.At(Exam.BayPoint, beside, hill.HeightAt(onLane.Position));
        marker.Rotation = Rotations.Facing(-onLane.Forward.Raised(HillStart.Gradient));
        return marker;
    }

    private static Template Finish(string name, TrainingItem item) =>
        Gateway($"{name}Win", item.Exit.Moved(0, ExamCourse.FinishDistance), item);

    private static Template Gateway(string name, PlanPose pose, TrainingItem item) =>
        Nodes.Trigger(name, pose, new(item.Width + 4, TriggerHeight, 0.5f));

    private static Template AirWall(PlanPose pose) =>
        Wall(Exam.AirWall, new(pose.At(-AirWallReach, 0), pose.At(AirWallReach, 0)));

    /// <summary>With these, the only way to the finish leads through every item.</summary>
    private static Template KerbWall(Segment kerb) => Wall("Wall", Beside(kerb, KerbOverhang)).Tagged(Exam.WallTag);

    private static Template Wall(string name, Segment foot)
    {
        var height = Math.Max(Plan.HeightAt(foot.From), Plan.HeightAt(foot.To)) + WallHeight;
        return Nodes.At(name, foot.Middle, height / 2).With(new() { Collider = new(WallThickness, height, foot.Length) });
    }
}
