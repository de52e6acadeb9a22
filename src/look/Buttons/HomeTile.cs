/*
 * Builds a card from an emblem box and a column of two labels, with one flag choosing the accent
 * or the plain colours.
 */
namespace Chenglan.Look;

/// <summary>A large card that opens one of the app's features.</summary>
public sealed class HomeTile : PanelButton
{
    private const byte EmblemAlpha = 52;
    private readonly bool isFeatured;

    public HomeTile(Icon icon, string title, string subtitle, bool featured = false)
    {
        isFeatured = featured;
        Height = 88;
        Padding = (Theme.Padding, 0);
        Gap = 16;
        Radius = Theme.CardRadius;
        Shadow = Theme.CardShadow;
        Background = featured ? Theme.Accent : Theme.White;
        Ink = Theme.PageInk;
        Content =
        [
            new Stack
            {
                // A featured tile sits on the accent colour, so its emblem is a white icon on
                // translucent white; a plain one has a deep accent icon on a tint.
                Width = 48, Height = 48, Radius = 12, Align = Align.Center,
                Background = featured ? Theme.White.WithAlpha(EmblemAlpha) : Theme.Tint,
                Content = [new IconView(icon) { Color = featured ? Theme.White : Theme.AccentDeep }],
            },
            new Column { new Label(title, Theme.Heading) { MaxLines = 1 }, new Label(subtitle, Theme.Caption) { MaxLines = 1 } },
        ];
    }

    protected override void Paint(Painter painter)
    {
        // The base paints first, so that a featured tile's accent face lies over the background.
        base.Paint(painter);
        if (isFeatured)
            painter.AccentFace(this, Area, Radius);
    }
}
