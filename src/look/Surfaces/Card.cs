namespace Chenglan.Look;

/// <summary>A white panel on a page; a column unless told otherwise.</summary>
public class Card : Column
{
    public Card(float gap = Theme.Gap) : base(gap)
    {
        Padding = Theme.Padding;
        Radius = Theme.CardRadius;
        Background = Theme.White;
        Shadow = Theme.CardShadow;
        Ink = Theme.PageInk;
    }
}
