namespace Chenglan.Content;

/// <summary>A line along the rear axle's way, green forwards and orange in reverse, with an arrowhead now and then.</summary>
internal static class RouteGuide
{
    // Where a bay is left the way it was entered, the reverse line lies on top and is wide enough to hide the other.
    private const float ForwardWidth = 0.13f, ReverseWidth = 0.16f, StopWidth = 0.1f;
    private const int ForwardCoats = 3, ReverseCoats = 4, StopCoats = 5;

    private const float ArrowSpacing = 8, ArrowRoom = 1.5f; // metres

    private static readonly SKColor Forward = 0xFF55C297, Reverse = 0xFFEBA05E;

    public static MeshBuilder Along(GroundPlan plan, PlanPath path)
    {
        var reversing = path.Legs.Where(leg => leg.IsReverse).ToList();
        var onward = path.Legs.Where(leg => !leg.IsReverse).ToList();
        var reverseArrows = Arrows(reversing, taken: []);
        var forwardArrows = Arrows(onward, taken: [.. reversing.SelectMany(Poses).Select(pose => pose.Position)]);
        return new MeshBuilder()
            .Paint(plan, [.. onward.SelectMany(leg => Line(leg, ForwardWidth)), .. forwardArrows], Forward, ForwardCoats)
            .Paint(plan, [.. reversing.SelectMany(leg => Line(leg, ReverseWidth)), .. reverseArrows], Reverse, ReverseCoats);
    }

    /// <summary>Adds the car's outline wherever the path stops.</summary>
    public static MeshBuilder WithStops(this MeshBuilder mesh, GroundPlan plan, PlanPath path)
    {
        var outlines = path.Legs.Where(leg => leg.Halt != Halt.None)
            .SelectMany(leg => TrainingCar.Outline(TrainingCar.OriginOver(leg.End)).Edges);
        return mesh.Paint(plan, outlines.Select(edge => new Marking(edge.Strip(StopWidth))), Palette.Water, StopCoats);
    }

    private static List<PlanPose> Poses(PathLeg leg) => [leg.Start, .. leg.Poses(longestStep: 1)];

    private static IEnumerable<Marking> Line(PathLeg leg, float width)
    {
        var poses = Poses(leg);
        return poses.Zip(poses.Skip(1), (from, to) =>
            new Marking(new([from.At(-width / 2, 0), from.At(width / 2, 0), to.At(width / 2, 0), to.At(-width / 2, 0)])));
    }

    /// <summary>Arrowheads that keep clear of the places already taken, and of each other.</summary>
    private static IEnumerable<Marking> Arrows(IEnumerable<PathLeg> legs, List<Vector2> taken)
    {
        foreach (var leg in legs)
        {
            var count = (int)MathF.Round(MathF.Abs(leg.Length) / ArrowSpacing);
            foreach (var pose in Enumerable.Range(0, count).Select(i => leg.At((i + 0.5f) / count)))
            {
                if (taken.Exists(place => Vector2.Distance(place, pose.Position) < ArrowRoom))
                    continue;
                taken.Add(pose.Position);
                yield return Arrowhead(leg.IsReverse ? pose.Moved(0, 0, turn: 180) : pose);
            }
        }
    }

    private static Marking Arrowhead(PlanPose pose) => new(new(pose.Points((0, 0.4f), (0.26f, -0.25f), (-0.26f, -0.25f))));
}
