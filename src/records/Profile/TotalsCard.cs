/*
 * Draws a titled card with two tinted tiles, one for the time and one for the count. The caller
 * creates and keeps the two figure labels and changes their text later; the card only gives them a
 * place.
 */
namespace Chenglan.Records;

/// <summary>How long and how often the user has trained in one way.</summary>
internal sealed class TotalsCard : Card
{
    public TotalsCard(string title, string note, Tone tone, Label minutes, Label times) : base(gap: 16)
    {
        Height = Length.Fill;
        Padding = Theme.Margin;
        Content =
        [
            new Row(Theme.Gap) { new Label(title, Theme.Heading), new Label(note, Theme.Caption) },
            new Row(gap: 16)
            {
                Height = Length.Fill,
                Align = Align.Stretch,
                Content = [Tile(Icon.Clock, "累计时长", tone, minutes), Tile(Icon.Refresh, "累计次数", tone, times)],
            },
        ];
    }

    /// <summary>
    /// The tone's ink is set on the caption row alone, so it colours the icon and caption but not
    /// the figure, while its fill covers the whole tile.
    /// </summary>
    private static Column Tile(Icon icon, string caption, Tone tone, Label figure) => new(Theme.SmallGap)
    {
        Width = Length.Fill,
        Align = Align.Center,
        Justify = Align.Center,
        Radius = Theme.PanelRadius,
        Background = tone.Fill,
        Content =
        [
            new Row(Theme.SmallGap) { Ink = tone.Text, Content = [new IconView(icon, Theme.SmallIconSize), new Label(caption)] },
            figure,
        ],
    };
}
