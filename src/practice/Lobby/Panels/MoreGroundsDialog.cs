namespace Chenglan.Practice;

/// <summary>Further grounds in two rows that scroll sideways, with a search field and the way to the city picker.</summary>
internal sealed class MoreGroundsDialog : Dialog
{
    private const float CardWidth = 1120, TileGap = 38, ScrollbarRoom = 16;
    private const int Rows = 2, Columns = 5;

    // The columns in view fill the card exactly, so that none is cut at its edge until the tiles are scrolled.
    private const float TileWidth = (CardWidth - 2 * Theme.Margin - (Columns - 1) * TileGap) / Columns;

    public readonly SearchField groundSearch = new("搜索考场名称") { Width = Length.Fill };
    public readonly TintedButton changeCityBtn = new("", Icon.Pin);
    public readonly Label selection = new() { Rich = true, Width = Length.Fill, MaxLines = 1 };
    public readonly PrimaryButton confirmBtn = new("确定");
    public readonly ListView found = new("没有找到考场", Icon.Map);

    public MoreGroundsDialog() : base("更多考场", CardWidth)
    {
        found.Height = Rows * GroundTile.TileHeight + TileGap + ScrollbarRoom;
        Content = [new Row(Theme.Gap) { groundSearch, changeCityBtn }, found];
        Buttons = [selection, Closing(confirmBtn)];
        EscapeButton = confirmBtn;
    }

    public void Open()
    {
        groundSearch.Text = selection.Text = "";
        found.IsLoading = true;
        Active = true;
    }

    public void ShowCity(string city) => changeCityBtn.Text = city == "" ? "切换城市" : city;

    public void Show(IReadOnlyList<GroundTile> tiles)
    {
        found.Show([]);
        if (tiles.Count == 0)
            return;

        foreach (var tile in tiles)
        {
            tile.Width = TileWidth;
            tile.Group = found.Selection;
        }
        var rows = tiles.Chunk((tiles.Count + Rows - 1) / Rows).Select(row => new Row(TileGap) { row });
        found.Add(new ScrollView(horizontal: true) { Height = found.Height, Content = [new Column(TileGap) { rows }] });
    }
}
