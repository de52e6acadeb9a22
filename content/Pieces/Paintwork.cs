namespace Chenglan.Content;

/// <summary>What is painted or drawn on the road.</summary>
internal static class Paintwork
{
    private const float Coat = 0.012f; // metres above what lies beneath
    private const int MarkingCoats = 1, LineCoats = 2;

    public static MeshBuilder Markings(GroundPlan plan) => new MeshBuilder()
        .Paint(plan, plan.Markings.Where(marking => !marking.IsYellow), Palette.WhitePaint, MarkingCoats)
        .Paint(plan, plan.Markings.Where(marking => marking.IsYellow), Palette.YellowPaint, MarkingCoats);

    /// <summary>A judged line takes its colour from its material alone, which the client swaps for a red one.</summary>
    public static Template Line(GroundPlan plan, JudgedLine line) => Nodes.Flat(
        $"{line.Id}", new MeshBuilder().Paint(plan, Marking.Line(line.Points), SKColors.White, LineCoats), Palette.Line);

    /// <summary>Lays markings on the ground; those with more coats lie on top.</summary>
    public static MeshBuilder Paint(
        this MeshBuilder mesh, GroundPlan plan, IEnumerable<Marking> markings, SKColor color, int coats)
    {
        foreach (var marking in markings)
            mesh.Lay(color, marking.Shape, point => plan.HeightAt(point) + coats * Coat);
        return mesh;
    }
}
