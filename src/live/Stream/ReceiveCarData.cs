namespace Chenglan.Live;

/// <summary>
/// Turns the server's pushes into a scene: the training ground, and a car for each device. In the live view it listens from
/// the start; anywhere else it serves the ground view, between <see cref="AddHandler"/> and <see cref="CarExitLiveRoom"/>.
/// </summary>
public sealed class ReceiveCarData : Component, IMapLoader
{
    private const float CreationGap = 0.3f; // seconds between new cars, so that a busy ground never stalls a frame
    private const float LoadingTime = 1.5f; // seconds for which the cover stays at least
    private const float LongestSilence = 30; // seconds without a push, after which the cars are forgotten

    // In metres under the first car's reported height.
    private const float PlaneDepth = 8;

    public readonly Dictionary<string, CarsData> deviceCars = [];

    /// <summary>Each device's counter as last received, not the largest, so that a restarted device moves again.</summary>
    public readonly Dictionary<string, long> frameNumbers = [];

    public bool groundViewCar;

    /// <summary>Asks for the ground's list of cars again.</summary>
    public Action? action1;

    /// <summary>Receives the device id of each car that leaves the ground view.</summary>
    public Action<string>? groundCarScroollBtn;

    private readonly PushTimer pushes = new();
    private readonly ModelOrders models = new();
    private GroundLoader? map;
    private float? high;
    private float assetBundleTime, lastMessageTime;

    /// <summary>The last push, less its unusable entries.</summary>
    public DataProtoListProto? dataProtoList { get; private set; }

    /// <summary>The watched car.</summary>
    public CarsData? carsData { get => field is { IsDestroyed: false } ? field : null; set; }

    /// <summary>The view has been set up by its first push.</summary>
    public bool instantiate => map is not null;

    public Node? ground => map?.ground;

    public bool map1Generated => map is { map1Generated: true };

    /// <summary>Whether a stored piece of the ground is about to be placed.</summary>
    public bool IsPlacing => map is { IsPlacing: true };

    public long? GroundId => map?.GroundId;

    internal ILiveScreen? carUIMain { get; private set; }

    internal IGroundView? GroundView => groundViewCar ? Scene.Find<IGroundView>() : null;

    internal GroundLevel Level => new(map?.mapHigh ?? 0, high ?? 0, map1Generated);

    private PushRoute<DataProtoListProto> Route => groundViewCar ? Routes.GroundCarStates : Routes.LiveCarStates;

    public void AddHandler()
    {
        Log.Info($"注册（{Route.Cmd}，{Route.SubCmd}）");
        this.Handle(Route, OnMsgRes1);
    }

    public void RemoveHandler() => HandleMgr.removeHandler(Route);

    public void OnMsgRes1(DataProtoListProto push)
    {
        var rhythm = pushes.Restart();
        carUIMain?.ShowSignal(rhythm);
        dataProtoList = push;
        var entries = push.DataProtoList;
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (!entries[i].IsUsable)
                entries.RemoveAt(i);
        }
        if (push.TrainId == 0 || entries.Count == 0)
            return;

