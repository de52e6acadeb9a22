namespace Chenglan.Engine.UI;

/// <summary>A width or height: a number of canvas units, just enough for the content, or a share of the room left.</summary>
public readonly record struct Length
{
    public static readonly Length Fit;
    public static readonly Length Fill = Share(1);

    internal float? Units { get; private init; }
    internal float Weight { get; private init; }
    internal bool IsFill => Weight > 0;

    public static Length Share(float weight) => new() { Weight = weight };

    public static implicit operator Length(float units) => new() { Units = units };
}
