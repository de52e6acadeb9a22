/*
 * Draws the guide's veil and explaining card on a modal canvas of its own. Guide calls Show once
 * for each step to set the words, and PointAt on each frame, so that spotlight and card follow
 * their target when the window changes size. Positions are in this canvas's coordinates.
 */
namespace Chenglan.Practice;

/// <summary>The guide's veil, and the card that keeps beside the spotlight to explain what is in it.</summary>
internal sealed class GuideLayout : Canvas
{
    private const int GuideOrder = 1;
    private const float CardWidth = 340, Clearance = 20;

    public readonly Spotlight mask = new();
    public readonly TextButton guideButton = new("跳过引导") { Margin = new Insets(Right: -Theme.Gap) };

    private readonly Label title = new(style: Theme.Heading) { Width = Length.Fill };
    private readonly Label progress = new(style: Theme.Caption);
    private readonly Label buttonNameText = new();
    private readonly Card card;

    public GuideLayout() : base(order: GuideOrder)
    {
        IsModal = true;
        card = new Card(Theme.SmallGap)
        {
            Width = CardWidth,
            Anchor = Anchor.TopLeft,
            Shadow = null,
            Padding = new Insets(Theme.Padding, 16, Theme.Padding, Theme.SmallGap),
            Content =
            [
                new Row { title, progress },
                buttonNameText,
                new Row { new Label("点一下亮处，继续", Theme.Caption) { Width = Length.Fill }, guideButton },
            ],
        };
        Content = [mask, card];
    }

    public void Show(GuideStep step, int index, int count)
    {
        title.Text = step.Title;
        buttonNameText.Text = step.Text;
        progress.Text = $"{index + 1} / {count}";
    }

    /// <summary>Puts the spotlight on a point, and the card over or under it, whichever is nearer the middle.</summary>
    public void PointAt(Vector2 centre, float radius)
    {
        mask._Center = centre;
        // Distance from the spotlight's centre to the card's near edge.
        var reach = radius + Clearance;
        var margin = new Vector2(Theme.Margin);
        // In a window 800 high with a reach of 70 and a card 150 high, a centre at 600 puts the
        // card's top at 380, above the light; a centre at 200 puts it at 270, below.
        var top = centre.Y > Size.Y / 2 ? centre.Y - reach - card.Size.Y : centre.Y + reach;
        // Centred on the light, then clamped: a target near the left edge would push the card out
        // of the window, so it stops at the margin.
        card.Offset = Vector2.Round(Vector2.Clamp(new(centre.X - CardWidth / 2, top), margin, Size - card.Size - margin));
    }
}
