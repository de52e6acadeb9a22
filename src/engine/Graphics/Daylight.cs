namespace Chenglan.Engine;

/// <summary>The sun of a scene. A scene without one is lit as by these defaults.</summary>
public sealed class Daylight : Component
{
    /// <summary>The way the light travels.</summary>
    public Vector3 Direction { get; set; } = Vector3.Normalize(new(0.45f, -0.75f, 0.48f));

    public bool Shadows { get; set; } = true;
}
