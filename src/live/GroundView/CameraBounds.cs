namespace Chenglan.Live;

/// <summary>Pans a camera level with the right button, keeping a target in its view.</summary>
public sealed class CameraBounds(Transform objectToControl) : Component
{
    private const float cameraSpeed = 5, Standstill = 1e-5f;

    private Camera? camera;

    // Half the camera's view across and up, in metres where the target is.
    private float cameraHalfWidth, cameraHalfHeight;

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
        MeasureView(camera, objectToControl.Position);

        // Its altitude is free.
        var leeway = new Vector3(cameraHalfWidth, float.PositiveInfinity, cameraHalfHeight);
        Transform.Position = Vector3.Clamp(place, objectToControl.Position - leeway, objectToControl.Position + leeway);
    }

    private void MeasureView(Camera camera, Vector3 target)
    {
        var depth = Math.Max(Vector3.Dot(target - camera.Transform.Position, camera.Transform.Forward), 0);
        cameraHalfHeight = camera.OrthographicSize > 0
            ? camera.OrthographicSize
            : depth * MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
        cameraHalfWidth = cameraHalfHeight * camera.Aspect;
    }
}
