namespace Chenglan.Net;

/// <summary>The app's name over its backdrop, with whatever goes beneath it.</summary>
internal sealed class SplashLayout : Canvas
{
    public SplashLayout(params Element[] below) => Add(new BrandBackdrop
    {
        new Column(Theme.SmallGap)
        {
            Anchor = Anchor.Top, Margin = new Insets(Top: 140), Align = Align.Center,
            Content = [new Label("澄岚通", Theme.Display), new Label("实训看得见，练车有回放", Theme.Lead), .. below],
        },
    });
}
