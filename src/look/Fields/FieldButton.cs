namespace Chenglan.Look;

/// <summary>A small button at the end of a field, whose target is as tall as the field.</summary>
public class FieldButton : MarkButton
{
    private const float Face = 28;

    public FieldButton(Icon icon) : base(new IconView(icon, 16) { IsMuted = true }, Face)
    {
        Floating = true;
        Anchor = Anchor.Right;
    }
}
