namespace Chenglan.Records;

/// <summary>The replayed car. Its first sample lays the record's ground and creates the recorded model.</summary>
public sealed class ReceiveCarDataPlayBack() : SmoothedCar(new()), IMapLoader
{
    // The loading panel stays at least until a sample comes after so many seconds of game time.
    private const double LoadingTime = 4;

    private GroundLoader? map;

    public Node? ground => map?.ground;
    public bool map1Generated => map is { map1Generated: true };
    public long? GroundId => map?.GroundId;

    protected override GroundLevel Level => new(mapHigh, mapHigh, map1Generated);

    private float mapHigh => map?.mapHigh ?? 0;
    private CarUIMainPlayBack carUIMain => field ??= Scene.Require<CarUIMainPlayBack>();

    /// <summary>A sample without a car's state moves nothing.</summary>
    public void DataProtoData(DataProto? dataProto) => Apply(dataProto?.MoveUpload);

    /// <summary>Takes the sample that a seek has found.</summary>
    public void JumpTo(DataProto? dataProto) => Jump(dataProto?.MoveUpload);

    /// <summary>Places a piece of the ground, or has it downloaded.</summary>
    public void InstantiateCar(int mapIndex) => map?.Load(mapIndex);

    void IMapLoader.InstantiateMap(int piece) => InstantiateCar(piece);

    protected override Vehicle SetUp(MoveUpload first)
    {
        map = new(this, ChosenRecord.GroundId, target) { Placed = (piece, _) => OnPiecePlaced(piece) };
        map.LoadAll();

        Socket.instance.gearType = first.Gear >= GearCode.AutoPark ? Socket.CarGearType.Automatic : Socket.CarGearType.Manual;
        carUIMain.ShowGearbox(Socket.instance.gearType);
        carUIMain.ShowLampsOf(ChosenRecord.Model);

        var car = Vehicle.Create(VehicleModels.Stored(ChosenRecord.Model), "Car", target, first.RoundedYaw);
        NumberPlates.Write(car.Node, ChosenRecord.Numberplate);
        car.Detail.KeepFullModel();
        car.IsWatched = true;
        Scene.Find(ScreenParts.WaitingCamera)?.Active = false;
        return car;
    }

    // In the frame, not the step: a short record may end, and stop time, before its ground stands.
    protected override void OnFrame()
    {
        if (lastMessageTime > LoadingTime && map is { IsPlacing: false })
            carUIMain.loadObj.Active = false;
    }

    private static void OnPiecePlaced(int piece)
    {
        if (piece != GroundParts.LinePiece)
            return;
        CarUIMainPlayBack.GetProjectLine();
        RuleEvaluation.SendGetTrainingGroundId();
    }
}
