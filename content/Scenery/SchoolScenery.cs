/*
 * Assembles the school's Scenery in four passes over one shared object: Enclose, Build, Light,
 * Plant. The first two add mostly fixed pieces; lamps and trees then take only spots clear of the
 * pavement and of earlier props, so moving a pass changes what is left out. Roaming separately
 * supplies the home screen's camera network and parked cars, and is set as the Scenery is created
 * because the property is init-only.
 */
using static Chenglan.Content.PlanPose;
using static Chenglan.Content.SchoolGround;
using static Chenglan.Content.TreeKind;

namespace Chenglan.Content;

/// <summary>The school round the subject-2 ground: houses north, gate and car park south, a garden within.</summary>
public static class SchoolScenery
{
    private const string SchoolName = "澄岚驾校";
    private const float Verge = RoadWidth / 2 + 1.2f;

    public static Scenery Create()
    {
        var scenery = new Scenery(Plan) { Roaming = Roaming() };
        Enclose(scenery);
        Build(scenery);
        Light(scenery);
        Plant(scenery);
        return scenery;
    }

    private static void Enclose(Scenery scenery)
    {
        var corners = Plan.Site.Corners;
        var post = new Vector2(Gate.Span / 2, GateZ);
        // Starts at one gate post, goes round the four corners and ends at the mirrored post,
        // which leaves an opening Gate.Span wide.
        scenery.Fixtures.AddRange(Fence.Along(post, corners[1], corners[2], corners[3], corners[0], post with { X = -post.X }));
        scenery.Fixtures.AddRange(
            new Gate(new(0, GateZ, South), SchoolName + "欢迎您"),
            new Terrace(new(-62, RingZ + 6.9f, 62, RingZ + 6.9f), 6.2f),
            new Terrace(new(3.8f, -8, 8.5f, -8), 2.4f),
            new Terrace(new(12, -16, 12, 0), 7),
            new Pond(new(25, -28, North), 22, 24),
            new Emblem(new(14, 14, West)));
    }

    private static void Build(Scenery scenery)
    {
        scenery.Buildings.AddRange(
            new Building(new(0, 64, South), 46, 12, 4, Palette.Cream) { Title = SchoolName },
            new Building(new(-48, 63, South), 28, 10, 2, Palette.Mist) { Title = "理论教学楼" },
            new Building(new(48, 63, South), 28, 10, 3, Palette.Brick) { IsTiled = true },
            new Building(new(-36, -73, North), 30, 10, 2, Palette.Cream) { Title = "报名大厅" },
            new Building(new(68, -73, North), 18, 10, 1, Palette.Mist) { Title = "车辆保养" },
            new Building(new(-10, -76, East), 6, 5, 1, Palette.Cream) { IsTiled = true },
            new Shelter(new(13, -8, West), 12, "学员休息区"),
            new Shelter(new(-RingX - 6.5f, 0, East), 12, "候车区"));
        scenery.BuildStreet(new(150, StreetZ - 20, -150, StreetZ - 20), 34, 7);
        scenery.BuildStreet(new(-110, 122, 110, 122), 44, 10);
    }

    private static void Light(Scenery scenery)
    {
        // Lamps reach to the right of their line, so its direction turns them to the road: this
        // one runs west along the south side and reaches north. Swapping the ends would turn the
        // arms away.
        scenery.Light(new(60, -RingZ - Verge, -60, -RingZ - Verge), 24);
        scenery.Light(new(60, RingZ - Verge, -60, RingZ - Verge), 24);
        scenery.Light(new(-RingX - Verge, -30, -RingX - Verge, 30), 20);
        scenery.Light(new(RingX + Verge, 30, RingX + Verge, -30), 20);
        scenery.Light(new(Verge, 19, Verge, -35), 18);
        scenery.Light(new(-105, StreetZ + 6, 105, StreetZ + 6), 30);
    }

    private static void Plant(Scenery scenery)
    {
        foreach (var z in BayLanes)
        {
            // Added without a check for room, and then counted as a prop that trees planted later
            // must clear.
            scenery.Greenery.Add(new Hedge(new(-44, z - 7.2f, -34, z - 7.2f), Palette.Leaves[2]));
            scenery.Greenery.Add(new Hedge(new(-14, z - 6.4f, -9, z - 6.4f), Palette.Leaves[2]));
            scenery.Plant(new(-67, z - 10.5f, -10, z - 10.5f), 9.5f, Blossom, Bush, Bush, Round, Bush, Bush, Blossom);
        }
        scenery.Greenery.AddRange(
            new Hedge(new(10, -54.9f, 60, -54.9f), Palette.Leaves[2]),
            new Hedge(new(-54, -54.9f, -10, -54.9f), Palette.Leaves[2]));
        scenery.Plant(new(-64, 38, 64, 38), 11.6f, Round, Bush, Blossom);
        scenery.Plant(new(-87.5f, -76, -87.5f, 70), 8, Poplar);
        scenery.Plant(new(87.5f, -76, 87.5f, 70), 8, Poplar);
        scenery.Plant(new(12, -76, 52, -76), 8, Round, Pine);
        // Tries one spot per cell of 6.5 by 6.5: 67 / 6.5 gives 10 columns and 64 / 6.5 gives 9
        // rows, so at most 90 trees.
        scenery.Scatter(new(5, -42), new(72, 22), 6.5f, Round, Round, Pine, Blossom, Bush, Bush);
        scenery.Scatter(new(-86, 46), new(86, 74), 9, Round, Pine);
        scenery.Scatter(new(-86, -80), new(-50, -50), 9, Round, Pine, Blossom);
        scenery.PlantOutskirts(12);
    }

    private static Roaming Roaming()
    {
        const float X = RingX, Z = RingZ, Bend = 8;
        // Reused by name below because Roaming joins chains at equal points; a slightly different
        // copy would become a separate waypoint.
        Vector2 north = new(0, Z), south = new(0, -Z), west = new(-X, BayLanes[1]), middle = new(0, BayLanes[1]);
        Vector2 northEast = new(X, Z - Bend), southEast = new(X - Bend, -Z);
        Vector2 southWest = new(-X, Bend - Z), northWest = new(Bend - X, Z);
        // Walks holds an eastern and a western half loop, and two links that meet at middle. Each
        // corner is cut by two points, such as (X - 8, Z) and (X, Z - 8). Targets are numbered by
        // their place in the list, so a point may come up more than once. Stalls must have at
        // least 11 entries, as index 10 is used.
        return new(
            Walks:
            [
                [north, new(X - Bend, Z), northEast, new(X, Bend - Z), southEast, south],
                [south, new(Bend - X, -Z), southWest, west, new(-X, Z - Bend), northWest, north],
                [south, middle, north],
                [west, middle],
            ],
            Targets: [south, middle, north, northEast, southEast, southWest, west, middle, north, northWest, west, southWest],
            Sights: [(new(-16, -8), 17), (new(30, 28), 32), (new(54, -18), 30), (new(-50, -26), 28), (new(-50, 28), 20)],
            ParkedCars: [.. new[] { 0, 1, 3, 4, 7, 10 }.Select(stall => Stalls[stall])]);
    }
}
