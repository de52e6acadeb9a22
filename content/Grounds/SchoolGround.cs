/*
 * Lays out the training ground and chains its exercises into five closed routes. The route helpers
 * add corners and exercises in driving order, while the road and paint helpers reuse the same
 * lanes and dimensions, so that surfaces, markings and routes stay aligned. Static initialisers
 * run from top to bottom, so Plan has to come after the fields it reads, and Curve after Corner.
 */
using static Chenglan.Content.PlanPose;

namespace Chenglan.Content;

/// <summary>
/// The subject-2 ground: a ring road halved by an avenue, with four lanes of bays to the west of it and the hill, the corner
/// and the S-curve to the east. Each half is driven clockwise.
/// </summary>
public static class SchoolGround
{
    /// <summary>
    /// Half the ring's extent along its centre line, which thus measures 152 by 96 m.
    /// </summary>
    internal const float RingX = 76;
    internal const float RingZ = 48;
    internal const float RoadWidth = 7;
    internal const float GateZ = -82;
    internal const float StreetZ = -94;
    internal const float AisleZ = -61;

    private const float RingRadius = 12;
    private const float Lane = RoadWidth / 4; // from a road's middle to its lane's
    private const float Pace = 20;
    private const float JunctionRadius = 6;
    private const float StallWidth = 2.8f;

    /// <summary>
    /// The z of each bay lane, from north to south and 18 m apart. The first also carries the hill
    /// and its road, so traffic from that lane goes straight on across the avenue.
    /// </summary>
    internal static readonly float[] BayLanes = [27, 9, -9, -27];

    private static readonly PlanPose WestRoad = new(Lane - RingX, 0, North);
    private static readonly PlanPose EastRoad = new(RingX - Lane, 0, South);
    private static readonly PlanPose SouthRoad = new(0, Lane - RingZ, West);

    private static readonly HillStart Hill = new(new(15, BayLanes[0], East));
    private static readonly RightAngleTurn Corner = new(new(50, 9, West));
    private static readonly SCurve Curve = new(Corner.Exit.Moved(0, 9));

    /// <summary>The middles of the car park's stalls.</summary>
    internal static IReadOnlyList<PlanPose> Stalls { get; } =
        [.. Enumerable.Range(0, 14).Select(i => new PlanPose(16 + i * StallWidth, AisleZ - 6, North))];

    public static GroundPlan Plan { get; } = new()
    {
        Id = GroundParts.HomeGround,
        Name = "澄岚科目二训练场",
        Subject = Subject.Two,
        Site = Polygon.Box(-92, GateZ, 92, 76),
        Routes =
        [
            ThroughBays(601, "一号线·五项全程", BayLanes[0]).RoundTheEast().BackToBays(),
            ThroughBays(602, "二号线·倒库侧方", BayLanes[1]).DownTheAvenue().BackToBays(),
            ThroughBays(603, "三号线·倒库侧方", BayLanes[2]).DownTheAvenue().BackToBays(),
            ThroughBays(604, "四号线·倒库侧方", BayLanes[3]).DownTheAvenue().BackToBays(),
            new TrainingRoute(605, "五号线·坡道曲线", Hill.Start).RoundTheEast().Turn(new(Lane, 0, North), Hill.Entry).AndBack(),
        ],
        Parking = Stalls,
        Roads = [.. Roads()],
        RoadMarkings = [.. CentreLines(), .. Arrows(), .. Crossings(), .. StallLines()],
    };

    private static TrainingRoute ThroughBays(long id, string name, float z)
    {
        var reverseBay = new ReverseBay(new(-62, z, East));
        return new TrainingRoute(id, name, reverseBay.Start).Through(reverseBay, new SideBay(new(-30, z, East)));
    }

    /// <summary>
    /// Via is given a pace but Through is not, so the pace for the run to the hill is set
    /// beforehand. Two right turns then lead down the east road and back west to the corner.
    /// </summary>
    private static TrainingRoute RoundTheEast(this TrainingRoute route) =>
        route.Then(path => path.Pace(Pace)).Through(Hill).Turn(EastRoad, Corner.Entry).Through(Corner, Curve).Turn(SouthRoad);

    /// <summary>
    /// Takes two right turns: off the bay lane southwards, then westwards onto the south road.
    /// </summary>
    private static TrainingRoute DownTheAvenue(this TrainingRoute route) => route.Turn(new(-Lane, 0, South), SouthRoad);

