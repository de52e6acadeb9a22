namespace Chenglan.Home;

/// <summary>A picture for a feedback: a small copy to show, and the JPEG file, at full size, to send.</summary>
internal sealed record Photo(Bitmap Preview, byte[] Jpeg) : IDisposable
{
    private const int JpegQuality = 30;
    private const int PreviewPixels = 800;

    /// <summary>Null if the file is no picture. Slow for a photograph, so not for the main thread.</summary>
    public static Photo? Read(string path)
    {
        if (DataFile.TryRead(path) is not { } file || Bitmap.Decode(file) is not { } picture)
            return null;

        // A photograph's pixels take hundreds of megabytes, which are given back once both copies are made.
        var preview = picture.ShrunkTo(PreviewPixels);
        var jpeg = picture.ToJpeg(JpegQuality);
        if (preview != picture)
            picture.Dispose();
        return new(preview, jpeg);
    }

    public void Dispose() => Preview.Dispose();
}
