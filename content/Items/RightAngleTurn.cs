namespace Chenglan.Content;

/// <summary>A square corner to the left in a narrow lane.</summary>
public sealed class RightAngleTurn(PlanPose entry) : TrainingItem("直角转弯", entry)
{
    /// <summary>From the entry, and from the exit, to the middle of the corner.</summary>
    public const float Arm = 11;

    /// <summary>The roads that lead to and from it, from kerb to kerb.</summary>
    internal const float RoadWidth = 2 * (Edge + Shoulder);

    private const float LaneWidth = TrainingCar.Wheelbase + 1;
    private const float Edge = LaneWidth / 2 + HalfLine;

    // The corner can only be made from the outside of the lane, and by cutting to the inside of the next.
    private const float KeepRight = 0.62f;
    private const float CutIn = 0.48f;
    private const float Blunder = 0.42f; // so much more puts a wheel on the inner line

    public override PlanPose Exit => Entry.Moved(-Arm, Arm, -90);

    public override Polygon Zone => Bend(Edge, 0);

    public override float Width => LaneWidth;

    internal override IEnumerable<(int, Vector2[])> Lines =>
        [(JudgedLine.LaneEdge, Side(-Edge)), (JudgedLine.LaneEdge, Side(Edge))];

    internal override IEnumerable<Polygon> Aprons => [Bend(RoadWidth / 2, 1)];

    internal override IEnumerable<Marking> Markings => [Marking.TurnArrow(Entry.Moved(0, 4), Indicator.Left)];

    internal override IEnumerable<Vector2> Cones =>
        Entry.Points((-Edge - 0.5f, Arm - Edge - 0.5f), (Edge + 0.4f, Arm + Edge + 0.4f));

    internal override PlanPose Approach => TrainingCar.RearAxleOf(Start);

    internal override void Drive(PlanPath path, bool faulty) => path
        .Pace(6).Shift(Entry.At(KeepRight, 7))
        .Corner(Exit.Moved(-CutIn - (faulty ? Blunder : 0), 0), TrainingCar.TightRadius)
        .Shift(Exit.Position);

    private Vector2[] Side(float right, float overrun = 0) =>
        Entry.Points((right, -overrun), (right, Arm + right), (-Arm - overrun, Arm + right));

    private Polygon Bend(float half, float overrun) => new([.. Side(half, overrun), .. Enumerable.Reverse(Side(-half, overrun))]);
}
