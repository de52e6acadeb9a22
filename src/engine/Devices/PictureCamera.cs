namespace Chenglan.Engine;

/// <summary>A camera that sees a picture file, read anew each time it is opened.</summary>
public sealed class PictureCamera(string path) : ICameraDevice
{
    public ICameraFeed? Open(int width, int height) =>
        DataFile.TryRead(path) is { } file && Bitmap.Decode(file) is { } picture ? new Still(picture) : null;

    /// <summary>Takes a moment to focus, or a code in the picture would be read before the user has seen a thing.</summary>
    private sealed class Still(Bitmap picture) : ICameraFeed
    {
        private const double SecondsToFocus = 0.6;
        private const int BlurredSide = 96;

        private readonly Bitmap blurred = picture.ShrunkTo(BlurredSide);
        private readonly double sharpFrom = Now + SecondsToFocus;

        private static double Now => Game.Current.Clock.RealTime;

        public Bitmap LatestFrame() => Now < sharpFrom ? blurred : picture;

        public void Dispose() { }
    }
}
