namespace Chenglan.Look;

/// <summary>A button that is only its text until the pointer comes.</summary>
public sealed class TextButton : CaptionButton
{
    public TextButton(string text, Icon? icon = null) : base(text, icon) =>
        (Padding, Caption.Style) = ((Theme.Gap, 0), Theme.Body);

    protected override void Paint(Painter painter)
    {
        painter.States(this, Area, Radius);
        painter.Ink = painter.Skin.AccentText;
    }
}
