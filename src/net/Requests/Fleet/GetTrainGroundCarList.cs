/*
 * Fetches the list of grounds and single grounds, each kept in its own field with its own
 * callback, so that a reply for one leaves the other as it was.
 */
namespace Chenglan.Net;

/// <summary>The training grounds with their cars.</summary>
public sealed class GetTrainGroundCarList : RequestClient
{
    public TrainGroundCarListProto trainGroundCarList = new();
    public TrainGroundCar? trainGroundCar;
    public Action? OnCarListDataLoadDone;
    public Action? OnTrainGroundCarLoadDone;

    public void SendGetTrainGroundCarListProto() => Socket.Send(Routes.ListGrounds);
    public void SendGetTrainGroundCarProto(string groundId) => Socket.Send(Routes.GetGround, groundId);

    public TrainGroundCarListProto GetCarList() => trainGroundCarList;
    public TrainGroundCar? GetTrainGroundCar() => trainGroundCar;
    /// <summary>
    /// Drops the kept ground, not a request under way: a reply that comes later fills the field
    /// again.
    /// </summary>
    public void ClearTrainGroundCar() => trainGroundCar = null;

    internal override void Register(Component owner)
    {
        owner.Handle(Routes.ListGrounds, reply => Store(out trainGroundCarList, reply, ref OnCarListDataLoadDone));
        owner.Handle(Routes.GetGround, reply => Store(out trainGroundCar, reply, ref OnTrainGroundCarLoadDone));
    }
}
