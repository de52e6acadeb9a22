namespace Chenglan.Live;

/// <summary>The camera's picture under an aiming frame or, while the camera is off, why it is and a way to start it.</summary>
internal sealed class Viewfinder : Stack
{
    public readonly PrimaryButton rescanBtn = new("重新扫描", Icon.Scan) { Margin = new Insets(Top: Theme.SmallGap) };

    private readonly Picture cameraTexture = new() { Width = Length.Fill, Height = Length.Fill, Radius = Theme.CardRadius };
    private readonly IconView icon = new(Icon.QrCode, 56) { IsMuted = true };
    private readonly Label headline = new(style: Theme.Heading), advice = new(style: Theme.Note) { TextAlign = Align.Center };
    private readonly Element camrea, resting;

    public Viewfinder()
    {
        Width = Height = Length.Fill;
        Radius = Theme.CardRadius;
        Background = Theme.White;
        Content =
        [
            camrea = new Stack
            {
                Width = Length.Fill, Height = Length.Fill,
                Content =
                [
                    cameraTexture,
                    new ScanFrame { Radius = Theme.CardRadius },
                    new HudBar { Anchor = Anchor.Bottom, Margin = Theme.Margin, Content = [new Label("将车内的二维码放入框内")] },
                ],
            },
            resting = new Column(Theme.Gap)
            {
                Anchor = Anchor.Center, Align = Align.Center, Padding = Theme.Margin,
                Content = [icon, headline, advice, rescanBtn],
                With = [new GiveWay()],
            },
        ];
        ShowIdle();
    }

    public void ShowCamera()
    {
        camrea.Active = true;
        resting.Active = false;
    }

    public void ShowIdle() => Rest(Icon.QrCode, "扫描已停止", "需要时可以再扫一次");

    public void ShowNoCamera() => Rest(Icon.Camera, "未检测到摄像头", "请连接摄像头，并确认它没有被其他程序占用");

    /// <summary>Shows a frame. Frames come upright, and the picture crops them to its own shape.</summary>
    public void AdjustmentRawimage(Bitmap frame) => cameraTexture.Texture = frame;

    private void Rest(Icon reason, string what, string hint)
    {
        icon.Icon = reason;
        headline.Text = what;
        advice.Text = hint;
        cameraTexture.Texture = null;
        camrea.Active = false;
        resting.Active = true;
    }

    /// <summary>Keeps the notice from sticking out behind the dialogs that follow a scan.</summary>
    private sealed class GiveWay : Component
    {
        protected override void OnLateFrame() => ((Element)Node).Opacity = Game.Ui.Canvases is [.., Dialog] ? 0 : 1;
    }
}
