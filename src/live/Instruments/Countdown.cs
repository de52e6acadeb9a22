namespace Chenglan.Live;

/// <summary>The countdown that a car sends during a timed exam item; hidden while there is none.</summary>
public sealed class Countdown : HudBar
{
    private readonly Label countDownText = new(style: Theme.Heading) { Color = Theme.Caution, MaxLines = 1 };

    public Countdown() : base(Theme.SmallGap)
    {
        Active = false;
        MaxWidth = 320;
        Content = [new IconView(Icon.Clock, Theme.SmallIconSize) { Color = Theme.Caution }, countDownText];
    }

    public void Show(string timeCount)
    {
        countDownText.Text = timeCount;
        Active = timeCount.Length > 0;
    }
}
