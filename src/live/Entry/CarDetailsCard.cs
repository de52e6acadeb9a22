namespace Chenglan.Live;

/// <summary>The right half of a page of cars: the chosen car on its turntable, its facts, and the page's buttons.</summary>
public sealed class CarDetailsCard : Card
{
    private readonly Label carNumber = new(style: Theme.Title) { MaxLines = 1 };
    private readonly Badge onlineStatus = new() { Active = false };
    private readonly Fact coach = new("教练"), brand = new("车型"), gearType = new("挡位"), area = new("区域");
    private readonly EmptyState noneLeft = new("清空搜索，即可看到全部车辆", Icon.Search) { Active = false };
    private readonly Element[] details;

    public CarDetailsCard(Element model, params Element[] buttons) : base(gap: 16)
    {
        model.Height = Length.Fill;
        Width = Length.Fill;
        details =
        [
            new Row(Theme.Gap) { carNumber, onlineStatus },
            model,
            new Grid(columns: 4, Theme.Gap) { coach, brand, gearType, area },
            new Row(Theme.Gap) { Justify = Align.End, Content = buttons },
        ];
        Content = [.. details, noneLeft];
    }

    /// <summary>The server has sent the details of the chosen car.</summary>
    public event Action<CarManager>? DetailsArrived;

    /// <summary>Makes a car the chosen one: shows what its list entry says, and asks for its details.</summary>
    public void Choose(CarManager car)
    {
        ShowDetails(true);
        ChosenCar.Choose(car);
        onlineStatus.ShowWorkStatus(car.WorkStatus);
        SetBasicInformation(car);
        RequestDetails(car.DeviceId);
    }

    /// <summary>The search has left no car: nothing is chosen, so none is shown, nor offered.</summary>
    public void ChooseNone() => ShowDetails(false);

    public void SetBasicInformation(CarManager car)
    {
        carNumber.Text = car.Numberplate;
        coach.Text = car.RealName;
        brand.Text = car.Model;
        gearType.Text = car.CarType;
        gearType.Active = !VehicleModels.IsDrone(car.Model);
        area.Text = car.Area;
    }

    private void ShowDetails(bool shown)
    {
        foreach (var part in details)
            part.Active = shown;
        noneLeft.Active = !shown;
    }

    private void RequestDetails(long deviceId)
    {
        var client = Socket.instance.carManagerData;
        client.OnCarManagerLoadDone = Receive;
        client.SendGetCarManager(deviceId);

        // The reply about a car picked a moment earlier may come first.
        void Receive(CarManager details)
        {
            if (details.DeviceId != deviceId)
            {
                client.OnCarManagerLoadDone = Receive;
                return;
            }

            SetBasicInformation(details);
            DetailsArrived?.Invoke(details);
        }
    }
}
