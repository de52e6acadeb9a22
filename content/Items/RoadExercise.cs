namespace Chenglan.Content;

/// <summary>A stretch of the kerbside lane of a four-lane road on which one thing is asked of the driver.</summary>
public sealed class RoadExercise : TrainingItem
{
    public const float LaneWidth = 3.5f;

    /// <summary>From the middle of the kerbside lane to the middle of the road.</summary>
    public const float ToCentre = 1.5f * LaneWidth;

    /// <summary>Km/h on the open road.</summary>
    public const float Cruise = 48;

    private const float Careful = 24, Overtaking = 35, Crawl = 18; // km/h
    private const float MoveOffLength = 14, StraightLength = 50, LaneChangeLength = 66, PullOverLength = 44;
    private const float Edge = LaneWidth / 2 + HalfLine;
    private const float NearKerb = 0.6f;
    private const float Adrift = 1.1f, Overshoot = 0.8f; // either puts a wheel on the edge line

    private readonly float length;
    private readonly Action<PlanPath, bool> drive;

    private RoadExercise(string name, PlanPose entry, float length, Action<PlanPath, bool> drive) : base(name, entry)
    {
        this.length = length;
        this.drive = drive;
    }

    public override PlanPose Exit => Entry.Moved(0, length);

    public override Polygon Zone => Entry.Rectangle(-ToCentre, 0, Edge + Shoulder, length);

    public override float Width => LaneWidth;

    internal override IEnumerable<(int, Vector2[])> Lines =>
        IsOpenSided ? [] : [(JudgedLine.LaneEdge, Entry.Points((Edge, 0), (Edge, length)))];

    /// <summary>Whether it leads over a junction, a crossing or a lay-by, where no lines run.</summary>
    private bool IsOpenSided { get; init; }

    internal static RoadExercise MoveOff(PlanPose entry) => new("起步", entry, MoveOffLength, (path, _) =>
        path.Pace(Careful).Signal(Indicator.Left).Straight(MoveOffLength).Signal(Indicator.Off));

    internal static RoadExercise StraightRun(PlanPose entry) => new("直线行驶", entry, StraightLength, (path, faulty) =>
        path.Pace(Cruise).Shift(entry.At(faulty ? Adrift : 0, StraightLength / 2)).Shift(entry.At(0, StraightLength)));

    internal static RoadExercise LaneChange(PlanPose entry) => new("变更车道", entry, LaneChangeLength, (path, faulty) => path
        .Pace(Overtaking).Signal(Indicator.Left).Straight(6).Shift(entry.At(-LaneWidth, 28))
        .Signal(Indicator.Right).Straight(4).Shift(entry.At(faulty ? Overshoot : 0, 54))
        .Signal(Indicator.Off).Shift(entry.At(0, LaneChangeLength)));

    internal static RoadExercise PullOver(PlanPose entry) => new("靠边停车", entry, PullOverLength, (path, _) => path
        .Pace(Crawl).Signal(Indicator.Right).Shift(entry.At(NearKerb, 18)).Straight(6).Stop(Halt.Held)
        .Signal(Indicator.Left).Shift(entry.At(0, PullOverLength)).Signal(Indicator.Off));

    /// <summary>A place to be passed slowly.</summary>
    internal static RoadExercise Hazard(string name, PlanPose entry, float length) =>
        new(name, entry, length, (path, _) => path.Pace(Careful).Straight(length)) { IsOpenSided = true };

    internal override void Drive(PlanPath path, bool faulty) => drive(path, faulty);
}
