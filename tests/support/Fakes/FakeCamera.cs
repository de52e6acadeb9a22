namespace Chenglan.TestSupport;

/// <summary>A camera that sees the picture a test holds before it.</summary>
public sealed class FakeCamera : ICameraDevice, ICameraFeed
{
    public bool IsAvailable { get; set; } = true;

    public bool IsOpen { get; private set; }

    public Bitmap? Picture { get; set; }

    public ICameraFeed? Open(int width, int height)
    {
        IsOpen = IsAvailable;
        return IsOpen ? this : null;
    }

    Bitmap? ICameraFeed.LatestFrame() => IsOpen ? Picture : null;

    void IDisposable.Dispose() => IsOpen = false;
}
