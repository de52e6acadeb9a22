/*
 * Ties one device's pushed states to its vehicle. ReceiveCarData creates the car and passes it
 * each newer entry through OnMsgRes1, which stores the entry and hands its state to the smoothing
 * base class. SetUp then dresses the vehicle from that entry and, in the live view, starts
 * watching the user's chosen device. The watched car is shared through receiveCarData.carsData.
 */
namespace Chenglan.Live;

/// <summary>The car of one device in the live view or the ground view.</summary>
public sealed class CarsData(ReceiveCarData receiveCarData, string deviceId, Vehicle vehicle) : SmoothedCar(Options)
{
    private static readonly SmoothingOptions Options =
        new() { Pace = 0.9f, RoundsAngle = false, FirstLift = 1, MirrorsSignals = true };

    private DataProtoForGround entry = new();

    public string DeviceId => deviceId;

    public Node car => Node;

    public bool groundViewCar { get; } = receiveCarData.groundViewCar;

    protected override GroundLevel Level => receiveCarData.Level;

    private bool IsWatched => receiveCarData.carsData == this;

    /// <summary>Takes a newer state of its device.</summary>
    public void OnMsgRes1(DataProtoForGround newer)
    {
        // Stored before Apply, because SetUp and ShowItsControls read the model and plate from it.
        entry = newer;
        // The other cars of a push must not take down the watched one's notice.
        if (IsWatched || receiveCarData.carsData is null)
            Socket.instance.carLeaveTrainObj.Active = IsWatched && entry.WorkStatus == WorkStatus.Offline;
        Apply(entry.State);
    }

    /// <summary>Makes it the watched car, in place of any other.</summary>
    public void Watch()
    {
        // Must precede the assignment below, or the former car would keep its cameras on.
        receiveCarData.carsData?.Vehicle?.IsWatched = false;
        receiveCarData.carsData = this;
        // Uses the constructor's vehicle, as Watch can run inside SetUp, before that has returned
        // it.
        vehicle.IsWatched = true;
        receiveCarData.carUIMain?.ShowGearbox(Socket.instance.gearType);
        ShowItsControls();
    }

    protected override Vehicle SetUp(MoveUpload first)
    {
        isWuRenJi = VehicleModels.IsDrone(entry.Model);
        NumberPlates.Write(Node, entry.Numberplate);
        if (groundViewCar)
            receiveCarData.GroundView?.Mark(this, entry.Numberplate);
        else if (deviceId == Socket.DeviceId)
            WatchLive();
        // After WatchLive this is false, since Watch has already shown the controls.
        if (receiveCarData.carsData is null)
            ShowItsControls();
        return vehicle;
    }

    protected override void OnStep()
    {
        base.OnStep();
        // In the live view the watched car stays through any silence; in the ground view even the
        // ridden one goes.
        if (receiveDataTime > LongestSilence && (groundViewCar || !IsWatched))
            receiveCarData.Drop(this);
    }

    private void WatchLive()
    {
        Watch();
        vehicle.Detail.KeepFullModel();
        Scene.Find(ScreenParts.WaitingCamera)?.Active = false;
        if (Scene.Find<Setting>() is not { } setting || receiveCarData.GroundId is not { } groundId)
            return;
        setting.FindGround(groundId, vehicle.cameraRotate?.TPCamera);
        setting.LoadSettingData();
    }

    private void ShowItsControls()
    {
        if (isWuRenJi)
            receiveCarData.carUIMain?.IsWuRenJiClose();
        else
            receiveCarData.carUIMain?.IsWuRenJiOpen();
        receiveCarData.carUIMain?.ShowLampsOf(entry.Model);
    }
}
