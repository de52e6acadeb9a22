namespace Chenglan.Live;

/// <summary>Pans a camera without perspective with the right button, keeping a target in its view.</summary>
public sealed class CameraBounds(Transform objectToControl) : Component
{
    private const float cameraSpeed = 5, Standstill = 1e-5f;

    // Half the camera's width and height; its altitude is free.
    private Vector3 leeway = new(0, float.PositiveInfinity, 0);

    protected override void OnCreate()
    {
        if (Camera.Main is { } camera)
            (leeway.X, leeway.Z) = (camera.OrthographicSize * camera.Aspect, camera.OrthographicSize);
    }

    protected override void OnFrame()
    {
        if (!Input.RightButton)
            return;

        var push = new Vector3(InputHandler.GetMouseAxisHorizontal(), 0, InputHandler.GetMouseAxisVertical());
        var direction = push.Length() > Standstill ? Vector3.Normalize(push) : Vector3.Zero;
        var place = Transform.Position + Vector3.Transform(direction, Transform.Rotation) * cameraSpeed * Clock.Delta;
        Transform.Position = Vector3.Clamp(place, objectToControl.Position - leeway, objectToControl.Position + leeway);
    }
}
