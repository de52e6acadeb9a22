/*
 * Generates the ground's painted lines from the dimensions in RoadGround, so a change there moves
 * the paint too. Stretches yields centre paths that stop short of junctions and crossings, and
 * LaneLines paints both sides of each. Stop lines, zebras and arrows are then added around those
 * gaps.
 */
using static Chenglan.Content.PlanPose;
using static Chenglan.Content.RoadExercise;
using static Chenglan.Content.RoadGround;

namespace Chenglan.Content;

/// <summary>The markings of the subject-3 ground.</summary>
internal static class RoadPaint
{
    private const float CrossingGap = 5; // from the middle of a crossing to its stop lines
    private const float ZebraDepth = 4;

    public static IEnumerable<Marking> All() =>
    [
        .. Stretches().SelectMany(middle => LaneLines(middle, -1).Concat(LaneLines(middle, 1))),
        .. Approaches().SelectMany(JunctionMouth),
        .. Crossing(new(0, 0, North)),
        .. Crossing(new(LoopX, 0, North)),
        .. Marking.Line([.. Enumerable.Range(0, 13).Select(i => BusStop.At(i % 2 == 0 ? -1 : 1, 2 * i - 12))], yellow: true),
    ];

    /// <summary>The middle of the road between one stop line and the next.</summary>
    private static IEnumerable<PlanPath> Stretches()
    {
        // From a junction's stop line to the bend is 130 - 30 - 18 = 82 m. Side is the 40 m from a
        // bend to the line z = 0.
        const float ToBend = LoopX - LoopRadius - StopLine, Side = LoopZ - LoopRadius;
        yield return new PlanPath(new(-StopLine, -LoopZ, West)).Round(LoopRadius, ToBend, 2 * Side).Straight(ToBend);
        // The east side takes two paths because the crossing at z = 0 interrupts it. Each keeps 5
        // m away, which leaves 40 - 5 = 35 m beside its bend.
        yield return new PlanPath(new(StopLine, LoopZ, East)).Round(LoopRadius, ToBend).Straight(Side - CrossingGap);
        yield return new PlanPath(new(LoopX, -CrossingGap, South)).Round(LoopRadius, Side - CrossingGap).Straight(ToBend);
        foreach (var middle in new PlanPose[] { new(0, 0, North), new(0, 0, South) })
        {
            yield return new PlanPath(middle.Moved(0, CrossingGap)).Straight(LoopZ - StopLine - CrossingGap);
            yield return new PlanPath(middle.Moved(0, LoopZ + StopLine)).Straight(StreetEnd - LoopZ - StopLine);
        }
    }

    private static IEnumerable<Marking> LaneLines(PlanPath middle, int side) =>
    [
        .. Marking.Line(middle.Alongside(side * 0.17f), yellow: true),
        .. Marking.Dashes(middle, side * LaneWidth, 3),
        .. Marking.Line(middle.Alongside(side * (2 * LaneWidth + Marking.LineWidth / 2))),
    ];

    private static IEnumerable<Marking> JunctionMouth(PlanPose approach) =>
    [
        StopBar(approach),
        .. Marking.Zebra(approach.Moved(0, 3.5f), 2 * HalfRoad, ZebraDepth),
        Marking.Arrow(approach.Moved(LaneWidth / 2, -5)),
        Marking.Arrow(approach.Moved(ToCentre - 0.6f, -5)),
        Marking.TurnArrow(approach.Moved(ToCentre + 0.6f, -5), Indicator.Right),
    ];

    private static IEnumerable<Marking> Crossing(PlanPose middle) =>
    [
        .. Marking.Zebra(middle, 2 * HalfRoad, ZebraDepth),
        StopBar(middle.Moved(0, -CrossingGap)),
        StopBar(middle.Moved(0, CrossingGap, 180)),
    ];

    /// <summary>
    /// The bar covers just the two lanes to the right of the middle, so the pose has to face the
    /// way its traffic drives. That is why a crossing turns its far bar by 180 degrees.
    /// </summary>
    private static Marking StopBar(PlanPose middle) => Marking.Bar(middle.Moved(LaneWidth, 0), 2 * LaneWidth, 0.4f);
}
