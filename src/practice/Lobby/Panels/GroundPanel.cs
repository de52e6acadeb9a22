/*
 * Fills a two-column scrolling grid with ground tiles and keeps moreTrain as its last child, which
 * Show relies on to tell where the old tiles end.
 */
namespace Chenglan.Practice;

/// <summary>The grounds on offer, and after them the way to more.</summary>
internal sealed class GroundPanel : Column
{
    public readonly PanelButton moreTrain = new()
    {
        Flow = Flow.Column,
        Justify = Align.Center,
        Gap = Theme.SmallGap,
        Height = GroundTile.TileHeight,
        Radius = Theme.PanelRadius,
        Background = Theme.Page,
        Content =
        [
            new IconView(Icon.Search) { Color = Theme.AccentDeep },
            new Label("更多考场", Theme.Strong),
            new Label("按名称或城市查找", Theme.Caption),
        ],
    };

    private readonly Grid grid = new(columns: 2, Theme.Gap);

    public GroundPanel()
    {
        Height = Length.Fill;
        grid.Add(moreTrain);
        Add(new ScrollView { grid }.WithGutter());
    }

    public void Show(IEnumerable<GroundTile> tiles)
    {
        // Old tiles go from the front until moreTrain is first. This needs Destroy to take a child
        // out of Children at once.
        while (grid.Children[0] != moreTrain)
            grid.Children[0].Destroy();
        var group = new ToggleGroup();
        // Count - 1 is the place of moreTrain, so tiles land ahead of it in their given order: the
        // first at 0, the second at 1.
        foreach (var tile in tiles)
            grid.Insert(grid.Children.Count - 1, tile).Group = group;
    }
}
