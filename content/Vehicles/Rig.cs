namespace Chenglan.Content;

/// <summary>The unseen nodes of a vehicle: what it stands on, collides with and is watched through.</summary>
internal static class Rig
{
    /// <summary>The simulator's fixed torques suit a car of this many kilograms times metres of wheel radius.</summary>
    public const float MassTimesRadius = 430;

    private const float Clearance = 0.24f;
    private const float ProbeHeight = 0.3f, RingHeight = 0.08f;

    /// <summary>The four wheels' centres in the order of <see cref="VehicleParts.Wheels"/>, given the front right one.</summary>
    public static Vector3[] Corners(Vector3 frontRight) =>
        [frontRight * new Vector3(-1, 1, 1), frontRight, frontRight * new Vector3(-1, 1, -1), frontRight * new Vector3(1, 1, -1)];

    public static Template Hull(Vector3 size) => new("Hull")
    {
        Position = new(0, (size.Y + Clearance) / 2, 0),
        Extras = new() { Collider = new(size.X, size.Y - Clearance, size.Z) },
    };

    /// <summary>The wheel colliders and the centre of mass; a wheel's radius is the height of its centre.</summary>
    public static IEnumerable<Template> Chassis(Vector3 frontRightWheel) =>
    [
        new(VehicleParts.CenterOfMass) { Position = new(0, frontRightWheel.Y, 0) },
        new(VehicleParts.WheelColliderGroup)
        {
            VehicleParts.WheelColliders.Zip(Corners(frontRightWheel), (name, centre) =>
                new Template(name) { Position = centre, Extras = new() { WheelRadius = centre.Y } }),
        },
    ];

    public static IEnumerable<Template> Markers() =>
    [
        new(VehicleParts.GroundProbe) { Position = new(0, ProbeHeight, 0) },
        new(VehicleParts.Ring) { Position = new(0, RingHeight, 0) },
    ];

    /// <param name="eyes">Where the driver looks from.</param>
    /// <param name="mirror">Where the right mirror is.</param>
    /// <param name="orbit">How far behind the orbiting camera starts, in metres.</param>
    public static IEnumerable<Template> Cameras(Vector3 eyes, Vector3 mirror, float orbit)
    {
        // Tilted so that the rear tyre's footprint and the horizon are both in the picture, with the flank along one edge.
        const float MirrorPitch = 14, MirrorSplay = 18;
        var mirrorLens = new CameraExtras(Fov: 50, Near: 0.1f, Far: 120, Mirrored: true);

        // Low enough for the vehicle to show above the instruments at the foot of the screen.
        const float PivotShare = 0.6f;

        var orbiting = Camera(VehicleParts.OrbitCamera, new(0, 0, -orbit), new(Fov: 54));
        var pivot = new Template(VehicleParts.OrbitPivot)
        {
            Position = new(0, eyes.Y * PivotShare, 0),
            Rotation = Rotations.FromAngles(20, 0, 0),
            Children = { orbiting },
        };
        return
        [
            new(VehicleParts.CameraRig) { pivot, Camera(VehicleParts.DriverCamera, eyes, new(Fov: 64, Near: 0.1f)) },
            Camera(VehicleParts.LeftMirrorCamera, mirror with { X = -mirror.X }, mirrorLens, MirrorPitch, 180 + MirrorSplay),
            Camera(VehicleParts.RightMirrorCamera, mirror, mirrorLens, MirrorPitch, 180 - MirrorSplay),
            Camera(VehicleParts.TopCamera, new(0, 20, 0), new(Near: 1, Far: 60, OrthographicSize: 5), pitch: 90),
        ];
    }

    private static Template Camera(string name, Vector3 position, CameraExtras lens, float pitch = 0, float yaw = 0) =>
        new(name) { Position = position, Rotation = Rotations.FromAngles(pitch, yaw, 0), Extras = new() { Camera = lens } };
}
