namespace Chenglan.Net;

/// <summary>The app's one connection to the training server, and the state that screens hand each other across scenes.</summary>
public sealed class Socket : Component
{
    // Keys of stored values. The token is kept in the protected store, the others in the key-value store.
    public const string token = "token";
    public const string number = "number";
    public const string deviceId = "deviceId";
    public const string lastUniqueId = "lastUniqueId";
    public const string lastTrainId = "lastTrainId";
    public const string IP = "IP";

    /// <summary>The unique id of the chosen car, which names its live room.</summary>
    public static string UniqueId = "";

    /// <summary>The device id of the chosen car.</summary>
    public static string DeviceId = "";

    /// <summary>Scanning uses the camera.</summary>
    public static bool cameraBL;

    // Who is logged in
    public string userIdStr = "";
    public UserIdType userIdType = UserIdType.Device;
    public UserDto userDto = new();

    // The car on show and its live room
    public CarGearType gearType = CarGearType.Manual;
    public int peopleCount;
    public int likeCount;
    public string deviceStatus = "";
    public bool joinLiveRoomBL;

    // The way back
    public bool trainingRecordPlayBackBL; // the replay was entered from the user's own records
    public bool trainingplayBackBL; // the replay was entered from a live view
    public bool carTrainingRecordPlayBackBL; // the replay was entered from the records by car
    public bool vehicleManagementJionLiveRoom; // the fleet page was left for a live view or the devices, and opens again
    public bool onlineTrainingJoinLiveRoom; // the list of online cars was left for a live view, and opens again
    public string lastSceneName = SceneNames.LogOn;

    // The record last chosen: a user's own, or a car's
    public bool isCarRecord;
    public UserRealRecordDto? recordDto;
    public CarRecordReplayDto? carRecordReplayDto;

    /// <summary>The recorded drive that the home scene's background plays next.</summary>
    public int roamCarRecoldDataIndex = 1;

    /// <summary>The fleet page's ground view, which is active exactly while a ground is being watched.</summary>
    public Node? groundModelMode;

    public readonly GetCarManagerData carManagerData = new();
    public readonly GetCarModelSelect carModelSelect = new();
    public readonly GetCarRealRecord carRealRecord = new();
    public readonly GetCarRecord carRecord = new();
    public readonly GetCarTrainingPlayBack carTrainingPlayBack = new();
    public readonly GetCarTrainingProjectData carTrainingProjectData = new();
    public readonly GetDeviceEntitieData deviceEntitieData = new();
    public readonly GetEasyWrong easyWrong = new();
    public readonly GetFeedback feedback = new();
    public readonly GetLightQuestion lightQuestion = new();
    public readonly GetLiveUserRealRecord liveUserRealRecord = new();
    public readonly GetMapData mapData = new();
    public readonly GetQRCode qRCode = new();
    public readonly GetRealProjectData realProjectData = new();
    public readonly GetReceiveMap receiveMap = new();
    public readonly GetSimulateRoomDtoList simulateRoomDtoList = new();
    public readonly GetTrainGroundCarList trainGroundCarList = new();
    public readonly GetUserInformationAnalogData analogData = new();
    public readonly GetUserRealRecord userRealRecord = new();

    private readonly SharedPanels panels = new();
    private readonly StrayPushGuard guard = new();
    private bool hasEndedSinceLogin;

    /// <summary>The gearbox of a car.</summary>
    public enum CarGearType { Automatic, Manual }

    public static Socket instance { get; private set; } = null!;

    /// <summary>The loading overlay that any screen may show while it waits for a reply.</summary>
    public Node functionLoadObj => panels.functionLoadObj;

    /// <summary>The panel that says that the watched car has left training.</summary>
    public Node carLeaveTrainObj => panels.carLeaveTrainObj;

    /// <summary>The panel that explains why a permission is asked, or how to grant it after all.</summary>
    public Node permissionPromptObj => panels.permissionPromptObj;

    public bool IsOpen => Link.State == SocketState.Open;

    /// <summary>
    /// From the loss of the connection until a login on a new one has brought the user back, also in the moments in which
    /// the reconnection panel hides for an attempt.
    /// </summary>
    public bool IsLinkLost => hasEndedSinceLogin || !IsOpen;

    /// <summary>Connects, keeps the connection alive, reconnects and logs in again by token.</summary>
    internal ServerLink Link { get; } = new();

    /// <summary>The object that lasts for the whole run: the connection, the downloader and the package updater.</summary>
    public static Node CreateObject() => new(nameof(Socket)) { new Socket(), new WebRequest(), new AssetBundleUpdater() };

    /// <summary>Sends one frame, which is dropped unless the connection is open.</summary>
    public static void Send(MyExternalMessage envelope) => instance.Link.Send(envelope);

    public static void Send<T>(IRequestRoute<T> route, T payload) where T : IMessage<T> => Send(Envelope.For(route, payload));

    public static void Send(IRequestRoute<StringValue> route, string text) => Send(route, StringValue.Of(text));

    public static void Send(IRequestRoute<StringValue> route, long idOrNumber) => Send(route, StringValue.Of(idOrNumber));

    public static void Send<T>(QueryRoute<T> route) where T : IMessage<T>, new() => Send(Envelope.For(route));

    /// <summary>Starts closing the connection, if it is open.</summary>
    public void Close() => Link.Close();

    public void OnMessage(byte[] message) => FrameRouter.Route(message, this, guard);

    public void PermissionPromptShow(string title, string body) => panels.ShowPermission(title, body);

    public void PermissionPromptOpen(string body) => PermissionPromptShow("", body);

    public static void CarLeaveRoom() => Game.Scenes.Load(SceneNames.SelectMap);

    internal void LogInAs(long userId)
    {
        if (userIdStr != userId.ToString())
            carModelSelect.ForgetLists();
        userIdStr = userId.ToString();
        userIdType = UserId.Classify(userId);
        hasEndedSinceLogin = false;
    }

    /// <summary>Keeps the next user's home scene from opening the page, or the record, that the last one came from.</summary>
    internal void ForgetWayBack()
    {
        Globe.Reset();
        trainingRecordPlayBackBL = trainingplayBackBL = carTrainingRecordPlayBackBL = false;
        vehicleManagementJionLiveRoom = onlineTrainingJoinLiveRoom = false;
        recordDto = null;
        carRecordReplayDto = null;
    }

    protected override void OnCreate()
    {
        if (Scene.Find<Socket>() != this)
        {
            Node.Destroy();
            return;
        }

        instance = this;
        DeviceId = "";
        UniqueId = "";
        cameraBL = true;
        Node.Add(panels);
        Node.Add(Link);
        Node.Add(guard);
        Link.Ended += () =>
        {
            hasEndedSinceLogin = true;
            functionLoadObj.Active = false;
        };
        this.Handle(Routes.GetOwnCarModel, GetCarModelData);
        RequestClient[] clients =
        [
            carManagerData, carModelSelect, carRealRecord, carRecord, carTrainingPlayBack, carTrainingProjectData,
            deviceEntitieData, easyWrong, feedback, lightQuestion, liveUserRealRecord, mapData, qRCode, realProjectData,
            receiveMap, simulateRoomDtoList, trainGroundCarList, analogData, userRealRecord,
        ];
        foreach (var client in clients)
            client.Register(this);
    }

    private void GetCarModelData(CarModel model) => gearType = model.CarType switch
    {
        CarTypeText.Manual => CarGearType.Manual,
        CarTypeText.Automatic => CarGearType.Automatic,
        _ => gearType,
    };
}
