namespace Chenglan.Practice;

/// <summary>A ground's picture over its name (考场选择).</summary>
internal sealed class GroundTile : ChoiceTile
{
    public const float TileHeight = 180;

    /// <param name="label">Says why the ground is offered.</param>
    public GroundTile(string name, Badge? label)
    {
        (Name, Height) = (name, TileHeight);
        (Flow, Align, Gap) = (Flow.Column, Align.Stretch, Theme.SmallGap);
        Content = [Picture, new Label(name, Theme.Strong) { MaxLines = 1, Margin = (4, 2) }];
        Picture.Add(Mark).Anchor = Anchor.TopRight;
        if (label is null)
            return;

        (label.Name, label.Anchor) = ("标签", Anchor.TopLeft);
        Picture.Add(label);
    }

    public GroundImage Picture { get; } = new() { Height = Length.Fill };
}
