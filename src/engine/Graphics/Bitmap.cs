namespace Chenglan.Engine;

/// <summary>A picture in memory. Its owner may give the pixels back at once, once nothing shows it any more.</summary>
public sealed class Bitmap(SKImage image) : Texture, IDisposable
{
    // A header can claim any size; more than this is no photograph.
    private const long MostPixels = 120_000_000;

    public override SKImage Image => image;

    public int Width => image.Width;

    public int Height => image.Height;

    /// <summary>Decodes a PNG or a JPEG, upright however the camera was held; null if it is damaged or no picture.</summary>
    public static Bitmap? Decode(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostPixels)
            return null;
        using var pixels = new SKBitmap(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (codec.GetPixels(pixels.Info, pixels.GetPixels()) != SKCodecResult.Success)
            return null;
        pixels.SetImmutable();
        return new Bitmap(Orientation.Upright(SKImage.FromBitmap(pixels), codec.EncodedOrigin));
    }

    /// <summary>This picture, or a smaller copy if a side is longer than so many pixels.</summary>
    public Bitmap ShrunkTo(int longestSide)
    {
        var scale = (float)longestSide / Math.Max(Width, Height);
        if (scale >= 1)
            return this;
        using var pixels = new SKBitmap(Math.Max((int)(Width * scale), 1), Math.Max((int)(Height * scale), 1));
        using var target = pixels.PeekPixels();
        image.ScalePixels(target, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return new Bitmap(SKImage.FromBitmap(pixels));
    }

    public void Dispose() => image.Dispose();

    public byte[] ToPng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] ToJpeg(int quality) => Encode(SKEncodedImageFormat.Jpeg, quality);

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var data = image.Encode(format, quality);
        return data.ToArray();
    }
}
