namespace Chenglan.Practice;

/// <summary>The third-person view: an orbit round the player's car, which a drag turns and the wheel zooms.</summary>
public sealed class TPD : DraggedCamera
{
    private const float x_Speed = 100, y_Speed = 100, mmSpeed = 10, damping = 8;
    private const float xMinLimit = 5, xMaxLimit = 80; // degrees of pitch
    private const float minDistance = 3, maxDistance = 10;
    private const float UnitsPerNotch = 0.1f;

    // In seconds: a drag's movement is taken over this time rather than over the frame, so it turns alike at any frame rate.
    private const float DragTime = 0.02f;

    private float x_OriginAngle = 30, y_OriginAngle, distance = 5;

    public bool isNeedDamping { get; init; } = true;

    public static float ClampAngle(float angle, float min, float max) =>
        Math.Clamp(angle switch { < -360 => angle + 360, > 360 => angle - 360, _ => angle }, min, max);

    public override void RotateView(float x, float y)
    {
        y_OriginAngle += x * x_Speed * DragTime;
        x_OriginAngle = ClampAngle(x_OriginAngle - y * y_Speed * DragTime, xMinLimit, xMaxLimit);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Panel?.Wheeled += Zoom;
        Close(1);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Panel?.Wheeled -= Zoom;
    }

    protected override void OnLateFrame() => Close(isNeedDamping ? Math.Min(Clock.Delta * damping, 1) : 1);

    private void Zoom(float notches) =>
        distance = Math.Clamp(distance - notches * UnitsPerNotch * mmSpeed, minDistance, maxDistance);

    private void Close(float shareOfGap)
    {
        if (Player.Car?.Transform is not { } target)
            return;
        var rotation = Rotations.FromAngles(x_OriginAngle, y_OriginAngle, 0);
        var position = target.Position + Vector3.Transform(new Vector3(0, 0, -distance), rotation);
        Transform.Rotation = Quaternion.Lerp(Transform.Rotation, rotation, shareOfGap);
        Transform.Position = Vector3.Lerp(Transform.Position, position, shareOfGap);
    }
}
