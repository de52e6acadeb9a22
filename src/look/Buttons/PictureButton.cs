namespace Chenglan.Look;

/// <summary>A picture that does something when clicked, such as showing itself larger.</summary>
public sealed class PictureButton : Button
{
    public PictureButton(Picture picture)
    {
        Picture = picture;
        Radius = picture.Radius;
        Add(picture);
    }

    public Picture Picture { get; }

    protected override void PaintOver(Painter painter) => painter.States(this, Area, Radius);
}
