using SkiaSharp;

namespace Chenglan.Live;

/// <summary>Shows a text as a QR code in a picture, and saves that to the gallery.</summary>
public sealed class GenerateQRCode(Picture image)
{
    public const int Size = 256;

    private const string Album = "MyAlbum", FileName = "二维码.png";

    private static IGallery Gallery => Game.Current.Platform.Gallery;

    public static Bitmap? GenerateQRImageWithColor(string text, int width, int height, SKColor color) =>
        QRSymbol.Draw(text, width, height, color);

    /// <summary>A text that no code can hold leaves the picture as it was.</summary>
    public void GenerateQRImage(string text) =>
        image.Texture = GenerateQRImageWithColor(text, Size, Size, SKColors.Black) ?? image.Texture;

    /// <param name="doneObj">Shown once the picture is saved.</param>
    public void SaveImage(Node doneObj)
    {
        if (image.Texture is not Bitmap texture2D || !PermissionNeed.StorageForQRCode.Ask())
            return;

        var access = Gallery.Save(Album, FileName, texture2D.ToPng(), saved =>
        {
            if (saved)
                doneObj.Active = true;
        });
        HandlePermission(access);
    }

    private static void HandlePermission(GalleryAccess access)
    {
        if (access == GalleryAccess.ShouldAsk)
            Gallery.RequestAccess();
    }
}
