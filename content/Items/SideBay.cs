/*
 * Lays out a straight lane with a bay on its right, in metres from Entry, and drives a rear axle
 * through the manoeuvre. The constants fix the line positions, from which the zone, lines, cones
 * and stopping poses all follow. Drive passes the bay, reverses in along an S of two arcs and a
 * straight, then retraces that S forwards and carries on to Exit.
 */
namespace Chenglan.Content;

/// <summary>Parking in a bay alongside the lane's right edge, and leaving it again.</summary>
public sealed class SideBay(PlanPose entry) : TrainingItem("侧方停车", entry)
{
    public const float BayLength = 1.5f * TrainingCar.Length + 1;
    public const float BayWidth = TrainingCar.Width + 0.8f;

    private const float LaneWidth = 1.5f * TrainingCar.Width + 0.8f;
    private const float Length = 21;
    /// <summary>
    /// Near and Far are the middles of the end lines, so BayLength stays clear between their inner
    /// edges.
    /// </summary>
    private const float Near = 5 - HalfLine;
    private const float Far = 5 + BayLength + HalfLine;
    private const float Edge = LaneWidth / 2 + HalfLine;
    private const float Outer = LaneWidth / 2 + BayWidth + HalfLine;
    private const float KeepRight = 0.58f; // leaves room for the bonnet to swing out
    private const float Swing = 33; // degrees

    public override PlanPose Exit => Entry.Moved(0, Length);

    public override Polygon Zone => Entry.Rectangle(-Edge, 0, Outer, Length);

    public override float Width => LaneWidth;

    /// <summary>Where the car stands before it reverses.</summary>
    public PlanPose PullUp => Entry.Moved(KeepRight, Far + 2.5f);

    /// <summary>A car in the bay, with a little more room ahead than behind.</summary>
    public PlanPose Parked => Entry.Moved((LaneWidth + BayWidth) / 2, (Near + Far) / 2 - 0.35f);

    /// <summary>
    /// The right lane edge breaks off at the bay, whose mouth gets only dashes from Markings, so no
    /// judged line bars the way in.
    /// </summary>
    internal override IEnumerable<(int, Vector2[])> Lines =>
    [
        (JudgedLine.LaneEdge, Entry.Points((-Edge, 0), (-Edge, Length))),
        (JudgedLine.LaneEdge, Entry.Points((Edge, 0), (Edge, Near - HalfLine))),
        (JudgedLine.LaneEdge, Entry.Points((Edge, Far + HalfLine), (Edge, Length))),
        (JudgedLine.BayEdge, Entry.Points((Edge - HalfLine, Near), (Outer - HalfLine, Near))),
        (JudgedLine.BayEdge, Entry.Points((Edge - HalfLine, Far), (Outer - HalfLine, Far))),
        (JudgedLine.BayEdge, Entry.Points((Outer, Near - HalfLine), (Outer, Far + HalfLine))),
    ];

    internal override IEnumerable<Polygon> Aprons => [Entry.Rectangle(0, Near - 2, Outer + 1.4f, Far + 2)];

    internal override IEnumerable<Marking> Markings =>
        [.. Marking.Dashes(Entry.At(Edge, Near), Entry.At(Edge, Far), 0.45f, yellow: true), Marking.Arrow(Entry.Moved(0, 2))];

    internal override IEnumerable<Vector2> Cones => Entry.Points((Outer + 0.5f, Near - 0.5f), (Outer + 0.5f, Far + 0.5f));

    internal override void Drive(PlanPath path, bool faulty)
    {
        const float Radius = TrainingCar.TightRadius;
        var (sin, cos) = float.SinCosPi(Swing / 180);
        var parked = TrainingCar.RearAxleOf(Parked);
        // Two 33-degree arcs shift the axle sideways by 2 * Radius * (1 - cos), about 0.32 *
        // Radius; the slanted straight covers the rest, which must not be negative.
        var diagonal = (PullUp.Locate(parked.Position).X - 2 * Radius * (1 - cos)) / sin;
        // The S is this long measured along the lane, so reversing from here ends level with the
        // parked axle.
        var turnIn = parked.At(0, 2 * Radius * sin + diagonal * cos);

        path.Pace(8).Shift(Entry.At(KeepRight, Far - 2)).Until(TrainingCar.RearAxleOf(PullUp).Position).Stop();
        path.Pace(4).Signal(Indicator.Right).Until(turnIn).Back(Swing, Radius).Straight(-diagonal).Back(-Swing, Radius).Stop();
        path.Pace(5).Signal(Indicator.Left).Turn(-Swing, Radius).Straight(diagonal).Turn(Swing, Radius);
        path.Pace(8).Signal(Indicator.Off).Shift(Exit.Position);
    }
}
