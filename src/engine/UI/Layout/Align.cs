namespace Chenglan.Engine.UI;

/// <summary>Where something goes along one axis when there is room to spare.</summary>
public enum Align { Start, Center, End, Stretch }

/// <summary>The edge, corner or centre of its parent that an element keeps to.</summary>
public enum Anchor
{
    /// <summary>Follows the parent's alignment.</summary>
    None,
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}

/// <summary>Arithmetic on alignments; axis 0 runs across and axis 1 down.</summary>
internal static class Alignment
{
    public static float Place(this Align align, float spare) => align switch
    {
        Align.Center => spare / 2,
        Align.End => spare,
        _ => 0,
    };

    public static Align Along(this Anchor anchor, int axis) =>
        (Align)(axis == 0 ? (anchor - Anchor.TopLeft) % 3 : (anchor - Anchor.TopLeft) / 3);
}
