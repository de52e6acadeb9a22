namespace Chenglan.Content;

/// <summary>A bend to the left that runs straight into one to the right.</summary>
public sealed class SCurve(PlanPose entry) : TrainingItem("曲线行驶", entry)
{
    private const float LaneWidth = 3.5f;
    private const float Sweep = 135; // degrees
    private const float Radius = 7.5f - LaneWidth / 2;
    private const float Lead = 5;
    private const float Edge = LaneWidth / 2 + HalfLine;
    private const float CutIn = 0.45f; // the rear axle keeps inside so that the bonnet clears the outer line

    public override PlanPose Exit => Centre(0).End;

    public override Polygon Zone => field ??= Centre(0).Strip(2 * Edge);

    public override float Width => LaneWidth;

    internal override IEnumerable<(int, Vector2[])> Lines =>
        [(JudgedLine.LaneEdge, Centre(0).Alongside(-Edge)), (JudgedLine.LaneEdge, Centre(0).Alongside(Edge))];

    internal override IEnumerable<Polygon> Aprons => [Centre(1).Strip(RightAngleTurn.RoadWidth)];

    internal override IEnumerable<Marking> Markings => [Marking.Arrow(Entry.Moved(0, 2.2f))];

    internal override IEnumerable<Vector2> Cones =>
        new[] { Entry, Exit }.SelectMany(end => end.Points((-Edge - 0.5f, 0), (Edge + 0.5f, 0)));

    internal override void Drive(PlanPath path, bool faulty)
    {
        // Two tighter circles about the bends' own centres, joined by their common tangent.
        const float Tighter = Radius - CutIn;
        var tangent = 2 * MathF.Sqrt(Radius * Radius - Tighter * Tighter);
        var sweep = Sweep - float.RadiansToDegrees(MathF.Acos(Tighter / Radius));
        path.Pace(7).Shift(Entry.At(-CutIn, Lead)).Turn(-sweep, Tighter).Straight(tangent).Turn(sweep, Tighter);
        path.Shift(Exit.Position);
    }

    private PlanPath Centre(float overrun) => new PlanPath(Entry.Moved(0, -overrun))
        .Straight(Lead + overrun).Turn(-Sweep, Radius).Turn(Sweep, Radius).Straight(Lead + overrun);
}
