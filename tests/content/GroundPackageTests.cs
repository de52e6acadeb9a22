/*
 * Loads the ground packages and checks them against the plans and scenery they must agree with.
 * Load instantiates the one template in a package, and Piece builds the path of a ground's
 * numbered piece. Some tests only inspect the loaded nodes, while the height test adds a ground to
 * a headless world and casts rays at it. The roaming test walks the waypoint links as a graph.
 */
using static Chenglan.Messages.GroundParts;

namespace Chenglan.Content.Tests;

public sealed class GroundPackageTests : IDisposable
{
    private readonly HeadlessGame world = new();

    /// <summary>
    /// Each row pairs a package with node paths that must resolve from its root; the exam row adds
    /// five paths for each exam item.
    /// </summary>
    public static TheoryData<string, string[]> Packages => new()
    {
        { Piece(60, SurfacePiece), [$"{TargetPoints}/Target0", $"{StaticCarPoints}/0", $"{LookPoints}/Sight", Waypoints] },
        { Piece(60, LinePiece), [$"{Lines}/60/倒车入库/60001", $"{GroundParts.Routes}/601", $"{GroundParts.Routes}/605"] },
        { Piece(61, LinePiece), [$"{Lines}/61/起步/61001", $"{GroundParts.Routes}/611"] },
        { $"assets/{GroundParts.DefaultPlane}.glb", [GroundParts.DefaultPlane] },
        { $"assets/{Exam.Course}.glb", [Exam.Start, Exam.IdealPath, .. ExamCourseTests.Items.SelectMany(ExamItemNodes)] },
    };

    [Theory, MemberData(nameof(Packages))]
    public void A_ground_holds_what_the_client_looks_up(string file, string[] paths)
    {
        var root = Load(file);
        Assert.All(paths, path => Assert.NotNull(root.Child(path)));
    }

    [Theory, InlineData(60), InlineData(61)]
    public void A_ground_laid_by_a_samples_height_carries_every_route_and_shows_every_line(long id)
    {
        // An id other than the school's selects the road plan, so a further ground needs its own
        // case here.
        var plan = id == SchoolGround.Plan.Id ? SchoolGround.Plan : RoadGround.Plan;
        var ground = world.Scene.Add(Load(Piece(id, SurfacePiece)));
        // The root must lie exactly 2 below the first sample of the first route's drive.
        Assert.Equal(new Drive(plan, plan.Routes[0]).Sample(0, default).Y - 2, ground.Transform.Position.Y);
        world.Run(0.1);

        foreach (var point in plan.Routes.SelectMany(route => new Drive(plan, route).Moments).Select(at => at.Pose.Position))
        {
            var hit = world.Game.Physics.Raycast(plan.Reported(point), -Vector3.UnitY, 5, Layers.Plane);
            // A missed ray counts as distance 0, so a hole under a route fails as long as
            // SampleLift exceeds the 0.02 tolerance.
            Assert.Equal(GroundPlan.SampleLift, hit?.Distance ?? 0, 0.02f);
        }
        // Lines sit two levels down, under their item's node. Nodes without a visual are dropped,
        // so a line that cannot be seen is missing from the names, which must also match the
        // plan's order.
        var lines = Load(Piece(id, LinePiece)).Child($"{Lines}/{id}")!.Children.SelectMany(item => item.Children)
            .Where(line => line.Get<Visual>() is not null);
        Assert.Equal(plan.Lines.Select(line => $"{line.Id}"), lines.Select(line => line.Name));
    }

    [Theory, InlineData(60, 184, 158), InlineData(61, 300, 180)]
    public void The_ground_view_frames_the_site_alone_and_the_whole_ground_is_light_to_draw(long id, float width, float depth)
    {
        var pieces = Enumerable.Range(1, 4).Select(number => Load(Piece(id, number))).ToList();
        // A tree or plane tag cuts off the whole subtree, so visuals below such a node do not
        // widen the frame either.
        static IEnumerable<Visual> Framed(Node node) =>
            node.Tag is TreeTag or PlaneTag ? [] : node.Components.OfType<Visual>().Concat(node.Children.SelectMany(Framed));

        var frame = pieces.SelectMany(Framed).Select(visual => visual.WorldBounds).Aggregate((all, next) => all.Including(next));
        Assert.Equal(width, frame.Size.X, 3f);
        Assert.Equal(depth, frame.Size.Z, 3f);
        // Unlike the frame, this total includes trees and planes, over all four pieces together.
        Assert.InRange(pieces.SelectMany(piece => piece.AllInTree<Visual>()).Sum(visual => visual.Mesh.TriangleCount), 0, 45_000);
    }

    [Fact]
    public void The_roaming_camera_reaches_every_target_without_brushing_scenery()
    {
        var ground = Load(Piece(HomeGround, SurfacePiece));
        var waypoints = ground.Child(Waypoints)!;
        var props = SchoolScenery.Create().Props.ToList();
        var reached = new List<Node> { waypoints.Children[0] };
        // The list grows while it is walked, which makes this a breadth-first search; a foreach
        // would throw on the first addition.
        for (var i = 0; i < reached.Count; i++)
        {
            // A waypoint's children are only links: each one's name is looked up again among the
            // waypoints to find the real node.
            foreach (var next in reached[i].Children.Select(link => waypoints.Child(link.Name)!))
            {
                var (from, to) = (reached[i].Transform.Position, next.Transform.Position);
                // The straight way is sampled at steps of 1, and each spot must keep at least 2
                // from the props.
                var way = new Segment(from.X, from.Z, to.X, to.Z).Every(1);
                Assert.DoesNotContain(way, spot => props.Any(prop => prop.DistanceTo(spot.Position) < 2));
                if (!reached.Contains(next))
                    reached.Add(next);
            }
        }

        var places = reached.Select(waypoint => waypoint.Transform.Position).ToList();
        // A target must share its exact position with a reached waypoint; being near one is not
        // enough.
        Assert.All(ground.Child(TargetPoints)!.Children, target => Assert.Contains(target.Transform.Position, places));
    }

    public void Dispose() => world.Dispose();

    internal static Node Load(string file) =>
        Assert.Single(Package.Load(Path.Combine(AppContext.BaseDirectory, file)).Templates).Instantiate();

    private static string Piece(long id, int number) => $"school/train_model/PC/{id}/{id}-{number}";

    private static string[] ExamItemNodes(string item) =>
    [
        item, $"{Exam.WinWalls}/{item}Win", $"{Exam.Group(item)}/{Exam.StartTrigger}", $"{Exam.Group(item)}/{Exam.EndTrigger}",
        $"{Exam.Group(item)}/{Exam.Points}/{Exam.Walls}/Wall",
    ];
}
