namespace Chenglan.Engine;

/// <summary>The sun of a scene. A scene without one is lit as by these defaults.</summary>
public sealed class Daylight : Component
{
    /// <summary>The way the light travels.</summary>
    public Vector3 Direction { get; set; } = Vector3.Normalize(new(0.62f, -0.72f, 0.32f));

    public bool Shadows { get; set; } = true;
}
