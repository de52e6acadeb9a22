/*
 * Finds a ground by subject or by route among two fixed plans, and turns a ground's routes into
 * records that carry its id.
 */
namespace Chenglan.Demo;

/// <summary>The school's two grounds, one for each subject.</summary>
public static class Grounds
{
    public static IReadOnlyList<GroundPlan> All { get; } = [SchoolGround.Plan, RoadGround.Plan];

    public static GroundPlan? ForSubject(int subject) => All.FirstOrDefault(ground => ground.Subject == subject);

    /// <summary>
    /// Throws when no ground has the route, whereas ForSubject gives null for an unknown subject.
    /// </summary>
    public static GroundPlan Of(TrainingRoute route) => All.First(ground => ground.Routes.Contains(route));

    public static string SubjectName(this GroundPlan ground) => Subject.NameOf(ground.Subject);

    public static IEnumerable<ProjectRouteMapData> RouteMaps(this GroundPlan ground) =>
        ground.Routes.Select(route => new ProjectRouteMapData
        {
            ProjectRouteMapDataId = route.Id,
            ProjectRouteName = route.Name,
            TrainingGroundId = ground.Id,
        });
}
