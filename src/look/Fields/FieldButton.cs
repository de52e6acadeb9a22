namespace Chenglan.Look;

/// <summary>A small button at the end of a field.</summary>
public class FieldButton : PanelButton
{
    public FieldButton(Icon icon)
    {
        Floating = true;
        Anchor = Anchor.Right;
        MinHeight = 0;
        Margin = Theme.SmallGap;
        Padding = 6;
        Radius = Theme.Round;
        Add(new IconView(icon, 16) { IsMuted = true });
    }
}
