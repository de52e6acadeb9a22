/*
 * Sends an exam item to the server, keeps the fault list that comes back and wakes the waiting
 * screen through a one-shot callback; each reply replaces the last.
 */
namespace Chenglan.Net;

/// <summary>The faults most often made in an exam item.</summary>
public sealed class GetEasyWrong : RequestClient
{
    public EasyWrongDtoListProto easyWrongDtoList = new();
    public Action? OnEasyWrongLoadDone;

    public void SendGetEasyWrong(EasyWrongRe item) => Socket.Send(Routes.ListFrequentFaults, item);

    public EasyWrongDtoListProto GetEasyWrongDtoList() => easyWrongDtoList;

    internal override void Register(Component owner) =>
        owner.Handle(Routes.ListFrequentFaults, reply => Store(out easyWrongDtoList, reply, ref OnEasyWrongLoadDone));
}
