using static Chenglan.Content.PlanPose;

namespace Chenglan.Content;

/// <summary>The course of the offline exam: the five items one after another along a single road.</summary>
public static class ExamCourse
{
    /// <summary>Metres from an item's exit to the place where an exam of that item alone is won.</summary>
    public const float FinishDistance = 6;

    private const float Gap = 14; // leaves the next item's start point clear of that place
    private const float Pace = 14;
    private const float BendRadius = 8;
    private const float Chequer = 0.44f;

    public static ReverseBay ReverseBay { get; } = new(new(-46, -34, East));

    public static SideBay SideBay { get; } = new(ReverseBay.Exit.Moved(0, Gap));

    public static HillStart HillStart { get; } = new(new(32, -18, North));

    public static RightAngleTurn RightAngleTurn { get; } = new(new(4, 44, West));

    public static SCurve SCurve { get; } = new(RightAngleTurn.Exit.Moved(0, Gap));

    /// <summary>The whole course. Its path is the ideal drive, with every change of direction and every stop.</summary>
    public static TrainingRoute Route { get; } = new TrainingRoute(1, "科目二全程", ReverseBay.Entry.Moved(0, -12))
        .Through(ReverseBay, SideBay).Via(Pace, BendRadius, HillStart.Entry)
        .Through(HillStart).Via(Pace, BendRadius, RightAngleTurn.Entry)
        .Through(RightAngleTurn, SCurve).Then(Finish);

    public static GroundPlan Plan { get; } = new()
    {
        Id = 0,
        Name = "科目二考场",
        Subject = Subject.Two,
        Site = Polygon.Box(-76, -54, 50, 60),
        Routes = [Route],
        Roads =
        [
            new Segment(Route.Start.At(0, -8), SideBay.Exit.At(0, 1)).Strip(ReverseBay.RoadWidth),
            new PlanPath(SideBay.Exit).Corner(HillStart.Entry, BendRadius).Corner(RightAngleTurn.Entry, BendRadius)
                .Until(RightAngleTurn.Entry.At(0, -8)).Strip(6.4f),
            new Segment(RightAngleTurn.Entry.At(0, -9), RightAngleTurn.Entry.Position).Strip(RightAngleTurn.RoadWidth),
            new Segment(RightAngleTurn.Exit.Position, SCurve.Entry.Position).Strip(RightAngleTurn.RoadWidth),
            new Segment(SCurve.Exit.Position, SCurve.Exit.At(0, 18)).Strip(RightAngleTurn.RoadWidth),
        ],
        RoadMarkings =
        [
            Marking.Bar(Route.Start.Moved(0, 3), 7.4f, 0.3f),
            Marking.Arrow(Route.Start.Moved(0, 7)),
            Marking.Arrow(ReverseBay.Exit.Moved(0, Gap / 2)),
            Marking.TurnArrow(SideBay.Exit.Moved(0, 7), Indicator.Left),
            Marking.TurnArrow(HillStart.Exit.Moved(0, 4), Indicator.Left),
            Marking.Arrow(RightAngleTurn.Entry.Moved(0, -12)),
            .. Chequers(SCurve.Exit.Moved(0, FinishDistance)),
        ],
    };

    /// <summary>The ideal drive for one item alone, from its start point.</summary>
    public static TrainingRoute RouteOf(TrainingItem item) =>
        new TrainingRoute(0, item.Name, item.Start).Through(item).Then(Finish);

    private static void Finish(PlanPath path) => path.Straight(FinishDistance).Stop(Halt.Parked);

    private static IEnumerable<Marking> Chequers(PlanPose line) =>
        from row in Enumerable.Range(0, 3)
        from column in Enumerable.Range(-5, 11)
        where (row + column) % 2 == 0
        select Marking.Bar(line.Moved(column * Chequer, row * Chequer), Chequer, Chequer);
}
