namespace Chenglan.Look;

/// <summary>A small label over the 3D scene, with a stalk that points at something. It is filled while it is on.</summary>
public sealed class MapPin : CaptionToggle
{
    public const float LabelHeight = 22, Stalk = 8;

    public MapPin(string text) : base(text)
    {
        Height = LabelHeight;
        Padding = (6, 0);
        Radius = 6;
        Ink = Theme.HudInk;
        Caption.Style = Theme.Tiny;
    }

    /// <summary>Has the stalk stand on the label, rather than hang from it.</summary>
    public bool PointsUp { get; set => Repaint(ref field, value); }

    protected override void Paint(Painter painter)
    {
        var color = IsOn ? Theme.Accent : Theme.Hud;
        painter.Fill(Area, Radius, color);
        painter.Fill(SKRect.Create(Area.MidX - 1, PointsUp ? -Stalk : LabelHeight, 2, Stalk), 0, color);
        painter.States(this, Area, Radius);
    }
}
