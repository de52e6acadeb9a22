namespace Chenglan.Engine.UI;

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
