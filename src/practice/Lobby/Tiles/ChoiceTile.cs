namespace Chenglan.Practice;

/// <summary>One of the lobby's grounds or routes, ticked while it is the chosen one.</summary>
internal abstract class ChoiceTile : ListRow
{
    private const float MarkSize = 22;

    protected ChoiceTile()
    {
        Padding = Theme.SmallGap;
        Radius = Theme.PanelRadius;
        Background = Theme.Page;
        Changed += isOn => Mark.Active = isOn;
    }

    protected Element Mark { get; } = new Stack
    {
        Name = "选中",
        Active = false,
        Width = MarkSize,
        Height = MarkSize,
        Radius = Theme.Round,
        Align = Align.Center,
        Background = Theme.Accent,
        Content = [new IconView(Icon.Check, 14) { Color = Theme.White }],
    };
}
