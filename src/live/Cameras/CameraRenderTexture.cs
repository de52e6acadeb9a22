using SkiaSharp;

namespace Chenglan.Live;

/// <summary>Draws a camera into pictures of the interface, which show through wherever it sees nothing.</summary>
public sealed class CameraRenderTexture(Camera cam, params IReadOnlyList<Picture> rawImage) : Component
{
    private const int Width = 1920, Height = 887;

    protected override void OnCreate()
    {
        (cam.Target, cam.Background) = (new(Width, Height), SKColors.Transparent);
        foreach (var picture in rawImage)
            picture.Texture = cam.Target;
    }

    protected override void OnDestroy() => cam.Target = null;
}
