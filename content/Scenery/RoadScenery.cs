/*
 * Dresses the road plan with lights, pond, buildings and streets first, then lamps and trees along
 * each straight, then loose trees. Lamps and trees test each spot against the pavement and the
 * props already placed, so the order of the steps decides what gives way. Straights drives the
 * roadside rows; streets and scattered areas have their own coordinates.
 */
using static Chenglan.Content.PlanPose;
using static Chenglan.Content.RoadGround;
using static Chenglan.Content.TreeKind;

namespace Chenglan.Content;

/// <summary>The edge of town that the subject-3 road runs through: houses in one half of the loop, a park in the other.</summary>
public static class RoadScenery
{
    /// <summary>
    /// Light needs more than 0.5 + 0.3 = 0.8 between a post and the pavement, which the 1 added
    /// here allows for.
    /// </summary>
    private const float Verge = HalfRoad + 1;
    private const float TreeLine = HalfRoad + 7;

    private static readonly Segment[] Straights =
    [
        new(-96, LoopZ, 96, LoopZ), new(-96, -LoopZ, 96, -LoopZ),
        new(LoopX, -44, LoopX, 44), new(-LoopX, -44, -LoopX, 44), new(0, -46, 0, 46),
    ];

    public static Scenery Create()
    {
        var scenery = new Scenery(Plan);
        scenery.Fixtures.AddRange(Approaches().Select(stop =>
            new TrafficLight(stop.Moved(Verge, 2 * StopLine - 2, 180), isGreen: stop.Yaw is East or West)));
        scenery.Fixtures.AddRange(new Pond(new(68, -4, East), 40, 62), new Terrace(new(-96, 0, -HalfRoad - 0.3f, 0), 6));
        scenery.Buildings.AddRange(
            new Shelter(BusStop.Moved(4.2f, 0, -90), 9, "澄岚路站"),
            new Building(new(-104, 0, West), 34, 11, 3, Palette.Cream) { Title = "科目三候考厅" });
        scenery.BuildStreet(new(-32, 42, -88, 42), 28, 5);
        scenery.BuildStreet(new(-90, -42, -32, -42), 29, 6);
        scenery.BuildStreet(new(-135, 104, 135, 104), 30, 9);
        scenery.BuildStreet(new(135, -104, -135, -104), 38, 5);

        foreach (var road in Straights)
        {
            // Takes the road once in each direction, so that Beside, which lies to the left,
            // covers both sides in turn. Its line then has the road on its right, the side that
            // lamps reach out to.
            foreach (var way in new[] { road.Middle, road.Middle.Moved(0, 0, 180) })
            {
                Segment Beside(float left) => new(way.At(-left, -road.Length / 2), way.At(-left, road.Length / 2));
                scenery.Light(Beside(Verge), 31);
                scenery.Plant(Beside(TreeLine), 13, Round, Round, Poplar);
            }
        }
        scenery.Scatter(new(16, -54), new(116, 54), 14, Round, Pine, Blossom, Bush);
        scenery.Scatter(new(-90, -30), new(-16, 30), 14, Round, Blossom);
        scenery.PlantOutskirts(15);
        return scenery;
    }
}
