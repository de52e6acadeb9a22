namespace Chenglan.Live;

/// <summary>The home scene's page of online cars, from which a user goes to watch one.</summary>
public sealed class OnlineTraining(Button onlineTrainingBtn) : Component
{
    private readonly OnlineTrainingLayout view = new();

    private static GetCarManagerData getCarManager => Socket.instance.carManagerData;

    public void GoOnlineTraining()
    {
        view.cars.deviceScroll.IsLoading = true;
        view.Active = true;
        getCarManager.OnDeviceListLoadDone1 = LoadDeviceData;
        getCarManager.SendGetOnlineCarManagerList();
    }

    protected override void OnCreate()
    {
        Node.Add(view);
        onlineTrainingBtn.Clicked += GoOnlineTraining;
        view.updateBtn.Clicked += GoOnlineTraining;
        view.viewBtn.Clicked += JoinLiveRoom;
        view.cars.Chosen += Choose;
        this.AskAgainIfLost(view.cars.deviceScroll, GoOnlineTraining);

        // The user comes back from a live view that was entered here, and not by a scan or another page.
        if (Globe.nextSceneName == SceneNames.Play && !Socket.instance.vehicleManagementJionLiveRoom
            && Socket.instance.onlineTrainingJoinLiveRoom)
        {
            view.cars.ComeBack();
            GoOnlineTraining();
            Globe.nextSceneName = "";
        }
    }

    protected override void OnDestroy()
    {
        getCarManager.OnDeviceListLoadDone1 = null;

        // Only the list's own button leaves the home scene while the list is open.
        Socket.instance.onlineTrainingJoinLiveRoom = view.Active;
    }

    private static void JoinLiveRoom()
    {
        PermissionNeed.StorageForVoices.Ask();
        Globe.nextSceneName = SceneNames.Play;
        Scene.Require<LiveRoom>().RequestJoinLiveRoom(LiveRoom.InPlayScene);
    }

    private void LoadDeviceData()
    {
        var carManagerList = getCarManager.carManagerList1;
        var hasCars = carManagerList.Count > 0;
        view.viewBtn.Interactable = hasCars;
        view.basicInformation.Active = hasCars;
        view.noLive.Active = !hasCars;
        view.cars.Show(carManagerList);
        Socket.instance.functionLoadObj.Active = false;
    }

    private void Choose(CarManager? car)
    {
        if (car is null)
        {
            view.basicInformation.ChooseNone();
            return;
        }

        view.basicInformation.Choose(car);
        view.model.Models.InstantiateCarModel(car.Model, car.Numberplate);
    }
}
