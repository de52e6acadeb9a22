/*
 * Gives a text field its frame, size and caret colour. The frame is painted before the base
 * paints, so that it cannot cover what the base draws.
 */
namespace Chenglan.Look;

/// <summary>A framed field for text.</summary>
public class InputField : TextField
{
    protected const float Inset = 14;

    public InputField(string placeholder = "") : base(placeholder)
    {
        Height = Theme.ControlHeight;
        MinWidth = 64;
        Padding = (Inset, 0);
        Style = Theme.Body;
        CaretColor = Theme.Accent;
    }

    protected override void Paint(Painter painter)
    {
        painter.FieldFace(this, Area, IsFocused);
        base.Paint(painter);
    }
}
