namespace Chenglan.Home;

/// <summary>A picture for a feedback: a small copy to show, and the JPEG file, at full size, to send.</summary>
internal sealed record Photo(Bitmap Preview, byte[] Jpeg)
{
    private const int JpegQuality = 30;
    private const int PreviewPixels = 800;

    /// <summary>Null if the file is no picture. Slow for a photograph, so not for the main thread.</summary>
    public static Photo? Read(string path) => DataFile.TryRead(path) is { } file && Bitmap.Decode(file) is { } picture
        ? new(picture.ShrunkTo(PreviewPixels), picture.ToJpeg(JpegQuality))
        : null;
}
