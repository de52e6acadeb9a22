/*
 * Runs the home page's moving background: a ground with parked cars, six recorded drives and a
 * camera that travels between targets. Each test logs in, mostly waits until the cover picture has
 * gone, and then steps frames to watch positions, or checks that the cover stays when the ground
 * cannot load. Cars and cover are looked up afresh on every use, because a new visit to the scene
 * builds them again.
 */
using Chenglan.Live;

namespace Chenglan.Home.Tests;

public sealed class BackgroundTests() : SchoolTest(new SchoolApp())
{
    private const string Ground = "Ground-60";

    private Picture Cover => App.Scene.Require<Picture>("backGround");
    private List<RoamCarData> Cars => [.. App.Scene.Require<HomeBackground>().Node.AllInTree<RoamCarData>()];

    [Fact]
    public void The_ground_fades_in_with_parked_cars_and_six_drives_which_a_second_visit_deals_out_again()
    {
        App.LogIn(Account.Student);
        // The ground brings the camera with it, so right after login there is none.
        Assert.Null(Camera.Main);
        // The second round shows that leaving and coming back starts again with the same drives
        // and parking.
        for (var visit = 0; visit < 2; visit++)
        {
            WaitForGround();
            Assert.Equal([1, 2, 3, 4, 5, 6], Cars.Select(car => car.currentCarDataIndex));
            // A car with a camera of its own could compete with the one that films the background.
            Assert.All(Cars, car => Assert.Null(car.Node.GetInTree<Camera>()));
            var stall = App.Scene.Require<Node>($"{Ground}/{GroundParts.StaticCarPoints}").Children[0];
            var parked = App.Scene.Require<Node>("静止桑塔纳").Transform;
            Assert.Equal(stall.Transform.Position, parked.Position);
            // A stall's name is its heading in degrees, which the parked car's yaw has to match.
            Assert.Equal(0, Rotations.Signed(parked.Angles.Y - float.Parse(stall.Name)), tolerance: 0.01);
            App.Game.Scenes.Load(SceneNames.SelectMap);
            App.Frame();
        }
    }

    [Fact]
    public void The_camera_visits_the_targets_in_order_smoothly_and_keeps_to_the_ways()
    {
        App.LogIn(Account.Student);
        WaitForGround();
        var (carrier, camera) = (App.Scene.Require<MoveDestination>(), Camera.Main!.Transform);
        var waypoints = App.Scene.Require<Node>($"{Ground}/{GroundParts.Waypoints}");
        // Each child of a waypoint bears the name of another waypoint that it links to. A way is
        // the straight line between the two.
        List<(Vector3, Vector3)> ways =
        [
            .. from waypoint in waypoints.Children
               from link in waypoint.Children
               select (waypoint.Transform.Position, waypoints.Child(link.Name)!.Transform.Position),
        ];
        // Takes null as well, for the stretches where the camera has no target.
        HashSet<Node?> sights = [];
        HashSet<Node> visited = [];
        App.FrameLength = 0.2;

        // 2500 frames of 0.2 s make 500 s, which must be enough to visit every target.
        for (var frame = 0; frame < 2500; frame++)
        {
            var (place, turn) = (camera.Position, camera.Rotation);
            App.Frame();
            // The lower limit matters too: the camera may never stand still. 0.2 to 0.6 a frame is
            // a speed of 1 to 3 a second.
            Assert.InRange(Vector3.Distance(place, camera.Position), 0.2, 0.6);
            Assert.InRange(Rotations.Between(turn, camera.Rotation), 0, 3.5);
            // Only the camera's height is taken out, so this relies on the waypoints lying near
            // height 0.
            Assert.InRange(ways.Min(way => DistanceToWay(camera.Position with { Y = 0 }, way)), 0, 1);
            visited.UnionWith(carrier.targets.Where(target => Pt.GetDis(target.Transform.Position, camera.Position) < 3));
            sights.Add(carrier.currentTarget);
        }

        Assert.Equal(carrier.targets.Count, visited.Count);
        Assert.Equal(6, sights.Count); // five points of interest, and none between them
    }

    [Fact]
    public void A_drive_starts_over_at_its_end()
    {
        App.LogIn(Account.Student);
        WaitForGround();
        App.FrameLength = 0.15;
        var (car, latest) = (Cars[0], long.MinValue);

        // FStar grows during a drive, so the first fall marks the restart. The limit of 20 000
        // frames, or 3000 s, ends the loop if none comes, and the check after it then fails.
        for (var frames = 0; frames < 20_000 && car.moveUpload.FStar >= latest; frames++)
        {
            latest = car.moveUpload.FStar;
            App.Frame();
        }
        Assert.True(car.moveUpload.FStar < latest);

        var restart = car.Transform.Position;
        // Starting over is not enough: the car has to drive off again, and stay near the ground.
        User.WaitUntil(() => Vector3.Distance(restart, car.Transform.Position) > 3);
        Assert.InRange(car.Transform.Position.Y, -0.1, 2.5);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_its_files_or_the_permission_to_store_them_the_menu_works_over_the_cover(bool isRefused)
    {
        if (isRefused)
            App.Fake.Permissions.Withhold(Permission.ExternalStorageRead);
        else
            App.Fake.Network.Files = _ => null;
        App.LogIn(Account.Student);

        // The roam flag is awaited even without a ground, so a failed load must not hold up the
        // rest of the page.
        User.WaitUntil(() => App.Scene.Require<RoamLoadTrainModel>().roam);
        // Gives a ground that loads late the time to appear by mistake.
        App.Run(15);

        Assert.Equal((true, 1, null), (Cover.Active, Cover.Opacity, App.Scene.Find(Ground)));
        // Only the refused permission brings up a notice, which has to be closed before the menu
        // can be used.
        if (isRefused)
            User.Click("知道了");
        User.Click("trainingRecordBtn");
        User.WaitFor("条记录");
    }

    [Fact]
    public void It_leaves_nothing_to_be_found_while_the_ground_view_is_open()
    {
        App.LogIn(Account.Student);
        WaitForGround();

        // The background gives way while this node is active, and comes back once it is not.
        var groundView = Socket.instance.groundModelMode = App.Scene.Add(new Node());
        App.Frame();
        Assert.All([Ground, GroundParts.DefaultPlane, GroundParts.Lines], name => Assert.Null(App.Scene.Find(name)));
        Assert.Null(App.Scene.Find<ProjectLine>());
        // Looks straight down from just above the origin, since a plane left behind would still
        // catch rays meant for the ground view.
        Assert.Null(App.Game.Physics.Raycast(Vector3.UnitY, -Vector3.UnitY, 50, Layers.Plane));

        groundView.Active = false;
        App.Frame();
        WaitForGround();
    }

    /// <summary>
    /// Share is how far along the way the nearest point lies, from 0 to 1, held to the ends. For a
    /// way from x = 0 to x = 10 and a place at x = 12 it is 1.2, cut to 1, which gives a distance
    /// of 2. The ends must differ, as the squared length divides.
    /// </summary>
    private static float DistanceToWay(Vector3 place, (Vector3 From, Vector3 To) way)
    {
        var share = Vector3.Dot(place - way.From, way.To - way.From) / Vector3.DistanceSquared(way.From, way.To);
        return Vector3.Distance(place, Vector3.Lerp(way.From, way.To, Math.Clamp(share, 0, 1)));
    }

    /// <summary>
    /// The cover is checked first, so the cars are not looked up before it has gone.
    /// </summary>
    private void WaitForGround() =>
        User.WaitUntil(() => !Cover.Active && Cars.All(car => car.instantiate), "the ground to show");
}
