namespace Chenglan.Live;

/// <summary>The left half of a page of cars: a search field and a count over the list.</summary>
public sealed class CarListCard : Card
{
    public readonly SearchField search = new("搜索车牌、车型或教练") { Width = Length.Fill };
    public readonly ListView deviceScroll;

    private readonly Label carCount = new("0", Theme.Caption);

    public CarListCard(string emptyText)
    {
        Width = Theme.ListWidth;
        Content =
        [
            new Row(Theme.Gap) { search, new Row(gap: 4) { carCount, new Label("辆", Theme.Caption) } },
            deviceScroll = new ListView(emptyText, Icon.Car),
        ];
        search.Changed += SearchInformation;
    }

    /// <summary>A car was picked, by the user or as the first of a new list.</summary>
    public event Action<CarManager>? Chosen;

    /// <summary>Replaces the list, and picks its first car.</summary>
    public void Show(IReadOnlyList<CarManager> cars)
    {
        carCount.Text = $"{cars.Count}";
        deviceScroll.IsLoading = false;
        deviceScroll.Clear();
        foreach (var car in cars)
        {
            var item = deviceScroll.Add(new DeviceEntityBtn());
            item.SetText(car);
            item.Selected += () => Chosen?.Invoke(car);
        }
        SearchInformation(search.Text);
        if (deviceScroll.Rows.Children is [Toggle first, ..])
            first.IsOn = true;
    }

    public void SearchInformation(string text) => deviceScroll.Search(text);
}
