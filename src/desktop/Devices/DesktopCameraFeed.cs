/*
 * Polls an open SDL camera at most once per game frame and keeps the newest picture as a bitmap.
 * Calls in between, or after disposal, get the bitmap already held, which is null until a first
 * picture arrives.
 */
namespace Chenglan.Desktop;

/// <summary>The pictures of an open system camera.</summary>
internal sealed unsafe class DesktopCameraFeed(SDL_Camera* opened) : ICameraFeed
{
    private SDL_Camera* camera = opened;
    private Bitmap? latest;
    private long askedInFrame = -1;

    public Bitmap? LatestFrame()
    {
        var frame = Game.Current.Clock.FrameCount;
        if (camera is null || frame == askedInFrame)
            return latest;
        askedInFrame = frame;

        // Null means that nothing new has arrived, so the previous picture stays valid; otherwise
        // its image is disposed of, and callers must not hold on to it.
        var surface = AcquireNewest();
        if (surface is null)
            return latest;

        // The collector cannot see the megabytes behind a picture, and would let them pile up.
        latest?.Image.Dispose();
        var layout = new SKImageInfo(surface->w, surface->h, SKColorType.Rgba8888, SKAlphaType.Opaque);
        latest = new Bitmap(SKImage.FromPixelCopy(layout, surface->pixels, surface->pitch));
        SDL_ReleaseCameraFrame(camera, surface);
        return latest;
    }

    public void Dispose()
    {
        SDL_CloseCamera(camera);
        camera = null;
    }

    private SDL_Surface* AcquireNewest()
    {
        SDL_Surface* newest = null, next;
        // Empties the queue: of three waiting frames, two are released here and the third is left
        // for the caller to release.
        while ((next = SDL_AcquireCameraFrame(camera, null)) is not null)
        {
            if (newest is not null)
                SDL_ReleaseCameraFrame(camera, newest);
            newest = next;
        }
        return newest;
    }
}
