namespace Chenglan.Look;

/// <summary>Shows an icon in the inherited ink, or in a colour of its own.</summary>
public sealed class IconView : Element
{
    public const float ChevronSize = 16;

    public IconView(Icon icon, float size = Theme.IconSize)
    {
        Icon = icon;
        Width = size;
        Height = size;
    }

    public Icon Icon { get; set => Repaint(ref field, value); }
    public SKColor? Color { get; set => Repaint(ref field, value); }
    public bool IsMuted { get; init; }

    /// <summary>The mark at the end of a row that leads somewhere.</summary>
    public static IconView Chevron(float size = ChevronSize) => new(Icon.ChevronRight, size) { IsMuted = true };

    protected override void Paint(Painter painter) =>
        Icon.Paint(painter, Area, Color ?? (IsMuted ? painter.Ink.Muted : painter.Ink.Strong));
}
