namespace Chenglan.Home;

/// <summary>Gives the camera picture that its element shows the size of the screen.</summary>
public sealed class ResizeRawImageToScreenResolution : Component
{
    protected override void OnCreate()
    {
        var picture = (Picture)Node;
        var width = (int)Game.ViewSize.X;
        var height = (int)Game.ViewSize.Y;
        if (picture.Texture is RenderTexture target)
            target.Resize(width, height);
        else
            picture.Texture = new RenderTexture(width, height);
    }
}
