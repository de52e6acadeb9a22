/*
 * Holds the camera feed open while scanning; a null feed is the idle state. A click opens the
 * camera or, when Socket.cameraBL is false, sends a preset sample code instead. OnFrame shows each
 * new picture and tries about every half second to read a code from it; the first text read goes
 * to the server and closes the feed. A pause of the game closes the camera as well, and its end
 * starts it again.
 */
namespace Chenglan.Live;

/// <summary>Runs the camera until it sees a code, and sends that code's text to the server.</summary>
internal sealed class QRCodeScanner(Node scanObj, Viewfinder viewfinder) : Component
{
    private const float SecondsBetweenTries = 0.5f;
    private const string SamplePrefix = "kelo-";

    private ICameraFeed? feed;
    /// <summary>
    /// Starts full, so that the very first picture is tried without a wait.
    /// </summary>
    private float interval = SecondsBetweenTries;
    private bool isInBackground;

    public bool IsScanning => feed is not null;

    public void ScanningButtonClick()
    {
        if (Socket.cameraBL)
            InitCameraCor();
        else
            Socket.instance.mapData.SendGetMapData(SamplePrefix + ClientSettings.Current.SampleScanBody);
    }

    public void Stop()
    {
        viewfinder.ShowIdle();
        feed?.Dispose();
        feed = null;
    }

    /// <summary>Explains why the camera is wanted.</summary>
    public static void OnPermissionResult() =>
        Socket.instance.PermissionPromptShow(PermissionNeed.Camera.Title, PermissionNeed.Camera.Explanation);

    protected override void OnCreate() => Game.PauseChanged += OnApplicationPause;

    protected override void OnFrame()
    {
        if (feed?.LatestFrame() is not { } frame)
            return;

        viewfinder.AdjustmentRawimage(frame);
        interval += Clock.Delta;
        if (interval >= SecondsBetweenTries)
            ScanQRCode(frame);
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Game.PauseChanged -= OnApplicationPause;

    private void InitCameraCor()
    {
        if (!PermissionNeed.Camera.Ask(CloseUnlessGranted))
            return;

        scanObj.Active = true;
        feed ??= Platform.Camera.Open((int)Game.ViewSize.X, (int)Game.ViewSize.Y);
        if (IsScanning)
            viewfinder.ShowCamera();
        else
            viewfinder.ShowNoCamera();
    }

    private void CloseUnlessGranted(PermissionAnswer answer)
    {
        if (answer != PermissionAnswer.Granted)
            scanObj.Active = false;
    }

    private void ScanQRCode(Bitmap frame)
    {
        // Reset before reading, so that a picture without a code also costs a full wait before the
        // next try.
        interval = 0;
        if (QRSymbol.Read(frame) is not { } text)
            return;

        Socket.instance.mapData.SendGetMapData(text);
        Stop();
    }

    private void OnApplicationPause(bool paused)
    {
        if (paused && IsScanning)
        {
            // Set only when the pause itself closes the camera, so an idle scanner stays closed on
            // return.
            isInBackground = true;
            Stop();
        }
        else if (!paused && isInBackground)
        {
            isInBackground = false;
            InitCameraCor();
        }
    }
}
