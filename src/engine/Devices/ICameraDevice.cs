namespace Chenglan.Engine;

/// <summary>The camera that looks at the real world.</summary>
public interface ICameraDevice
{
    /// <summary>Switches it on at about the size asked for, in pixels; null when there is no camera.</summary>
    ICameraFeed? Open(int width, int height);
}

/// <summary>A running camera; disposing of it switches the camera off.</summary>
public interface ICameraFeed : IDisposable
{
    /// <summary>The newest picture, upright and not mirrored; null before the first.</summary>
    /// <remarks>Asking again in a later frame may free the picture given before, so a preview takes it anew each frame.</remarks>
    Bitmap? LatestFrame();
}
