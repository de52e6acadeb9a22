namespace Chenglan.Live;

/// <summary>Pans the top-down camera with a finger or the right button and zooms it with a pinch or the wheel.</summary>
public sealed class MoveCamera(Camera moveCamera, CameraFocus cameraFocus) : Component
{
    /// <summary>The tag of panels over which a gesture leaves the camera alone.</summary>
    public const string GroundUi = "GroundUi";

    /// <summary>How far over the cars the camera stops, in metres.</summary>
    public const float Clearance = 35;

    private const float TouchPan = 0.02f * 0.025f; // of the reach, for each pixel that a finger moves
    private const float MousePan = 0.1f; // of the reach a second, for each pixel that the mouse moves
    private const float PinchZoom = 0.05f * 0.03f; // of the reach, for each pixel of a pinch
    private const float Rim = 0.125f; // of the reach: how far inside the ground's edge the camera stays

    private bool beganOverPanel;

    /// <summary>The lowest height of the camera.</summary>
    public float minSize { get; set; } = Clearance;

    public float maxSize { get; private set; }

    public bool isMovingCamera { get; private set; }

    /// <summary>How far the camera is over its lowest height.</summary>
    public float Lift => Transform.Position.Y - minSize;

    // The higher the camera, the further a gesture takes it.
    private float Reach => Lift + Clearance;

    /// <summary>Takes the present height as the highest.</summary>
    public void ResetCamera() => maxSize = Transform.Position.Y;

    public void StartCameraMovement() => isMovingCamera = true;

    public void StopCameraMovement() => isMovingCamera = false;

    protected override void OnFrame()
    {
        FollowFingers();

        // A camera kept around a car leaves the right button to that.
        if (!Input.RightButton || Node.Get<CameraBounds>() is { IsRunning: true })
            StopCameraMovement();
        else if (isMovingCamera)
            Pan(Input.MouseDelta * MousePan * Clock.Delta);
        else
            StartCameraMovement();
    }

    private static bool IsOverPanel(Vector2 point) => Game.Ui.ElementsAt(point).Any(element => element.Tag == GroundUi);

    // Unlike the library's clamp, this allows a range whose ends have crossed.
    private static float Within(float value, float lowest, float highest) => value < lowest ? lowest : Math.Min(value, highest);

    private void FollowFingers()
    {
        if (Input.Touches is not [var first, ..])
        {
            if (Input.Wheel != 0 && !IsOverPanel(Input.MousePosition))
                Zoom();
            return;
        }

        if (first.Phase == TouchPhase.Began)
            beganOverPanel = IsOverPanel(first.Position);
        if (beganOverPanel || IsOverPanel(first.Position))
            return;

        if (Input.Touches.Count == 1)
            Pan(first.Delta * TouchPan);
        else if (Input.Touches[1].Phase != TouchPhase.Began)
            Zoom();
    }

    /// <param name="drag">To the right and down, as a share of the reach.</param>
    private void Pan(Vector2 drag)
    {
        if (drag == Vector2.Zero)
            return;

        var ground = cameraFocus.targetBounds;
        var rim = new Vector2(moveCamera.Aspect, 1) * Reach * Rim;
        var place = Transform.Position + new Vector3(-drag.X, 0, drag.Y) * Reach;
        Transform.Position = place with
        {
            X = Within(place.X, ground.Min.X + rim.X, ground.Max.X - rim.X),
            Z = Within(place.Z, ground.Min.Z + rim.Y, ground.Max.Z - rim.Y),
        };
    }

    private void Zoom()
    {
        var place = Transform.Position;
        Transform.Position = place with { Y = Within(place.Y - Reach * Input.Pinch * PinchZoom, minSize, maxSize) };
    }
}
