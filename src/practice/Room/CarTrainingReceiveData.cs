namespace Chenglan.Practice;

/// <summary>The world of a practice room: its ground, the user's own car, and a car for each of the other users.</summary>
public sealed class CarTrainingReceiveData : Component, IMapLoader
{
    /// <summary>The other users' cars, by user id.</summary>
    public readonly Dictionary<string, CarTrainingCarsData> deviceCars = [];

    private readonly SimulateRoomDto room = Socket.instance.simulateRoomDtoList.GetSimulateRoomDto();
    private readonly GroundLoader map;
    private Node? walls;
    private float? high;

    public CarTrainingReceiveData() => map = new(this, room.TrainId, positionData.ScenePosition)
    {
        isWuRenJi = VehicleModels.IsDrone(positionData.Model),
        Placed = (piece, _) => OnPiecePlaced(piece),
    };

    /// <summary>Where cars start: at first as the room was joined, later at the exam item last chosen.</summary>
    public PositionData positionData { get; private set; } = Usable(Socket.instance.simulateRoomDtoList.positionData) ?? new();

    public MainCar car => field ??= MainCar.Create(positionData);

    /// <summary>The seconds since the user's car was created.</summary>
    public float lastMessageTime => car.time_;

    /// <summary>Whether a stored piece of the ground is about to appear.</summary>
    public bool IsPlacing => map.IsPlacing;

    public long? GroundId => map.GroundId;

    public bool map1Generated => map.map1Generated;

    internal GroundLevel Level => new(map.mapHigh, high ?? map.mapHigh, map1Generated);

    /// <summary>Places a piece of the ground, or has it fetched.</summary>
    public void InstantiateCar(int mapIndex) => map.Load(mapIndex);

    void IMapLoader.InstantiateMap(int piece) => InstantiateCar(piece);

    public void SetCarPosition(PositionData pose) => car.Place(positionData = Usable(pose) ?? positionData);

    /// <summary>Removes the car of a user who has left, if there is one.</summary>
    public void CarTrainingEnd(string userId)
    {
        if (deviceCars.Remove(userId, out var other))
            other.EndDestroyCar();
    }

    protected override void OnStart()
    {
        this.Handle(Routes.RoomCarStates, OnMsgRes1);
        map.LoadAll();
        WallIn();
        SetCarPosition(positionData);
    }

    private static PositionData? Usable(PositionData pose) => Samples.IsPose(pose.ScenePosition, pose.Angle) ? pose : null;

    private void OnPiecePlaced(int piece)
    {
        if (piece == GroundParts.SurfacePiece)
        {
            WallIn();
            car.StepOnto(map.mapHigh);
        }

        if (piece != GroundParts.LinePiece)
            return;
        Scene.Find<ProjectLine>()?.Show(room.RoutId);
        var setting = Scene.Require<Setting>();
        setting.FindGround(room.TrainId, car.Vehicle.cameraRotate?.TPCamera);
        setting.LoadSettingData();
        RuleEvaluation.SendGetTrainingGroundId();

        // Judging may have begun while the lines were still being downloaded.
        Scene.Require<RuleEvaluation>().GetAllLine(room.TrainId);
    }

    // The walls round the default plane could cut across the real ground, so they go when it comes.
    private void WallIn()
    {
        walls?.Destroy();
        walls = map.ground is { } ground ? CameraFocus.GenerateCollider(ground) : null;
    }

    private void OnMsgRes1(DataProtoListProto push)
    {
        foreach (var entry in push.DataProtoList)
        {
            if (!entry.IsUsable || entry.Sender == Socket.instance.userIdStr)
                continue;
            if (deviceCars.TryGetValue(entry.Sender, out var other))
                other.OnMsgRes1(entry);
            else
                CarJoinLiveRoom(entry);
        }
    }

    private void CarJoinLiveRoom(DataProtoForGround entry)
    {
        high ??= entry.State.Y;
        var model = VehicleModels.StoredOrFetched(entry.Model);
        var vehicle = Vehicle.Create(model, entry.Sender, positionData.ScenePosition, yaw: 0);
        vehicle.Body.Guided = true;
        deviceCars[entry.Sender] = vehicle.Node.Attach(new CarTrainingCarsData(this, vehicle));
    }
}
