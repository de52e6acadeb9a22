namespace Chenglan.Live;

/// <summary>Shown while the user talks: level bars that light one by one and start again.</summary>
internal sealed class TalkingPanel : HudBar
{
    private const int BarCount = 5;
    private const float Dim = 0.2f;

    private readonly Element[] images =
    [
        .. Enumerable.Range(0, BarCount)
            .Select(bar => new Element { Width = 4, Height = 8 + 3 * bar, Radius = 2, Background = Theme.Lit }),
    ];

    private int litBars;

    public TalkingPanel()
    {
        Active = false;
        Content = [new Row(gap: 3) { Align = Align.End, Content = images }, new Label("正在讲话，松开结束")];
    }

    public void Open()
    {
        Active = true;
        litBars = 0;
        ToggleImageVisibility();
    }

    public void ToggleImageVisibility()
    {
        litBars = litBars % BarCount + 1;
        for (var bar = 0; bar < BarCount; bar++)
            images[bar].Opacity = bar < litBars ? 1 : Dim;
    }
}