        if (map is null)
            SetUpView(push.TrainId, entries[0]);
        if (deviceCars.Count == 0)
            PutChosenCarFirst(entries);
        for (var i = 0; i < entries.Count; i++)
            Receive(entries[i]);
    }

    public void InstantiateMap(int piece) => map?.Load(piece);

    public void InitializedCarUiMainData()
    {
        if (Socket.instance.joinLiveRoomBL)
            carUIMain?.OpenRoom();
    }

    /// <summary>Takes the view down, but for its ground, which the page that showed it destroys.</summary>
    public void CarExitLiveRoom()
    {
        Log.Info("设备退出");
        foreach (var car in Scene.All<CarsData>())
            car.Node.Destroy();
        ForgetCars();
        Scene.Find<RuleEvaluation>()?.ClearAllLine();
        RemoveHandler();
        map?.Stop();
        map = null;
        high = null;
        lastMessageTime = 0;
        models.Forget();
    }

    /// <summary>Removes a car that has fallen silent.</summary>
    internal void Drop(CarsData car)
    {
        // After a long silence the device may have a new car already.
        if (deviceCars.GetValueOrDefault(car.DeviceId) == car)
        {
            deviceCars.Remove(car.DeviceId);
            frameNumbers.Remove(car.DeviceId);
        }
        if (car.groundViewCar)
        {
            // Only the car being ridden ends the ride.
            if (car == carsData)
                GroundView?.CanvasChangeUi();
            groundCarScroollBtn?.Invoke(car.DeviceId);
        }
        car.Node.Destroy();
    }

    protected override void OnCreate()
    {
        carUIMain = Scene.Find<ILiveScreen>();
        if (Scene.Name != SceneNames.Play)
            groundViewCar = true;
        if (!groundViewCar)
            AddHandler();
    }

    protected override void OnStep()
    {
        pushes.Step();
        assetBundleTime += Clock.Step;
        if (map is null)
            return;

        if (pushes.testTime >= LongestSilence && dataProtoList?.DataProtoList.Count == 0)
            ForgetCars();
        if (pushes.IsLate)
            carUIMain?.ShowSignal(PushRhythm.Late);
        lastMessageTime += Clock.Step;
        if (lastMessageTime > LoadingTime && !map.IsPlacing)
            carUIMain?.loadObj.Active = false;
    }

    private static void PutChosenCarFirst(IList<DataProtoForGround> entries)
    {
        if (entries.FirstOrDefault(entry => entry.Sender == Socket.DeviceId) is { } chosen)
        {
            entries[entries.IndexOf(chosen)] = entries[0];
            entries[0] = chosen;
        }
    }

    private void SetUpView(long trainId, DataProtoForGround first)
    {
        map = new(this, trainId, first.State.Position)
        {
            PlaneDepth = PlaneDepth,
            isWuRenJi = VehicleModels.IsDrone(first.Model),
            Placed = (piece, _) => OnPiecePlaced(piece),
        };
        map.LoadAll();
        ShowGround();
        InitializedCarUiMainData();
        Socket.instance.joinLiveRoomBL = false;
    }

    private void OnPiecePlaced(int piece)
    {
        ShowGround();
        if (piece != GroundParts.LinePiece)
            return;
        carUIMain?.SendProjectLine();
        if (!groundViewCar)
            RuleEvaluation.SendGetTrainingGroundId();
    }

    private void ShowGround()
    {
        if (map?.ground is { } shown)
            GroundView?.ShowGround(shown, map.mapHigh);
    }

    private void Receive(DataProtoForGround entry)
    {
        var id = entry.Sender;
        if (!deviceCars.TryGetValue(id, out var car))
            Admit(entry);
        else if (entry.State.FStar > frameNumbers[id])
            car.OnMsgRes1(entry);
        frameNumbers[id] = entry.State.FStar;
    }

    /// <summary>Gives a new device its car if it is its turn; otherwise a later push will.</summary>
    private void Admit(DataProtoForGround entry)
    {
        models.Place(entry.Model);
        if (assetBundleTime > CreationGap && (entry.Sender == Socket.DeviceId || !models.IsAwaited(entry.Model)))
            CarJoinLiveRoom(entry);
    }

    private void CarJoinLiveRoom(DataProtoForGround entry)
    {
        assetBundleTime = 0;
        var (id, state) = (entry.Sender, entry.State);
        high ??= state.Y;
        var place = state.Position with { Y = high.Value };
        var vehicle = Vehicle.Create(VehicleModels.Stored(entry.Model), $"Car{id}", place, state.RoundedYaw);
        vehicle.Body.Guided = true;
        if (deviceCars.Count == 0)
            vehicle.Listen();
        deviceCars[id] = vehicle.Node.Attach(new CarsData(this, id, vehicle));
        if (GroundView is { } page && page.ListedCars != dataProtoList?.DataProtoList.Count)
            action1?.Invoke();
    }

    private void ForgetCars()
    {
        deviceCars.Clear();
        frameNumbers.Clear();
    }
}
