namespace Chenglan.Look;

/// <summary>A hairline between the parts of a column.</summary>
public sealed class Divider : Element
{
    public Divider()
    {
        Width = Length.Fill;
        Height = 1;
    }

    protected override void Paint(Painter painter) => painter.Fill(Area, 0, painter.Skin.Track);
}
