/*
 * Fills a Scenery for ExamCourse.Plan in an order that matters. Fixtures and Buildings are added
 * as given, while Light, Plant and Scatter skip spots too close to the pavement or to a prop
 * already there, so whatever must keep its place goes in before the lamps and trees. Trees also
 * keep out of the signboards' sightlines.
 */
using static Chenglan.Content.PlanPose;
using static Chenglan.Content.TreeKind;

namespace Chenglan.Content;

/// <summary>The test centre round the offline exam's course.</summary>
public static class ExamScenery
{
    public static Scenery Create()
    {
        var plan = ExamCourse.Plan;
        var scenery = new Scenery(plan);
        scenery.Fixtures.AddRange(Fence.Along([.. plan.Site.Corners, plan.Site.Corners[0]]));
        scenery.Fixtures.AddRange(
            new Signboard(ExamCourse.Route.Start.Moved(-6.2f, 7, 180), "起点"),
            new Signboard(ExamCourse.SCurve.Exit.Moved(4.6f, ExamCourse.FinishDistance, 180), "终点"),
            new Terrace(new(-68, -19.5f, -20, -19.5f), 9),
            new Pond(new(-42, 26, East), 22, 36));
        scenery.Buildings.AddRange(
            new Building(new(-42, -9, South), 38, 12, 3, Palette.Cream) { Title = "澄岚考试中心" },
            new Shelter(new(-60, -26.8f, South), 9, "候考区"));
        // Blocks face the right of the line: this one runs south so its fronts look west, the next
        // runs east so they look south.
        scenery.BuildStreet(new(84, 80, 84, -80), 36, 8);
        scenery.BuildStreet(new(-80, 98, 60, 98), 36, 6);

        scenery.Light(new(-42, -28.6f, 12, -28.6f), 18);
        scenery.Light(new(36.6f, 34, 36.6f, -26), 20);
        scenery.Greenery.AddRange(
            new Hedge(new(-18, -26.5f, 18, -26.5f), Palette.Leaves[2]),
            new Hedge(new(-28, -41.5f, -12, -41.5f), Palette.Leaves[2]),
            new Hedge(new(8, 49.5f, 24, 49.5f), Palette.Leaves[2]));
        // Kinds go by spot number, so a skipped spot still uses up its turn.
        scenery.Plant(new(-70, -49, 44, -49), 9, Round, Round, Blossom);
        scenery.Plant(new(45, -40, 45, 54), 7, Poplar);
        scenery.Plant(new(-70, 55, 38, 55), 9, Pine, Round);
        scenery.Scatter(new(-72, -24), new(27, 50), 8, Round, Pine, Blossom, Bush, Bush);
        scenery.PlantOutskirts(12);
        return scenery;
    }
}
