namespace Chenglan.Engine;

/// <summary>
/// One line of text on a surface, such as a plate or a sign. It is centred on its node, squeezed to fit its box, and read
/// by someone who stands out along the node's forward axis.
/// </summary>
public sealed class SurfaceText(string text, Vector2 size, SKColor color) : Component
{
    public string Text { get; set; } = text;

    /// <summary>In metres.</summary>
    public Vector2 Size => size;

    public SKColor Color => color;
}
