namespace Chenglan.Net;

/// <summary>The app's name over its backdrop, with whatever goes beneath it.</summary>
internal sealed class SplashLayout : Canvas
{
    public SplashLayout(params Element[] below) => Add(new BrandBackdrop
    {
        new Column(Theme.SmallGap)
        {
            Anchor = Anchor.Top, Margin = new Insets(Top: 140), Align = Align.Center,
            Content = [new Label(Wording.AppName, Theme.Display), new Label(Wording.Slogan, Theme.Lead), .. below],
        },
    });
}
