namespace Chenglan.Content;

/// <summary>Reversing into a bay on the right of the lane, first from beyond it and then from the near side.</summary>
public sealed class ReverseBay(PlanPose entry) : TrainingItem("倒车入库", entry)
{
    public const float BayWidth = TrainingCar.Width + 0.6f;
    public const float BayDepth = TrainingCar.Length + 0.7f;

    /// <summary>The road that it lies on, from kerb to kerb.</summary>
    internal const float RoadWidth = 2 * (Edge + Shoulder);

    private const float LaneWidth = 1.5f * TrainingCar.Length;
    private const float Length = 24;
    private const float Middle = 11;
    private const float Edge = LaneWidth / 2 + HalfLine;
    private const float Side = BayWidth / 2 + HalfLine;
    private const float Rear = LaneWidth / 2 + BayDepth + HalfLine;
    private const float ControlLine = BayWidth / 2 + 1.5f * TrainingCar.Length; // from the bay's middle
    private const float TurnBack = ControlLine + 0.5f - TrainingCar.Wheelbase / 2; // the front wheels are just past it
    private const float Radius = 3.6f;
    private const float Blunder = 0.5f; // so far off the middle, the body is over the bay's side line

    public override PlanPose Exit => Entry.Moved(0, Length);

    public override Polygon Zone => Entry.Rectangle(-Edge, 0, Rear, Length);

    public override float Width => LaneWidth;

    /// <summary>Where the car stands before it first reverses: to the right, seen from the bay.</summary>
    public PlanPose RightStop => Entry.Moved(0, Middle + TurnBack);

    public PlanPose LeftStop => Entry.Moved(0, Middle - TurnBack, 180);

    /// <summary>A car in the middle of the bay, facing the lane.</summary>
    public PlanPose Parked => Entry.Moved((LaneWidth + BayDepth) / 2, Middle, -90);

    internal override IEnumerable<(int, Vector2[])> Lines =>
    [
        (JudgedLine.LaneEdge, Entry.Points((-Edge, 0), (-Edge, Length))),
        (JudgedLine.LaneEdge, Entry.Points((Edge, 0), (Edge, Middle - Side - HalfLine))),
        (JudgedLine.LaneEdge, Entry.Points((Edge, Middle + Side + HalfLine), (Edge, Length))),
        (JudgedLine.BayEdge, Entry.Points((Edge - HalfLine, Middle - Side), (Rear - HalfLine, Middle - Side))),
        (JudgedLine.BayEdge, Entry.Points((Edge - HalfLine, Middle + Side), (Rear - HalfLine, Middle + Side))),
        (JudgedLine.BayEdge, Entry.Points((Rear, Middle - Side - HalfLine), (Rear, Middle + Side + HalfLine))),
    ];

    internal override IEnumerable<Polygon> Aprons =>
        [Entry.Rectangle(0, Middle - Side - 2 * Shoulder, Rear + Shoulder, Middle + Side + 2 * Shoulder)];

    internal override IEnumerable<Marking> Markings =>
    [
        .. Across(Middle - ControlLine), .. Across(Middle + ControlLine),
        .. Marking.Dashes(Entry.At(Edge, Middle - BayWidth / 2), Entry.At(Edge, Middle + BayWidth / 2), 0.3f, yellow: true),
        Marking.Arrow(Entry.Moved(0, Middle)),
    ];

    internal override IEnumerable<Vector2> Cones =>
        Entry.Points((Rear + 0.4f, Middle - Side - 0.5f), (Rear + 0.4f, Middle + Side + 0.5f));

    internal override void Drive(PlanPath path, bool faulty)
    {
        var parked = TrainingCar.RearAxleOf(Parked);
        var askew = parked.Moved(faulty ? Blunder : 0, 0);
        path.Pace(8).Until(TrainingCar.RearAxleOf(RightStop).Position).Stop();
        ReverseInto(path, askew, 90).Pace(6).Corner(LeftStop, Radius).Until(TrainingCar.RearAxleOf(LeftStop).Position).Stop();
        ReverseInto(path, parked, -90).Pace(7).Corner(Exit, Radius).Until(Exit.Position);
    }

    private static PlanPath ReverseInto(PlanPath path, PlanPose bay, float degrees) =>
        path.Pace(4).Until(bay.Position + path.End.Forward * Radius).Back(degrees, Radius).Until(bay.Position).Stop();

    private IEnumerable<Marking> Across(float ahead) =>
        Marking.Dashes(Entry.At(-LaneWidth / 2, ahead), Entry.At(LaneWidth / 2, ahead), 0.45f, yellow: true);
}
