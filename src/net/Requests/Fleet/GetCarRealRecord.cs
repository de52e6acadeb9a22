/*
 * Fetches a car's online periods, either by device or between dates. Both replies end in the same
 * list and the same callback, so the list holds whichever answer came last.
 */
namespace Chenglan.Net;

/// <summary>A car's online periods.</summary>
public sealed class GetCarRealRecord : RequestClient
{
    public readonly List<CarRealRecordDto> carRealRecordList = [];
    public Action? OnCarRealRecordLoadDone;

    public void SendGetRealRecord(string deviceId) => Socket.Send(Routes.ListOnlinePeriods, deviceId);
    public void SendGetRealRecord_(CarRecordDto betweenDates) => Socket.Send(Routes.ListOnlinePeriodsBetween, betweenDates);

    public void SetOnRealRecordLoadDone(Action done) => OnCarRealRecordLoadDone = done;
    public List<CarRealRecordDto> GetRealRecord() => carRealRecordList;

    internal override void Register(Component owner)
    {
        owner.Handle(Routes.ListOnlinePeriods, Receive);
        owner.Handle(Routes.ListOnlinePeriodsBetween, Receive);
    }

    /// <summary>
    /// Nothing here tells which request a reply answers; a screen that sends both must allow for
    /// either order.
    /// </summary>
    private void Receive(CarRealRecordDtoListProto reply) =>
        Refill(carRealRecordList, reply.CarRealRecordDtoList, ref OnCarRealRecordLoadDone);
}
