namespace Chenglan.Look;

/// <summary>The name of a view, underlined while the view is shown. Its text may hold markup.</summary>
public sealed class Tab : CaptionToggle
{
    private const float LineHeight = 3, WashHeight = 36;

    public Tab(string text) : base(text)
    {
        Height = Length.Fit;
        MinHeight = Theme.ControlHeight;
        Padding = (Theme.Gap, 0);
        Justify = Align.Center;
        Caption.Rich = true;
    }

    /// <summary>Sets its text in the accent colour while it is the chosen tab, and in black otherwise.</summary>
    public void ShowColored(string text, bool isChosen) => Text = Markup.Colored(text, isChosen ? Theme.Accent : SKColors.Black);

    protected override void OnSwitched() => Caption.Style = IsOn ? Theme.Strong : Theme.Body;

    protected override void Paint(Painter painter)
    {
        painter.States(this, SKRect.Create(0, Area.MidY - WashHeight / 2, Area.Width, WashHeight), Theme.ControlRadius);
        if (!IsOn)
            return;
        var underline = new SKRect(Padding.Left, Area.Bottom - LineHeight, Area.Right - Padding.Right, Area.Bottom);
        painter.Fill(underline, 1, Theme.Accent);
        painter.Ink = painter.Skin.AccentText;
    }
}
