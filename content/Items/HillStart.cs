namespace Chenglan.Content;

/// <summary>Stopping with the bumper on a line partway up a ramp, and moving off again.</summary>
public sealed class HillStart(PlanPose entry) : TrainingItem("坡道定点停车和起步", entry)
{
    public const float Gradient = 0.1f;
    public const float Ramp = 20;
    public const float Length = 2 * Ramp + 6;
    public const float Height = Ramp * Gradient;
    public const float StopLineWidth = 0.3f;

    /// <summary>From the middle of the lane to the side walls.</summary>
    public const float HalfDeck = 2.5f;

    private const float LaneWidth = 3.5f;
    private const float Edge = LaneWidth / 2 + HalfLine;
    private const float KeepRight = 0.6f; // 30 cm between the car and the line
    private const float Tolerance = 0.65f; // from the stop line to the yellow line on either side

    /// <summary>The distances from the entry at which the slope changes.</summary>
    internal static readonly float[] Breaks = [0, Ramp, Length - Ramp, Length];

    public override PlanPose Exit => Entry.Moved(0, Length);

    public override Polygon Zone => Entry.Rectangle(-HalfDeck, 0, HalfDeck, Length);

    public override float Width => LaneWidth;

    public PlanPose StopLine => Entry.Moved(0, 14);

    /// <summary>A car with its bumper over the middle of the stop line.</summary>
    public PlanPose Stopped => StopLine.Moved(KeepRight, -TrainingCar.Length / 2);

    internal override IEnumerable<(int, Vector2[])> Lines =>
        new[] { -Edge, Edge }.Select(right => (JudgedLine.LaneEdge, Breaks.Select(ahead => Entry.At(right, ahead)).ToArray()));

    internal override IEnumerable<Marking> Markings =>
    [
        Marking.Bar(StopLine, LaneWidth, StopLineWidth),
        Marking.Bar(StopLine.Moved(0, -Tolerance), LaneWidth, Marking.LineWidth, yellow: true),
        Marking.Bar(StopLine.Moved(0, Tolerance), LaneWidth, Marking.LineWidth, yellow: true),
        Marking.Arrow(Entry.Moved(0, 5)),
        Marking.Arrow(Exit.Moved(0, -8)),
    ];

    internal override float HeightAt(Vector2 point)
    {
        var offset = Entry.Locate(point);
        return MathF.Abs(offset.X) > HalfDeck ? 0 : Math.Clamp(Math.Min(offset.Y, Length - offset.Y), 0, Ramp) * Gradient;
    }

    internal override void Drive(PlanPath path, bool faulty) => path
        .Pace(7).Shift(Entry.At(KeepRight, 10)).Until(TrainingCar.RearAxleOf(Stopped).Position).Stop(Halt.Held)
        .Pace(11).Shift(Entry.At(0, Length - Ramp)).Until(Exit.Position);
}
