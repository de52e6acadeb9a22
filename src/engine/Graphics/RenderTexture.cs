namespace Chenglan.Engine;

/// <summary>
/// A picture that a camera draws into. It is drawn only while it is on screen, and no larger than it is shown.
/// </summary>
public sealed class RenderTexture(int width, int height) : Texture
{
    private long shownInFrame = long.MinValue;

    public int Width { get; private set; } = width;

    public int Height { get; private set; } = height;

    public override SKImage? Image => Drawn;

    /// <summary>The renderer's latest result.</summary>
    public SKImage? Drawn { get; set; }

    /// <summary>The size at which it was last on screen, in canvas units.</summary>
    public Vector2 ShownSize { get; private set; } = new(width, height);

    public bool IsShown => shownInFrame >= Game.Current.Clock.FrameCount - 1;

    public void Resize(int newWidth, int newHeight)
    {
        Width = newWidth;
        Height = newHeight;
    }

    /// <summary>The interface calls this in each frame that shows the picture.</summary>
    public void MarkShown(Vector2 size)
    {
        ShownSize = size;
        shownInFrame = Game.Current.Clock.FrameCount;
    }
}
