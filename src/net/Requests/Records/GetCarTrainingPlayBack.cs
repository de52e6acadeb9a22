/*
 * Leads from the recorded cars to a car's drives on a day and on to the track of one drive. The
 * first two steps are handled here, each reply replacing its stored list before its one-shot
 * callback runs. The track itself is requested and received through the base class, which is given
 * its two routes in the constructor.
 */
namespace Chenglan.Net;

/// <summary>Recorded drives by car and day, and their tracks.</summary>
public sealed class GetCarTrainingPlayBack() : TrackClient(Routes.GetDriveTrack, Routes.DriveTrackSent)
{
    public CarManagerListProto carManagerListProto = new();
    public CarRecordReplayDtoListProto carRecordReplayDtoListProto = new();
    public Action? OnCarListDataLoadDone;
    public Action? OnCarTrainingDataLoadDone;

    /// <summary>The model of the chosen car.</summary>
    public string modelName = "";

    public void SendGetCarListData() => Socket.Send(Routes.ListRecordedCars);
    public void SendGetCarPlayBackData(CarReplayRe carAndDay) => Socket.Send(Routes.ListDrives, carAndDay);
    public void SendGetCarTrainingPlayBackData(long recordId) => RequestTrack(recordId);

    public void SetOnCarListDataLoadDone(Action done) => OnCarListDataLoadDone = done;
    public void SetOnCarTrainingDataLoadDone(Action done) => OnCarTrainingDataLoadDone = done;
    /// <summary>
    /// Sets the callback inherited from the base class, which belongs to the track and not to the
    /// two lists.
    /// </summary>
    public void SetOnCarRecordLoadDoneLoadDone(Action done) => OnCarRecordLoadDone = done;

    public CarManagerListProto GetCarManagerListProto() => carManagerListProto;
    public CarRecordReplayDtoListProto GetCarRecordReplayDtoListProto() => carRecordReplayDtoListProto;

    internal override void Register(Component owner)
    {
        // Keeps the base class's own registration, which this override would otherwise replace.
        base.Register(owner);
        owner.Handle(Routes.ListRecordedCars, reply => Store(out carManagerListProto, reply, ref OnCarListDataLoadDone));
        owner.Handle(Routes.ListDrives, reply => Store(out carRecordReplayDtoListProto, reply, ref OnCarTrainingDataLoadDone));
    }
}
