/*
 * Sends a scanned text to the server and parses the raw reply into a status and, where there is
 * one, an offer of training.
 */
namespace Chenglan.Net;

/// <summary>What a scanned car offers to train.</summary>
public sealed class GetMapData : RequestClient
{
    public int status;
    public SendMapDto sendMapDto = new();
    public Action? OnMapDataLoadDone;

    public void SendGetMapData(string scannedText) => Socket.Send(Routes.ScanCar, scannedText);

    public SendMapDto GetSendMapDto() => sendMapDto;
    public long GetTrainingGroundId() => sendMapDto.TrainingGroundId;
    public string GetCarNumberPlate() => sendMapDto.Numberplate;

    internal override void Register(Component owner) => owner.HandleBytes(Routes.ScanCar, frame =>
    {
        var reply = ScanReply.Parse(frame.data.Span);
        // A reply without an offer leaves the previous one in place, so check the status before
        // using it.
        sendMapDto = reply.Offer ?? sendMapDto;
        Store(out status, reply.Status, ref OnMapDataLoadDone);
    });
}
