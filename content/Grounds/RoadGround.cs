/*
 * Lays out the road ground on a plan whose x runs east and z north, and builds three closed routes
 * on it. Exercises are placed along the lane poses of the loop and the street, and the route
 * helpers chain them into laps. Static fields initialise in the order they are written, so poses
 * must precede exercises, exercises the routes, and all of them Plan. RoadPaint takes its
 * dimensions from here to paint the same roads.
 */
using static Chenglan.Content.PlanPose;

namespace Chenglan.Content;

/// <summary>The subject-3 ground: a four-lane loop on a plateau, driven clockwise, and a street that crosses it twice.</summary>
public static class RoadGround
{
    internal const float LoopX = 130;
    internal const float LoopZ = 70;
    internal const float LoopRadius = 30;
    internal const float StreetEnd = 230;
    internal const float HalfRoad = 2 * RoadExercise.LaneWidth + 0.6f;

    /// <summary>From the middle of a junction to its stop lines.</summary>
    internal const float StopLine = 18;

    private const float Lane = RoadExercise.ToCentre;
    private const float JunctionRadius = 8;

    /// <summary>The middle of the lay-by.</summary>
    internal static readonly PlanPose BusStop = new(65, LoopZ - HalfRoad - 1.2f, East);

    /// <summary>
    /// Each of these poses is shifted from the middle of its road to the right-hand side of its
    /// direction. On the loop that is the inner side, so the west road's lane is at x = Lane - 130.
    /// </summary>
    private static readonly PlanPose WestRoad = new(Lane - LoopX, 0, North);
    private static readonly PlanPose NorthRoad = new(0, LoopZ - Lane, East);
    private static readonly PlanPose EastRoad = new(LoopX - Lane, 0, South);
    private static readonly PlanPose SouthRoad = new(0, Lane - LoopZ, West);
    private static readonly PlanPose Southbound = new(-Lane, 0, South);
    private static readonly PlanPose Northbound = new(Lane, 0, North);

    private static readonly RoadExercise WestStart = RoadExercise.MoveOff(WestRoad.Moved(0, -34));
    private static readonly RoadExercise EastStart = RoadExercise.MoveOff(Northbound.Moved(0, -40));
    private static readonly RoadExercise StraightRun = RoadExercise.StraightRun(WestRoad.Moved(0, -14));
    /// <summary>
    /// The bend before it ends at x = -100, so this is placed 2 m into the straight; EastChange
    /// mirrors it at x = 98.
    /// </summary>
    private static readonly RoadExercise WestChange = RoadExercise.LaneChange(NorthRoad.Moved(0, -98));
    private static readonly RoadExercise EastChange = RoadExercise.LaneChange(SouthRoad.Moved(0, -98));
    private static readonly RoadExercise NorthJunction = Junction(NorthRoad), SouthJunction = Junction(SouthRoad);
    private static readonly RoadExercise EastCrossing = Crossing(EastRoad);
    private static readonly RoadExercise PastBusStop = RoadExercise.Hazard("通过公交车站", NorthRoad.Moved(0, 42), 42);
    private static readonly RoadExercise PullOver = RoadExercise.PullOver(SouthRoad.Moved(0, 42));

    /// <summary>
    /// Turns and bends are all to the right. The second route comes down the street from the north
    /// junction and the third goes up it from the south one, so each shares one side of the loop
    /// with the first.
    /// </summary>
    private static readonly TrainingRoute[] Loops =
    [
        FromTheWest(611, "一号线·大环线").Through(NorthJunction).RoundTheEast().Through(SouthJunction).BackToTheWest(),
        FromTheWest(612, "二号线·西环线").Turn(NorthJunction, Southbound).Through(Crossing(Southbound))
            .Turn(SouthJunction, SouthRoad).BackToTheWest(),
        new TrainingRoute(613, "三号线·东环线", EastStart.Start).Through(EastStart, Crossing(Northbound))
            .Turn(NorthJunction, NorthRoad).RoundTheEast().Turn(SouthJunction, Northbound).AndBack(),
    ];

    /// <summary>
    /// RoadPaint.All reads BusStop while this class is still initialising, so BusStop must stay
    /// above Plan or it would be read before it is set.
    /// </summary>
    public static GroundPlan Plan { get; } = new()
    {
        Id = 61,
        Name = "澄岚科目三训练路段",
        Subject = Subject.Three,
        Level = 412.5f,
        Site = Polygon.Box(-150, -90, 150, 90),
        Routes = Loops,
        Parking = [.. Enumerable.Range(-2, 5).Select(place => BusStop.Moved(0, place * 5.8f))],
        Roads =
        [
            PlanPath.Ring(LoopX, LoopZ, LoopRadius, gap: 1).Strip(2 * HalfRoad),
            new Segment(0, -StreetEnd, 0, StreetEnd).Strip(2 * HalfRoad),
            BusStop.Rectangle(-3, -15, 1.8f, 15),
        ],
        RoadMarkings = [.. RoadPaint.All()],
    };

    /// <summary>The middle of the road at each stop line of the junctions, facing the way the traffic comes in.</summary>
    internal static IEnumerable<PlanPose> Approaches() =>
        from z in new[] { -LoopZ, LoopZ }
        from yaw in new[] { North, East, South, West }
        select new PlanPose(0, z, yaw).Moved(0, -StopLine);

    private static RoadExercise Crossing(PlanPose road) => RoadExercise.Hazard("通过人行横道", road.Moved(0, -18), 28);

    /// <summary>
    /// The exercise is placed 24 m before the junction's middle, which is 6 m before the stop line.
    /// </summary>
    private static RoadExercise Junction(PlanPose road) => RoadExercise.Hazard("通过路口", road.Moved(0, -24), 42);

    private static TrainingRoute FromTheWest(long id, string name) =>
        new TrainingRoute(id, name, WestStart.Start).Through(WestStart, StraightRun).Sweep(NorthRoad).Through(WestChange);

    /// <summary>
    /// Expects a route heading east on the north road, past the junction, and leaves it heading
    /// west on the south road.
    /// </summary>
    private static TrainingRoute RoundTheEast(this TrainingRoute route) =>
        route.Through(PastBusStop).Sweep(EastRoad).Through(EastCrossing).Sweep(SouthRoad).Through(EastChange);

    private static TrainingRoute BackToTheWest(this TrainingRoute route) => route.Through(PullOver).Sweep(WestRoad).AndBack();

    /// <summary>Follows the loop round a bend, which needs no signal.</summary>
    private static TrainingRoute Sweep(this TrainingRoute route, PlanPose road) => route.Then(path =>
        path.Pace(RoadExercise.Cruise).Until(road.Position - path.End.Forward * (LoopRadius - Lane)).Turn(90, LoopRadius - Lane));

    /// <summary>
    /// The junction must lie on the lane being left, and the road be the lane to join.
    /// </summary>
    private static TrainingRoute Turn(this TrainingRoute route, RoadExercise junction, PlanPose road) =>
        route.Across(junction).Via(RoadExercise.Cruise, JunctionRadius, road);
}
