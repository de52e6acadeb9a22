namespace Chenglan.Look;

/// <summary>A button that is only its text until the pointer comes.</summary>
public sealed class TextButton : CaptionButton
{
    public TextButton(string text, Icon? icon = null) : base(text, icon)
    {
        Padding = (Theme.Gap, 0);
        Caption.Style = Theme.Body;
    }

    protected override void Paint(Painter painter)
    {
        painter.States(this, Area, Radius);
        painter.Ink = painter.Skin.AccentText;
    }
}
