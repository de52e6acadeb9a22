using SkiaSharp;

namespace Chenglan.Live;

/// <summary>Draws a camera into pictures of the interface, which show through wherever it sees nothing.</summary>
public sealed class CameraRenderTexture(Camera cam, params IReadOnlyList<Picture> rawImage) : Component
{
    private const int Width = 1920, Height = 887;

    protected override void OnCreate()
    {
        cam.Target = new(Width, Height);
        cam.Background = SKColors.Transparent;
        foreach (var picture in rawImage)
            picture.Texture = cam.Target;
    }

    protected override void OnDestroy() => cam.Target = null;
}
