namespace Chenglan.Live;

/// <summary>Shown while the user talks, with level bars that light in turn; or for a moment, if there is no microphone.</summary>
internal sealed class TalkingPanel : HudBar
{
    private const int BarCount = 5;
    private const float Dim = 0.2f;
    private const string Talking = "正在讲话，松开结束", NoMicrophone = "未检测到麦克风，无法讲话";

    private readonly Element[] images =
    [
        .. Enumerable.Range(0, BarCount)
            .Select(bar => new Element { Width = 4, Height = 8 + 3 * bar, Radius = 2, Background = Theme.Lit }),
    ];

    private readonly Row levels;
    private readonly IconView warning = new(Icon.Warning) { Active = false, Color = Theme.Caution };
    private readonly Label text = new(Talking);
    private int litBars;

    public TalkingPanel()
    {
        Active = false;
        Content = [levels = new Row(gap: 3) { Align = Align.End, Content = images }, warning, text];
    }

    public void Open()
    {
        Show(Talking, isTalking: true);
        litBars = 0;
        ToggleImageVisibility();
    }

    public void ShowNoMicrophone() => Show(NoMicrophone, isTalking: false);

    public void ToggleImageVisibility()
    {
        litBars = litBars % BarCount + 1;
        for (var bar = 0; bar < BarCount; bar++)
            images[bar].Opacity = bar < litBars ? 1 : Dim;
    }

    private void Show(string message, bool isTalking)
    {
        levels.Active = isTalking;
        warning.Active = !isTalking;
        text.Text = message;
        Active = true;
    }
}
