namespace Chenglan.Look;

/// <summary>The small cross at the end of a field, hidden until there is something to clear.</summary>
public sealed class ClearButton : PanelButton
{
    public ClearButton()
    {
        Floating = true;
        Anchor = Anchor.Right;
        Active = false;
        MinHeight = 0;
        Margin = Theme.SmallGap;
        Padding = 6;
        Radius = Theme.Round;
        Add(new IconView(Icon.Close, 16) { IsMuted = true });
    }
}
