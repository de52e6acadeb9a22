namespace Chenglan.Practice;

/// <summary>A ground's picture: a spinner while it is on its way, and a map icon where there is none.</summary>
internal sealed class GroundImage : Picture
{
    private readonly IconView standIn = new(Icon.Map, 44) { Anchor = Anchor.Center, Color = Theme.Unlit, Active = false };
    private readonly Spinner spinner = new() { Anchor = Anchor.Center };

    public GroundImage()
    {
        Radius = Theme.ControlRadius;
        Background = Theme.Line;
        Padding = Theme.SmallGap;
        Add([standIn, spinner]);
    }

    /// <summary>Says that the picture is on its way.</summary>
    public void Await()
    {
        Texture = null;
        standIn.Active = false;
        spinner.Active = true;
    }

    public void Show(Bitmap? picture)
    {
        Texture = picture;
        standIn.Active = picture is null;
        spinner.Active = false;
    }
}
