/*
 * Keeps the viewers of one online period, taken either from a reply or from a period already at
 * hand; both ways share one list and callback.
 */
namespace Chenglan.Net;

/// <summary>The viewers of one of a car's online periods.</summary>
public sealed class GetLiveUserRealRecord : RequestClient
{
    public readonly List<LiveUserRecordDto> liveRealRecordList = [];
    public Action? OnLiveRealRecordLoadDone;

    public void SendGetRealRecord(string periodId) => Socket.Send(Routes.ListViewers, periodId);

    public List<LiveUserRecordDto> GetRealRecord() => liveRealRecordList;
    /// <summary>
    /// Sends no request: the viewers come with the period, so the callback must be set before this
    /// call.
    /// </summary>
    public void GetRealRecord_(CarRecordLiveAndUser period) => Receive(period.LiveUserRecordDtoList);

    internal override void Register(Component owner) =>
        owner.Handle(Routes.ListViewers, reply => Receive(reply.LiveUserRecordDtoList));

    private void Receive(IEnumerable<LiveUserRecordDto> viewers) =>
        Refill(liveRealRecordList, viewers, ref OnLiveRealRecordLoadDone);
}