    /// <summary>
    /// The lane lies inside the ring, so its bend has a radius of 12 - 1.75 = 10.25 m. The last
    /// turn aims at the route's own start, which brings each route back to the bay lane it left.
    /// </summary>
    private static TrainingRoute BackToBays(this TrainingRoute route) =>
        route.Via(Pace, RingRadius - Lane, WestRoad).Turn(route.Start).AndBack();

    private static TrainingRoute Turn(this TrainingRoute route, params PlanPose[] lanes) =>
        route.Via(Pace, JunctionRadius, lanes);

    private static IEnumerable<Polygon> Roads() =>
    [
        PlanPath.Ring(RingX, RingZ, RingRadius, gap: 1).Strip(RoadWidth),
        new Segment(0, StreetZ, 0, RingZ).Strip(RoadWidth),
        new Segment(-320, StreetZ, 320, StreetZ).Strip(9),
        .. BayLanes.Select(z => new Segment(-RingX, z, 0, z).Strip(ReverseBay.RoadWidth)),
        new Segment(0, BayLanes[0], RingX, BayLanes[0]).Strip(6),
        new Segment(new(RingX, Corner.Entry.Position.Y), Corner.Entry.Position).Strip(RightAngleTurn.RoadWidth),
        new Segment(Corner.Exit.Position, Curve.Entry.Position).Strip(RightAngleTurn.RoadWidth),
        new Segment(Curve.Exit.Position, new(Curve.Exit.Position.X, -RingZ)).Strip(RightAngleTurn.RoadWidth),
        new Segment(-56, AisleZ, 74, AisleZ).Strip(6.5f),
        Polygon.Box(13.5f, AisleZ - 9.2f, 55, AisleZ),
    ];

    private static IEnumerable<Marking> CentreLines() =>
    [
        .. Marking.Dashes(PlanPath.Ring(RingX, RingZ, RingRadius, gap: 12), 0, 2, yellow: true),
        .. Marking.Dashes(new Vector2(0, 11 - RingZ), new(0, RingZ - 6), 2, yellow: true),
        .. Marking.Line([new(0, GateZ - 6), new(0, AisleZ - 6)], yellow: true),
        .. Marking.Dashes(new Vector2(-240, StreetZ), new(240, StreetZ), 3, yellow: true),
    ];

    /// <summary>
    /// Arrows for the bay lanes stand 9 m before them. WestRoad's pose is at z = 0 and faces north,
    /// so moving it by z - 9 lands on that map coordinate; SouthRoad faces west, hence the minus
    /// sign on x.
    /// </summary>
    private static IEnumerable<Marking> Arrows() =>
    [
        .. BayLanes.Select(z => Marking.TurnArrow(WestRoad.Moved(0, z - 9), Indicator.Right)),
        .. BayLanes.Skip(1).Select(z => Marking.Arrow(new(-Lane, z + 9, South))),
        .. new[] { -24, -2 }.Select(z => Marking.Arrow(new(Lane, z, North))),
        .. new[] { -40, 24, 48 }.Select(x => Marking.Arrow(SouthRoad.Moved(0, -x))),
        .. new[] { -40, 36 }.Select(x => Marking.Arrow(new(x, RingZ - Lane, East))),
        Marking.TurnArrow(new(Lane, 18, North), Indicator.Right),
        Marking.TurnArrow(EastRoad.Moved(0, -19), Indicator.Right),
        Marking.Arrow(new(Lane, GateZ + 8, North)),
        Marking.Arrow(new(-Lane, GateZ + 8, South)),
    ];

    /// <summary>
    /// These surround the junction at (0, -48) on three sides. The avenue's zebra ends at z =
    /// -37.8, just clear of the centre dashes that begin at -37.
    /// </summary>
    private static IEnumerable<Marking> Crossings() =>
        new PlanPose[] { new(-9.5f, -RingZ, East), new(9.5f, -RingZ, East), new(0, 9 - RingZ, North) }
            .SelectMany(crossing => Marking.Zebra(crossing, RoadWidth, 2.4f));

    /// <summary>
    /// Each bar marks a stall's left edge, so one more stall is added past the last to close the
    /// row: 14 stalls need 15 bars.
    /// </summary>
    private static IEnumerable<Marking> StallLines() =>
        Stalls.Append(Stalls[^1].Moved(StallWidth, 0)).Select(stall => Marking.Bar(stall.Moved(-StallWidth / 2, 0), 0.12f, 5.2f));
}
