namespace Chenglan.Live;

/// <summary>A vehicle in the scene, with behaviour attached to those <see cref="VehicleParts"/> that its model has.</summary>
public sealed class Vehicle : Component
{
    // How far above and below a place the ground to stand on is looked for, in metres.
    private const float ReachUp = 3, ReachDown = 100;

    private static readonly Falloff HornReach = new(Near: 6, Far: 80);

    private readonly SoundListener listener;
    private readonly SoundSource horn;
    private readonly Driving driving;
    private bool clutchPressed;

    private Vehicle(Node root)
    {
        // Even a drone has a body, since only bodies are drawn between two steps.
        Body = root.Get<Body>() ?? root.Attach(new Body { Kinematic = true });
        Wheels = new(root);
        driving = root.Attach(new Driving(this) { Enabled = false });
        Detail = root.Attach(new ChangeLodModel());
        carDoorAnimator = root.Attach(new DoorAnimator());
        listener = root.Attach(new SoundListener { Enabled = false });
        horn = root.Attach(new SoundSource { Loop = true, Falloff = HornReach });
        root.Add(new VehicleFlip());
        checkGround = root.Child(VehicleParts.GroundProbe)?.Attach(new CheckGround());
        allLight = (root.Child(VehicleParts.LampGroup) ?? root).Attach(new AllLight(root));
        cameraRotate = CameraRotate.AttachTo(root);
    }

    public Body Body { get; }

    public VehicleWheels Wheels { get; }

    public ChangeLodModel Detail { get; }

    public DoorAnimator carDoorAnimator { get; }

    public CheckGround? checkGround { get; }

    public AllLight allLight { get; }

    public CameraRotate? cameraRotate { get; }

    /// <summary>
    /// Whether the user sees through its cameras and hears from its place. The screen's mirrors, steering wheel, clutch and
    /// lamp toggles then belong to it.
    /// </summary>
    public bool IsWatched
    {
        get;
        set
        {
            field = value;
            CarCameras.SetAllCameraEnabled(Node, value);
            cameraRotate?.Enabled = value;
            allLight.ShowOnScreen(value);
            if (value)
            {
                Listen();
                ShowClutch(clutchPressed);
            }
        }
    }

    /// <summary>Adds an instance of a model to the scene, standing on the ground at a place if there is any.</summary>
    public static Vehicle Create(Template model, string name, Vector3 position, float yaw, Node? parent = null)
    {
        var root = model.Instantiate();
        root.Name = name;
        var vehicle = root.Attach(new Vehicle(root));
        if (parent is null)
            Scene.Add(root);
        else
            parent.Add(root);
        root.Transform.Angles = new(0, yaw, 0);
        vehicle.PutAt(position);
        return vehicle;
    }

    /// <summary>Leaves its course to samples, and lets them turn its wheels and, if given, work its lamps.</summary>
    public void Follow(IMotionSource motion, ISignalSource? signals)
    {
        Body.Guided = true;
        if (motion.isWuRenJi)
            Body.Kinematic = true;
        checkGround?.isWuRenJi = motion.isWuRenJi;
        driving.Follow(motion);
        if (signals is not null)
            LightControl.AttachAll(this, signals);
    }

    /// <summary>Stops it at a place, on the ground there unless it flies, so that nobody sees it drop.</summary>
    public void PutAt(Vector3 position)
    {
        var above = position + Vector3.UnitY * ReachUp;
        var ground = Body.Kinematic ? null : Game.Physics.Raycast(above, -Vector3.UnitY, ReachUp + ReachDown, Layers.Plane);
        Transform.Position = ground?.Point ?? position;
        Body.Stop();
        checkGround?.Probe();
    }

    /// <summary>Makes it the one place from which the scene is heard.</summary>
    public void Listen()
    {
        foreach (var each in Scene.All<SoundListener>())
            each.Enabled = each == listener;
    }

    public void SoundHorn(bool on)
    {
        if (on)
            horn.Play(Game.Assets.Sound("Sounds/Horn"));
        else
            horn.Stop();
    }

    public void ShowClutch(bool pressed)
    {
        clutchPressed = pressed;
        if (IsWatched)
            Scene.Find<Slider>(ClutchGauge.NodeName)?.Value = pressed ? 1 : 0;
    }
}
