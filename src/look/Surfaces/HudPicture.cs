namespace Chenglan.Look;

/// <summary>A framed picture over the 3D scene, such as a mirror or the view from above.</summary>
public sealed class HudPicture : Picture
{
    private const float FrameWidth = 3;

    public HudPicture(Texture? texture = null) : base(texture)
    {
        Radius = Theme.CardRadius;
        Background = Theme.Hud;
        Ink = Theme.HudInk;
    }

    protected override void PaintOver(Painter painter) =>
        painter.Outline(SKRect.Inflate(Area, 1, 1), Radius + 1, Theme.Ink, FrameWidth);
}
