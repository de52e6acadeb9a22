/*
 * Fetches or renews a car's QR text; both replies take the same path, so the latest one stands.
 */
namespace Chenglan.Net;

/// <summary>The text of a car's QR code.</summary>
public sealed class GetQRCode : RequestClient
{
    public string text = "";
    public Action<string>? QRCodeLoadDone;

    public void SendQueryQRCode(long deviceId) => Socket.Send(Routes.GetQRCode, deviceId);
    public void SendUpDateQRCode(long deviceId) => Socket.Send(Routes.RenewQRCode, deviceId);

    internal override void Register(Component owner)
    {
        owner.HandleText(Routes.GetQRCode, Receive);
        owner.HandleText(Routes.RenewQRCode, Receive);
    }

    private void Receive(string reply)
    {
        // Stored before the callback runs, so that code reading the field from there finds the new
        // text.
        text = reply;
        OneShot.Run(ref QRCodeLoadDone, text);
    }
}
