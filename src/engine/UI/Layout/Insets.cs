namespace Chenglan.Engine.UI;

/// <summary>Space at the four sides of a box; one number means all sides, a pair means across and down.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    internal Vector2 Start => new(Left, Top);
    internal Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static implicit operator Insets((float X, float Y) sides) => new(sides.X, sides.Y, sides.X, sides.Y);
}
