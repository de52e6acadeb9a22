namespace Chenglan.Content;

/// <summary>What is painted or drawn on the road.</summary>
internal static class Paintwork
{
    private const float Coat = 0.012f; // metres above what lies beneath
    private const float GuideWidth = 0.28f;
    private const float ChevronSpacing = 6;

    private static readonly SKColor Forward = Palette.Green, Backward = Palette.Orange;

    public static MeshBuilder Markings(GroundPlan plan) => new MeshBuilder()
        .Paint(plan, plan.Markings.Where(marking => !marking.IsYellow), Palette.WhitePaint, 1)
        .Paint(plan, plan.Markings.Where(marking => marking.IsYellow), Palette.YellowPaint, 1);

    /// <summary>A judged line takes its colour from its material alone, which the client swaps for a red one.</summary>
    public static Template Line(GroundPlan plan, JudgedLine line) =>
        Nodes.Flat($"{line.Id}", new MeshBuilder().Paint(plan, Marking.Line(line.Points), SKColors.White, 2), Palette.Line);

    /// <summary>A ribbon along the rear axle's way, green forwards and orange in reverse.</summary>
    public static MeshBuilder Guide(GroundPlan plan, PlanPath path)
    {
        var mesh = new MeshBuilder();
        foreach (var leg in path.Legs)
        {
            var poses = leg.Poses(longestStep: 1).Prepend(leg.Start).ToList();
            var ribbon = poses.Zip(poses.Skip(1), (from, to) => new Marking(new Polygon(
                [from.At(-GuideWidth / 2, 0), from.At(GuideWidth / 2, 0), to.At(GuideWidth / 2, 0), to.At(-GuideWidth / 2, 0)])));
            var count = (int)MathF.Round(MathF.Abs(leg.Length) / ChevronSpacing);
            var chevrons = Enumerable.Range(0, count).Select(i => Chevron(leg.At((i + 0.3f) / count), MathF.Sign(leg.Length)));
            mesh.Paint(plan, ribbon.Concat(chevrons), leg.IsReverse ? Backward : Forward, leg.IsReverse ? 4 : 3);
        }
        return mesh;
    }

    /// <summary>Adds the car's outline wherever the path stops.</summary>
    public static MeshBuilder WithStops(this MeshBuilder mesh, GroundPlan plan, PlanPath path)
    {
        var outlines = path.Legs.Where(leg => leg.Halt != Halt.None)
            .SelectMany(leg => TrainingCar.Outline(TrainingCar.OriginOver(leg.End)).Edges);
        return mesh.Paint(plan, outlines.Select(edge => new Marking(edge.Strip(0.12f))), Palette.Water, 5);
    }

    private static Marking Chevron(PlanPose pose, int way) =>
        new(new Polygon(pose.Points((0, 0.5f * way), (0.42f, -0.35f * way), (0, -0.1f * way), (-0.42f, -0.35f * way))));

    private static MeshBuilder Paint(
        this MeshBuilder mesh, GroundPlan plan, IEnumerable<Marking> markings, SKColor color, int coats)
    {
        foreach (var marking in markings)
            mesh.Lay(color, marking.Shape, point => plan.HeightAt(point) + coats * Coat);
        return mesh;
    }
}
