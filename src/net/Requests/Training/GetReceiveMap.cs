namespace Chenglan.Net;

/// <summary>Starts the training chosen after a scan.</summary>
public sealed class GetReceiveMap : RequestClient
{
    private readonly ReceiveMapDto receiveMapDto = new();

    public int status;
    public Action? OnReceiveMapLoadDone;

    public void SendReceiveMap(ReceiveMapDto choice) => Socket.Send(Routes.StartTraining, choice);

    /// <summary>The pending choice, for the screen to fill.</summary>
    public ReceiveMapDto GetReceiveMapDto() => receiveMapDto;

    internal override void Register(Component owner) =>
        owner.HandleNumber(Routes.StartTraining, reply => Store(out status, reply, ref OnReceiveMapLoadDone));
}
