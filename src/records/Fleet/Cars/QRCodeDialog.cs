/*
 * Lays out the code, its plate and the renew and save buttons, while CarCode fills the picture and
 * handles the two buttons.
 */
namespace Chenglan.Records;

/// <summary>The panel that shows a car's QR code.</summary>
internal sealed class QRCodeDialog : Dialog
{
    public readonly Picture image = new() { Width = Length.Fill, Height = Length.Fill, IsCrisp = true };
    /// <summary>
    /// Its white ground lies over the picture's square until CarCode.Show hides it on a reply.
    /// </summary>
    public readonly LoadingOverlay loading = new() { Background = Theme.White };
    public readonly Label plate = new(style: Theme.Subheading) { MaxLines = 1 };
    public readonly TintedButton upDateQRCodeBtn = new("更新二维码", Icon.Refresh) { Width = Length.Fill };
    public readonly PrimaryButton downQRCodeBtn = new("保存图片", Icon.Download) { Width = Length.Fill };
    public readonly TipDialog downLoadQRCodeDoneObj = new("二维码已保存到相册“MyAlbum”。");

    public QRCodeDialog() : base("车辆二维码", width: 380)
    {
        CloseButton = closeBtn;
        Body.Align = Align.Center;
        Content =
        [
            new Stack
            {
                // The square is as large as the generated code. Its layers run from back to front:
                // the empty notice shows through while the picture has no texture, and the loading
                // overlay covers both.
                Width = GenerateQRCode.Size, Height = GenerateQRCode.Size,
                Content = [new EmptyState("暂无二维码", Icon.QrCode), image, loading],
            },
            plate,
            new Label("学员扫码即可上车。更新后，原来的二维码将失效。", Theme.Caption) { TextAlign = Align.Center },
            downLoadQRCodeDoneObj,
        ];
        Buttons = [upDateQRCodeBtn, downQRCodeBtn];
    }

    public IconButton closeBtn { get; } = new(Icon.Close);
}
