namespace Chenglan.Live;

/// <summary>Pans a camera level with the right button, keeping a target in its view.</summary>
public sealed class CameraBounds(Transform objectToControl) : Component
{
    private const float cameraSpeed = 5, Standstill = 1e-5f;

    private Camera? camera;

    // A camera's own, even if another fills the window as it starts.
    protected override void OnCreate() => camera = Node.Get<Camera>() ?? Camera.Main;

    protected override void OnFrame()
    {
        if (!Input.RightButton || camera is not { IsRunning: true })
            return;

        var push = new Vector3(InputHandler.GetMouseAxisHorizontal(), 0, InputHandler.GetMouseAxisVertical());
        var direction = push.Length() > Standstill ? Vector3.Normalize(push) : Vector3.Zero;

        // Along the ground, even for a camera that looks down on it.
        var right = Vector3.Normalize(camera.Transform.Right with { Y = 0 });
        var move = right * direction.X + Vector3.Cross(right, Vector3.UnitY) * direction.Z;
        var place = Transform.Position + move * cameraSpeed * Clock.Delta;
        var leeway = HalfView(camera, objectToControl.Position);
        Transform.Position = Vector3.Clamp(place, objectToControl.Position - leeway, objectToControl.Position + leeway);
    }

    // Half the camera's width and height where the target is; its altitude is free.
    private static Vector3 HalfView(Camera camera, Vector3 target)
    {
        var depth = Math.Max(Vector3.Dot(target - camera.Transform.Position, camera.Transform.Forward), 0);
        var halfHeight = camera.OrthographicSize > 0
            ? camera.OrthographicSize
            : depth * MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
        return new(halfHeight * camera.Aspect, float.PositiveInfinity, halfHeight);
    }
}
