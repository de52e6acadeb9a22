/*
 * Paints a square at the left edge, centred on the height, with the caption kept clear of it by a
 * left padding of 20 + 8 = 28.
 */
namespace Chenglan.Look;

/// <summary>A box that is ticked, with its text after it.</summary>
public sealed class CheckBox : CaptionToggle
{
    private const float Side = 20, Corner = 6, TickInset = 2;

    public CheckBox(string text = "") : base(text) => Padding = new Insets(Left: Side + Theme.SmallGap);

    protected override void Paint(Painter painter)
    {
        var box = SKRect.Create(0, Area.MidY - Side / 2, Side, Side);
        painter.Fill(box, Corner, IsOn ? Theme.Accent : painter.Skin.Field);
        if (IsOn)
            Icon.Check.Paint(painter, SKRect.Inflate(box, -TickInset, -TickInset), Theme.White);
        else
            painter.Outline(box, Corner, IsHovered ? Theme.Accent : Theme.Unlit, 1.5f);
        // Comes last so that the wash covers fill and tick; null falls back to the skin's own
        // wash.
        painter.States(this, box, Corner, IsOn ? Theme.White : null);
    }
}
