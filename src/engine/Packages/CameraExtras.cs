namespace Chenglan.Engine;

/// <summary>A camera that looks along the node's forward axis. It starts switched off.</summary>
public sealed record CameraExtras(
    float Fov = 60, float Near = 0.3f, float Far = 300, float OrthographicSize = 0, bool Mirrored = false)
{
    internal Camera Create() => new()
    {
        FieldOfView = Fov,
        Near = Near,
        Far = Far,
        OrthographicSize = OrthographicSize,
        Mirrored = Mirrored,
        Enabled = false,
    };
}
