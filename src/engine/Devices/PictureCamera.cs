namespace Chenglan.Engine;

/// <summary>A camera that sees a picture file, read anew each time it is opened.</summary>
public sealed class PictureCamera(string path) : ICameraDevice
{
    public ICameraFeed? Open(int width, int height) =>
        DataFile.TryRead(path) is { } file && Bitmap.Decode(file) is { } picture ? new Still(picture) : null;

    /// <summary>A feed that never changes.</summary>
    private sealed class Still(Bitmap picture) : ICameraFeed
    {
        public Bitmap LatestFrame() => picture;

        public void Dispose() { }
    }
}
