namespace Chenglan.Live;

/// <summary>
/// A vehicle's camera rig: an orbit that a finger turns and a pinch or the wheel zooms, and the driver's view, which looks
/// left and right. Only an enabled rig hears gestures and the switch button.
/// </summary>
public sealed class CameraRotate(Transform pivot, Camera orbiting, Camera drivers) : Component
{
    // In degrees.
    private const float FirstPitch = 20, SteepestPitch = 70, WidestGlance = 60;

    // In metres behind the pivot.
    private const float Nearest = 3.5f, Farthest = 40;

    // How far the orbiting camera keeps in front of scenery that stands between it and the vehicle, clear of its near plane.
    private const float Clearance = 0.5f, SightBreadth = 1.5f;

    private const float DegreesPerPixel = 0.1f, PixelsPerMetre = 60;
    private const float MouseAxisPerPixel = 0.1f, DegreesPerMouseAxis = 1.5f;
    internal const string MouseX = "Mouse X", MouseY = "Mouse Y";

    private Node? houShiJing;
    private Button? changeCameraBtn;

    // The orbit's pitch and yaw against the vehicle.
    private Vector3 look;

    // Where the orbiting camera would be but for scenery in the way: the zoom is the distance behind the pivot.
    private Vector3 wanted;

    // The one-finger and the two-finger gesture are blocked until every finger has lifted.
    private bool isTouchUi0, isTouchUi1;

    /// <summary>First person and third person.</summary>
    public enum CameraSelect { FPP, TPP }

    public CameraSelect cameraSelect { get; private set; } = CameraSelect.TPP;

    public Camera TPCamera => orbiting;

    public Camera FPCamera => drivers;

    /// <summary>How far the mouse moved in this frame along a named axis; up is positive.</summary>
    public static float GetMouseOrStickLookAxis(string name) =>
        MouseAxisPerPixel * name switch { MouseX => Input.MouseDelta.X, MouseY => -Input.MouseDelta.Y, _ => 0 };

    /// <summary>Turns the view with the mouse, without a button held.</summary>
    public void MouseLook() =>
        Look(new Vector2(GetMouseOrStickLookAxis(MouseX), -GetMouseOrStickLookAxis(MouseY)) * DegreesPerMouseAxis);

    /// <summary>Gives a model's rig its behaviour, disabled. A model without the cameras gets none.</summary>
    internal static CameraRotate? AttachTo(Node model)
    {
        var rig = model.Child(VehicleParts.CameraRig);
        var orbiting = rig?.Descendant(VehicleParts.OrbitCamera)?.Get<Camera>();
        var drivers = rig?.Descendant(VehicleParts.DriverCamera)?.Get<Camera>();
        if (orbiting?.Node.Parent is not { } pivot || drivers is null)
            return null;
        return rig?.Attach(new CameraRotate(pivot.Transform, orbiting, drivers) { Enabled = false });
    }

    protected override void OnCreate()
    {
        look = pivot.LocalAngles with { X = FirstPitch };
        pivot.LocalAngles = look;
        wanted = orbiting.Transform.LocalPosition;
    }

    protected override void OnEnable()
    {
        houShiJing = Scene.Find(ScreenParts.MirrorPanel);
        changeCameraBtn = Scene.Find<Button>(ScreenParts.SwitchView);
        changeCameraBtn?.Clicked += Switch;
    }

    protected override void OnDisable()
    {
        changeCameraBtn?.Clicked -= Switch;
        Select(CameraSelect.TPP);
    }

    protected override void OnLateFrame()
    {
        FollowGestures();
        // The orbit climbs a slope with the vehicle, but keeps the horizon level.
        pivot.LocalAngles = look;
        pivot.Angles = pivot.Angles with { Z = 0 };
        if (cameraSelect == CameraSelect.TPP)
            KeepInSight();
    }

    // A tree or a wall between the vehicle and the camera, or about the camera, would fill the view, so the camera comes in
    // front of it. The sight lines run to the camera and to either side of it and above it, for the camera sees more than a
    // line; none runs below it, where the ground is.
    private void KeepInSight()
    {
        var from = pivot.Position;
        var to = pivot.ToWorld(wanted);
        var (across, up) = (orbiting.Transform.Right * SightBreadth, orbiting.Transform.Up * SightBreadth);
        var clear = 1f;
        foreach (var aside in (ReadOnlySpan<Vector3>)[Vector3.Zero, across, -across, up])
        {
            var away = to + aside - from;
            var length = away.Length();
            if (length > 0 && SceneryRay.Reach(from, away / length, length + Clearance) is { } reach)
                clear = MathF.Min(clear, MathF.Max(reach - Clearance, 0) / length);
        }
        orbiting.Transform.LocalPosition = wanted * clear;
    }

    private void FollowGestures()
    {
        var touches = Input.Touches;
        // On a slow machine one finger may land in the frame after another has lifted.
        if (touches is [] or [{ Phase: TouchPhase.Began }])
            isTouchUi0 = isTouchUi1 = false;
        if (touches is [])
        {
            if (Input.Wheel != 0 && Game.Ui.TopAt(Input.MousePosition) is null)
                ApkCameraRotation2();
            return;
        }

        if (Game.Ui.TopAt(touches[0].Position) is not null)
            isTouchUi0 = isTouchUi1 = true;
        if (Scene.Find<SteeringWheel2D>() is { wheelBeingHeld: true })
            return;

        if (touches.Count == 1 && !isTouchUi0)
        {
            ApkCameraRotation(touches[0]);
        }
        else if (touches.Count == 2 && !isTouchUi1)
        {
            isTouchUi0 = true;
            ApkCameraRotation2();
        }
        if (touches.Count > 2)
            isTouchUi1 = true;
    }

    private void Switch()
    {
        Select(cameraSelect == CameraSelect.TPP ? CameraSelect.FPP : CameraSelect.TPP);
        orbiting.Enabled = cameraSelect == CameraSelect.TPP;
    }

    private void Select(CameraSelect view)
    {
        cameraSelect = view;
        drivers.Enabled = view == CameraSelect.FPP;
        houShiJing?.Active = drivers.Enabled;
    }

    // A quick drag may begin or end within the frame that it moves in, so every phase counts.
    private void ApkCameraRotation(Touch finger) => Look(finger.Delta * DegreesPerPixel);

    private void ApkCameraRotation2()
    {
        wanted.Z = Math.Clamp(wanted.Z + Input.Pinch / PixelsPerMetre, -Farthest, -Nearest);
        orbiting.Transform.LocalPosition = wanted;
    }

    /// <param name="degrees">To the right and down.</param>
    private void Look(Vector2 degrees)
    {
        if (cameraSelect == CameraSelect.TPP)
        {
            look.X = Math.Clamp(look.X + degrees.Y, 0, SteepestPitch);
            look.Y = (look.Y + degrees.X) % 360;
            return;
        }

        var yaw = Rotations.Signed(drivers.Transform.LocalAngles.Y) + degrees.X;
        drivers.Transform.LocalAngles = new(0, Math.Clamp(yaw, -WidestGlance, WidestGlance), 0);
    }
}
