namespace Chenglan.Look;

/// <summary>A white panel on a page; a column unless told otherwise.</summary>
public class Card : Column
{
    public Card(float gap = Theme.Gap) : base(gap)
    {
        (Padding, Radius) = (Theme.Padding, Theme.CardRadius);
        (Background, Shadow, Ink) = (Theme.White, Theme.CardShadow, Theme.PageInk);
    }
}

/// <summary>A dark panel over the 3D scene, holding a column. Text and controls within turn light by themselves.</summary>
public class HudPanel : Column
{
    public HudPanel(float gap = 4) : base(gap) =>
        (Padding, Radius, Background, Ink) = ((16, Theme.Gap), Theme.PanelRadius, Theme.Hud, Theme.HudInk);
}

/// <summary>A dark panel over the 3D scene, holding a row.</summary>
public class HudBar : HudPanel
{
    public HudBar(float gap = Theme.Gap) : base(gap) =>
        (Flow, Align, Padding, MinHeight) = (Flow.Row, Align.Center, (16, 4), Theme.HudButtonSize);
}

/// <summary>A framed picture over the 3D scene, such as a mirror or the view from above.</summary>
public sealed class HudPicture : Picture
{
    private const float FrameWidth = 3;

    public HudPicture(Texture? texture = null) : base(texture) =>
        (Radius, Background, Ink) = (Theme.CardRadius, Theme.Hud, Theme.HudInk);

    protected override void PaintOver(Painter painter) =>
        painter.Outline(SKRect.Inflate(Area, 1, 1), Radius + 1, Theme.Ink, FrameWidth);
}

/// <summary>A hairline between the parts of a column.</summary>
public sealed class Divider : Element
{
    public Divider() => (Width, Height) = (Length.Fill, 1);

    protected override void Paint(Painter painter) => painter.Fill(Area, 0, painter.Skin.Track);
}
