/*
 * Offers a ground as a picture over its name, with the tick from ChoiceTile in the picture's top
 * right corner and an optional badge in the top left.
 */
namespace Chenglan.Practice;

/// <summary>A ground's picture over its name (考场选择).</summary>
internal sealed class GroundTile : ChoiceTile
{
    /// <summary>
    /// The tile for more grounds in GroundPanel and the list height in MoreGroundsDialog both
    /// follow this value.
    /// </summary>
    public const float TileHeight = 180;

    /// <param name="label">Says why the ground is offered.</param>
    public GroundTile(string name, Badge? label)
    {
        Name = name;
        Height = TileHeight;
        Flow = Flow.Column;
        Align = Align.Stretch;
        Gap = Theme.SmallGap;
        Content = [Picture, new Label(name, Theme.Strong) { MaxLines = 1, Margin = (4, 2) }];
        Picture.Add(Mark).Anchor = Anchor.TopRight;
        if (label is null)
            return;

        label.Name = "标签";
        label.Anchor = Anchor.TopLeft;
        Picture.Add(label);
    }

    public GroundImage Picture { get; } = new() { Height = Length.Fill };
}
