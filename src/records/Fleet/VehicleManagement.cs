namespace Chenglan.Records;

/// <summary>The fleet page of coaches and administrators: its cars, its grounds and the ground view.</summary>
public sealed class VehicleManagement : Component
{
    private readonly FleetLayout view = new();
    private readonly Button vehicleManagementBtn;
    private readonly GroundView groundView = new();
    private readonly CarTab cars;
    private readonly GroundTab grounds;

    public VehicleManagement(Button entry)
    {
        vehicleManagementBtn = entry;
        cars = new(view.live, view.records);
        grounds = new(view.groundObj, groundView);
    }

    /// <summary>Whether the page is in use ("zhixing") for this account.</summary>
    private static bool zhixing => Socket.instance.userIdType != UserIdType.User;

    public void GoVehicleManagement()
    {
        view.vehicleManagementObj.Active = true;
        ShowTab();
    }

    protected override void OnCreate()
    {
        Socket.instance.groundModelMode = groundView.groundCarObj;
        vehicleManagementBtn.Active = zhixing;
        if (!zhixing)
            return;

        Node.Add(view);
        Node.Add(new Node { cars, grounds, groundView });
        vehicleManagementBtn.Clicked += GoVehicleManagement;
        view.devicesBtn.Clicked += OpenDevices;
        view.carToggle.Selected += ShowTab;
        view.groundToggle.Selected += ShowTab;

        // The page and the menu under it would hide the ground.
        groundView.Opened += () => view.Canvas?.Enabled = false;
        groundView.Closed += () => view.Canvas?.Enabled = true;

        if (Socket.instance.vehicleManagementJionLiveRoom)
        {
            Globe.nextSceneName = "";
            Socket.instance.vehicleManagementJionLiveRoom = false;
            cars.ComeBack();
            GoVehicleManagement();
        }
    }

    // A watch that the school refused must not bring the page back after a live view entered elsewhere.
    protected override void OnDestroy() =>
        Socket.instance.vehicleManagementJionLiveRoom &= view.vehicleManagementObj.Active;

    /// <summary>Goes to the list of devices, from which the way back leads here again.</summary>
    private static void OpenDevices()
    {
        Socket.instance.vehicleManagementJionLiveRoom = true;
        Game.Scenes.Load(SceneNames.SelectDevice);
    }

    private void ShowTab()
    {
        view.ShowChosenTab();
        if (view.groundToggle.IsOn)
            grounds.GetTrainGroundCarListProto();
        else
            cars.AskForCars();
    }
}
