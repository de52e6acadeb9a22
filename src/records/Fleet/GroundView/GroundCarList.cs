namespace Chenglan.Records;

/// <summary>The ground view's list of cars, with the filters that it shares with the map and a search of its own.</summary>
internal sealed class GroundCarList
{
    private readonly GroundViewLayout view;
    private readonly ReceiveCarData receiveCarData;
    private readonly Dictionary<string, ListRow> groundCarListData = [];

    // The statuses that the counts beside the filters count, so that each filter shows just the cars of its count.
    private Dictionary<string, int> statuses = [];

    public GroundCarList(GroundViewLayout layout, ReceiveCarData stream)
    {
        view = layout;
        receiveCarData = stream;
        view.groundCarSearch.Changed += SearchGroundInformation;
        foreach (var filter in (Toggle[])[view.allCountToggle, view.onLineToggle, view.trainingToggle])
            filter.Selected += ApplyFilter;
    }

    public int Count => groundCarListData.Count;

    /// <summary>Empties the list, to wait for a ground's cars with no filter and no search.</summary>
    public void Reset()
    {
        Show([]);
        view.carListToggle.IsOn = true;
        view.allCountToggle.IsOn = true;
        view.groundCarScrollRect.IsLoading = true;
        view.groundCarSearch.Text = "";
    }

    /// <summary>Replaces the list where the reader left it. The car picked in it stays picked if it is still listed.</summary>
    public void Show(IEnumerable<CarManager> cars)
    {
        var listed = cars.ToList();
        var picked = groundCarListData.FirstOrDefault(item => item.Value.IsOn).Key;
        if (!listed.Any(car => $"{car.DeviceId}" == picked))
            view.groundCarScrollRect.Selection.Selected?.IsOn = false;
        groundCarListData.Clear();
        var scrolled = view.groundCarScrollRect.Rows.Distance;
        view.groundCarScrollRect.Show(listed.Select(CreateItem));
        view.groundCarScrollRect.Rows.Distance = scrolled;

        // Its ring and its mark are on already, and its camera on its way.
        if (picked is not null)
            groundCarListData.GetValueOrDefault(picked)?.IsOn = true;
        ApplyFilter();
    }

    public void GroundCarListDataClear(string deviceId)
    {
        if (groundCarListData.Remove(deviceId, out var item))
            item.Destroy();
    }

    /// <summary>Hides a car, and with it its mark, unless the filter lets it through.</summary>
    public void Filter(CarsData car) => car.Node.Active = Passes(car.DeviceId);

    /// <summary>Takes the statuses that have just been counted, and filters by them from now on.</summary>
    public void ShowStatuses(IEnumerable<(string DeviceId, int Status)> cars)
    {
        var counted = cars.DistinctBy(car => car.DeviceId).ToDictionary(car => car.DeviceId, car => car.Status);
        if (counted.Count == statuses.Count && !counted.Except(statuses).Any())
            return;
        statuses = counted;
        ApplyFilter();
    }

    public void ApplyFilter()
    {
        SearchGroundInformation(view.groundCarSearch.Text);
        foreach (var car in receiveCarData.deviceCars.Values)
            Filter(car);
    }

    private ListRow CreateItem(CarManager car)
    {
        var deviceId = $"{car.DeviceId}";
        var item = new SearchableRow(car.Numberplate, $"品牌：{car.Model}")
        {
            Name = "场地模式车辆",
            Padding = (Theme.Gap, Theme.SmallGap),
        };
        item.Changed += _ =>
        {
            if (receiveCarData.deviceCars.GetValueOrDefault(deviceId) is not { } shown)
                return;
            Socket.instance.gearType = ChosenCar.GearboxOf(car);
            shown.Node.Get<GroundCar>()?.FollowItem(item);
        };
        return groundCarListData[deviceId] = item;
    }

    // The car being ridden stays, whatever it starts doing, until the user is back over the ground.
    private bool Passes(string deviceId)
    {
        if (view.allCountToggle.IsOn || receiveCarData.carsData?.DeviceId == deviceId)
            return true;
        return statuses.TryGetValue(deviceId, out var status)
            && (view.onLineToggle.IsOn ? WorkStatus.IsOnline(status) : WorkStatus.IsTraining(status));
    }

    private void SearchGroundInformation(string text)
    {
        view.groundCarScrollRect.Search(text);
        foreach (var (deviceId, item) in groundCarListData)
        {
            if (!Passes(deviceId))
                item.Active = false;
        }
    }
}
