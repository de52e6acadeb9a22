/*
 * Checks that vehicle packages hold the nodes looked up by path, with the right extras on each,
 * and that they stay within triangle limits. The static lists build on one another into the set of
 * paths expected of each package, and the first test walks every path down the template tree. The
 * second test drops vehicles into a physics world and checks how they come to rest.
 */
using static Chenglan.Messages.VehicleParts;

namespace Chenglan.Content.Tests;

public sealed class VehiclePackageTests
{
    private const string Served = "school/car_model/PC/";

    /// <summary>
    /// Static fields are initialised from top to bottom, so each list here must stay below the
    /// lists it spreads.
    /// </summary>
    private static readonly string[] CameraNodes =
    [
        $"{CameraRig}/{OrbitPivot}/{OrbitCamera}", $"{CameraRig}/{DriverCamera}", LeftMirrorCamera, RightMirrorCamera, TopCamera,
    ];

    private static readonly string[] Colliders = [.. WheelColliders.Select(name => $"{WheelColliderGroup}/{name}")];

    private static readonly IReadOnlyList<string>[] OtherLamps = [HighBeams, LowBeams, FogLamps, WidthLamps, StopLamps];
    private static readonly string[] LampNodes = InLampGroup([LeftTurnLamps, RightTurnLamps, .. OtherLamps]);
    private static readonly string[] ExamLampNodes = InLampGroup([ExamLeftTurnLamps, ExamRightTurnLamps, .. OtherLamps]);

    private static readonly string[] Watched = [GroundProbe, Ring, LampGroup, BackPlate, .. CameraNodes];
    private static readonly string[] Driven = [CenterOfMass, .. Watched, .. Colliders, .. LampNodes];

    private static readonly string[] Car =
    [
        FrontPlate, SteeringWheel, FarDetail, .. Driven, .. Doors, .. Wheels, .. Wheels.Select(name => $"{MiddleDetail}/{name}"),
    ];

    public static TheoryData<string, string[]> Packages => new()
    {
        { "assets/Car/捷达VA3.glb", Car },
        { "assets/Car/桑塔纳.glb", Car },
        { "assets/Car/考试车.glb", [.. Car.Except(LampNodes), .. ExamLampNodes] },
        { "assets/Car/静止桑塔纳.glb", [MiddleDetail, FarDetail] },
        { Served + Vehicles.Suv, Car },
        { Served + Vehicles.Motorcycle, [$"{Handlebar}/FL", $"{Handlebar}/FR", "BL", "BR", .. Driven] },
        { Served + Vehicles.Drone, [FrontPlate, .. Watched] },
    };

    [Theory, MemberData(nameof(Packages))]
    public void A_vehicle_holds_what_the_client_looks_up_within_its_triangle_limits(string file, string[] paths)
    {
        var package = Package.Load(Path.Combine(AppContext.BaseDirectory, file));
        Assert.Null(package.Error);
        var vehicle = package.Find(Path.GetFileNameWithoutExtension(file));
        Assert.NotNull(vehicle);

        Assert.All(paths, path =>
        {
            // Each step demands exactly one child of that name, so a duplicate fails just as a
            // missing node does.
            var part = path.Split('/')
                .Aggregate(vehicle, (parent, name) => Assert.Single(parent.Children, child => child.Name == name));
            // These checks work both ways: a camera node must have a camera, and any other listed
            // path must have none.
            Assert.Equal(CameraNodes.Contains(path), part.Extras.Camera is not null);
            // The mass belongs to the vehicle's root, the radius to the collider node; a collider
            // path needs both above zero.
            Assert.Equal(Colliders.Contains(path), part.Extras.WheelRadius > 0 && vehicle.Extras.Mass > 0);
            // Lamps must start hidden yet have something to draw, either on the node itself or
            // below it.
            Assert.Equal(LampNodes.Contains(path) || ExamLampNodes.Contains(path), part.Extras.Hidden && Triangles(part) > 0);
            Assert.Equal(path is FrontPlate or BackPlate, part.Extras.Text is not null);
        });
        // This total takes in every level of detail at once, not just the one in view.
        Assert.InRange(Triangles(vehicle), 1_000, 8_000);
        // A vehicle without a FarDetail child sums to 0 and passes.
        Assert.InRange(vehicle.Children.Where(child => child.Name == FarDetail).Sum(Triangles), 0, 300);
    }

    [Theory]
    [InlineData("assets/Car/捷达VA3.glb")]
    [InlineData(Served + Vehicles.Suv)]
    [InlineData(Served + Vehicles.Motorcycle)]
    public void A_vehicle_settles_upright_with_its_tyres_on_the_road(string file)
    {
        using var game = new ProvingGround();
        var template = Package.Load(Path.Combine(AppContext.BaseDirectory, file)).Templates[0];
        // Starting 0.5 above the road makes the vehicle fall, so the test covers its landing on
        // the wheels and not just its placement.
        var vehicle = game.Place(template, 0.5f * Vector3.UnitY);

        game.Run(3);

        Assert.Equal(0, vehicle.Transform.Position.Y, tolerance: 0.015);
        Assert.Equal(1, vehicle.Transform.Up.Y, tolerance: 0.001);
    }

    private static string[] InLampGroup(IEnumerable<IReadOnlyList<string>> lamps) =>
        [.. lamps.SelectMany(names => names).Select(name => $"{LampGroup}/{name}")];

    private static int Triangles(Template template) =>
        template.Surfaces.Sum(surface => surface.Mesh.TriangleCount) + template.Children.Sum(Triangles);
}
