namespace Chenglan.Live;

/// <summary>The pulsing ring under the car that is picked in the list. It grows with the camera's height.</summary>
public sealed class DisplayRing(MoveCamera moveCamera) : Component
{
    private const int Segments = 64;
    private const float GrowSeconds = 1, PulseSeconds = 1.5f;

    private const float FirstRadius = 0.1f; // metres
    private const float LeastCameraSize = 20; // metres, at the camera's lowest height

    // Shares of the camera's size.
    private const float FullRadius = 0.06f, Thickness = 0.008f;

    private static readonly Material Glow = new(nameof(Ring)) { Color = Theme.Caution, Unlit = true, Decal = 3 };

    private readonly Visual visual = new(new Mesh([], []), Glow) { CastsShadow = false, Enabled = false };
    private float time;

    public bool display
    {
        get => visual.Enabled;
        set
        {
            Enabled = visual.Enabled = value;
            time = 0;
        }
    }

    /// <summary>The inner radius.</summary>
    public float radius { get; private set; } = FirstRadius;

    protected override void OnCreate()
    {
        Node.Add(visual);
        Enabled = display;
    }

    protected override void OnFrame()
    {
        time += Clock.Delta;
        var cameraSize = moveCamera.Lift + LeastCameraSize;
        radius = float.Lerp(FirstRadius, cameraSize * FullRadius, Math.Min(time / GrowSeconds, 1));
        Ring.DrawRing(visual, Vector3.Zero, Segments, radius, cameraSize * Thickness);
        if (time > PulseSeconds)
        {
            time = 0;
            radius = FirstRadius;
        }
    }
}
