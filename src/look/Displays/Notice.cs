namespace Chenglan.Look;

/// <summary>A picture over a line of text, in the middle of a place that has nothing else to show.</summary>
public abstract class Notice : Column
{
    protected Notice(Element picture, string text) : base(Theme.Gap)
    {
        Width = Length.Fill;
        Height = Length.Fill;
        Align = Align.Center;
        Justify = Align.Center;
        Padding = Theme.Margin;
        Content = [picture, new Label(text, Theme.Note) { TextAlign = Align.Center }];
    }
}
