namespace Chenglan.Records;

/// <summary>Shows, renews and saves the QR code of a car.</summary>
internal sealed class CarCode(QRCodeDialog view) : Component
{
    private readonly GenerateQRCode generateQRCode = new(view.image);
    private long deviceId;

    private static GetQRCode qRCode => Socket.instance.qRCode;

    public void QueryQRCode(CarManager car)
    {
        deviceId = car.DeviceId;
        view.plate.Text = car.Numberplate;

        // Another car's code must never be shown, or saved, under this plate.
        view.image.Texture = null;
        view.Active = view.loading.Active = true;
        qRCode.QRCodeLoadDone = Show;
        qRCode.SendQueryQRCode(deviceId);
    }

    protected override void OnCreate()
    {
        view.upDateQRCodeBtn.Clicked += UpDateQRCode;
        view.downQRCodeBtn.Clicked += DownLoadQRCode;
        this.HandleRestoredLink(AskAgain);
    }

    protected override void OnDestroy() => qRCode.QRCodeLoadDone = null;

    // Also when a code is showing: it no longer works if the lost reply was that of its renewal.
    private void AskAgain()
    {
        if (view.Active)
            qRCode.SendQueryQRCode(deviceId);
    }

    private void UpDateQRCode() => qRCode.SendUpDateQRCode(deviceId);

    private void DownLoadQRCode() => generateQRCode.SaveImage(view.downLoadQRCodeDoneObj);

    private void Show(string text)
    {
        // Of two renewals in quick succession, only the second reply holds a code that works.
        qRCode.QRCodeLoadDone = Show;
        view.loading.Active = false;
        generateQRCode.GenerateQRImage(text);
    }
}
