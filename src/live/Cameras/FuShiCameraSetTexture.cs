namespace Chenglan.Live;

/// <summary>Passes the view from above ("FuShi") from the picture that it sits on to another.</summary>
public sealed class FuShiCameraSetTexture(Picture rawImage) : Component
{
    public void SetTexture() => rawImage.Texture = (Node as Picture)?.Texture;
}
