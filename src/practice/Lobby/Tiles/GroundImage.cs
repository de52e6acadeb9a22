namespace Chenglan.Practice;

/// <summary>A ground's picture, or a map icon while there is none.</summary>
internal sealed class GroundImage : Picture
{
    private readonly IconView standIn = new(Icon.Map, 44) { Anchor = Anchor.Center, Color = Theme.Unlit };

    public GroundImage()
    {
        Radius = Theme.ControlRadius;
        Background = Theme.Line;
        Padding = Theme.SmallGap;
        Add(standIn);
    }

    public void Show(Bitmap? picture)
    {
        Texture = picture;
        standIn.Active = picture is null;
    }
}
