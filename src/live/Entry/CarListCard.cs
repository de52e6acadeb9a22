namespace Chenglan.Live;

/// <summary>The left half of a page of cars: a search field and a count of the cars it leaves, over the list.</summary>
public sealed class CarListCard : Card
{
    public readonly SearchField search = new("搜索车牌、车型或教练") { Width = Length.Fill };
    public readonly ListView deviceScroll;

    private readonly Label carCount = new("0", Theme.Caption);

    // The car that the next list chooses in place of its first.
    private long? watched;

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

    /// <summary>A car was picked, by the user or as the first that a list or a search leaves; null when none is left.</summary>
    public event Action<CarManager?>? Chosen;

    /// <summary>On the way back from a live view, the next list chooses the car watched, and shows it, if it lists it.</summary>
    public void ComeBack() => watched = ChosenCar.StoredDeviceId;

    /// <summary>
    /// Replaces the list, back at its top, and picks the first car that the search leaves; on the way back from a live view,
    /// the car watched, in sight.
    /// </summary>
    public void Show(IReadOnlyList<CarManager> cars)
    {
        var chosen = watched;
        watched = null;
        DeviceEntityBtn? kept = null;
        deviceScroll.Show(cars.Select(car =>
        {
            var item = new DeviceEntityBtn();
            item.SetText(car);
            item.Selected += () => Chosen?.Invoke(car);
            if (car.DeviceId == chosen)
                kept ??= item;
            return item;
        }));
        kept?.IsOn = true;
        SearchInformation(search.Text);
        if (kept is { IsOn: true })
            kept.ScrollIntoView();
    }

    /// <summary>Filters the list; a car that the search hides is no longer the one chosen.</summary>
    public void SearchInformation(string text)
    {
        deviceScroll.Search(text);
        carCount.Text = $"{deviceScroll.RowsLeft().Count()}";
        if (deviceScroll.ChooseAmongRowsLeft() is null)
            Chosen?.Invoke(null);
    }
}
