/*
 * Fills the list of cars and keeps the chosen one in carManager, which the code and records
 * buttons read when clicked. AskForCars sends the request, LoadCarManagerData shows the reply, and
 * the list reports a choice to Choose. The details of that car arrive later and replace the list's
 * entry in SetCarBasicInformation. CarCode and OnlineRecords are added to the same node and do the
 * work behind their buttons.
 */
namespace Chenglan.Records;

/// <summary>Lists the fleet's cars, and leads from the chosen one to its code, its online records and its live view.</summary>
internal sealed class CarTab(CarTabLayout view, OnlineRecordsLayout recordsPage) : Component
{
    private readonly CarCode code = new(view.QRCodeObj);
    private readonly OnlineRecords records = new(recordsPage);
    /// <summary>
    /// Starts as an empty car, so that the button handlers have an object to pass before the first
    /// choice.
    /// </summary>
    private CarManager carManager = new();

    private static GetCarManagerData getCarManager => Socket.instance.carManagerData;

    /// <summary>The page opens again after a live view.</summary>
    public void ComeBack() => view.cars.ComeBack();

    public void AskForCars()
    {
        view.cars.deviceScroll.IsLoading = true;
        // Stays off until LoadCarManagerData finds at least one car in the reply.
        view.trainingRecordBtn.Interactable = false;
        getCarManager.OnDeviceListLoadDone2 = LoadCarManagerData;
        getCarManager.SendGetVehicleManagementManagerList();
    }

    protected override void OnCreate()
    {
        Node.Add(code);
        Node.Add(records);
        view.cars.Chosen += Choose;
        view.carBasicInformation.DetailsArrived += SetCarBasicInformation;
        view.qRCodeBtn.Clicked += () => code.QueryQRCode(carManager);
        view.trainingRecordBtn.Clicked += () => records.GetCarRealRecord(carManager);
        view.carViewBtn.Clicked += WatchLive;
        this.AskAgainIfLost(view.cars.deviceScroll, AskForCars);
    }

    protected override void OnDestroy()
    {
        getCarManager.OnDeviceListLoadDone2 = null;
        getCarManager.OnCarManagerLoadDone = null;
    }

    private static void WatchLive()
    {
        // The scene and the flag are set before the request, so they are in place whenever it is
        // answered.
        Globe.nextSceneName = SceneNames.Play;
        Socket.instance.vehicleManagementJionLiveRoom = true;
        Scene.Require<LiveRoom>().RequestJoinLiveRoom(LiveRoom.InPlayScene);
    }

    private void LoadCarManagerData()
    {
        // A reply that arrives while another tab is showing changes nothing here.
        if (!view.Active)
            return;

        var carManagerList = getCarManager.carManagerList2;
        var hasCars = carManagerList.Count > 0;
        view.trainingRecordBtn.Interactable = hasCars;
        view.carBasicInformation.Active = hasCars;
        view.noLive.Active = !hasCars;
        view.cars.Show(carManagerList);
        Socket.instance.functionLoadObj.Active = false;
    }

    private void Choose(CarManager? car)
    {
        if (car is null)
        {
            view.carBasicInformation.ChooseNone();
            return;
        }

        carManager = car;
        view.carBasicInformation.Choose(car);
        view.carModel.Models.InstantiateCarModel(car.Model, car.Numberplate);
        if (car.WorkStatus is >= WorkStatus.Connected and <= WorkStatus.TrainingSecond)
            view.carViewBtn.Interactable = WorkStatus.IsWatchable(car.WorkStatus);
    }

    private void SetCarBasicInformation(CarManager details)
    {
        // From here on the buttons pass the detailed car instead of the list's entry. Its UniqueId
        // is also written to the store, beyond the static field.
        carManager = details;
        Socket.UniqueId = details.UniqueId;
        Platform.Store.Set(Socket.lastUniqueId, details.UniqueId);
    }
}
