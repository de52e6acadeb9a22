namespace Chenglan.Engine.UI;

/// <summary>The edge, corner or centre of its parent that an element keeps to.</summary>
public enum Anchor
{
    /// <summary>Follows the parent's alignment.</summary>
    None,
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}
