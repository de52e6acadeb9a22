namespace Chenglan.Engine.UI;

/// <summary>A way of placing an element's children inside its padding.</summary>
public abstract class Flow
{
    /// <summary>One over another, each at its anchor.</summary>
    public static readonly Flow Stack = new StackFlow();

    /// <summary>Left to right.</summary>
    public static readonly Flow Row = new LineFlow(axis: 0);

    /// <summary>Top to bottom.</summary>
    public static readonly Flow Column = new LineFlow(axis: 1);

    /// <summary>Left to right, on as many lines as it takes.</summary>
    public static readonly Flow Wrap = new WrapFlow(columns: null);

    /// <summary>Left to right in columns of equal width.</summary>
    public static Flow Grid(int columns) => new WrapFlow(columns);

    /// <summary>The size that the children need when they may be this wide.</summary>
    internal abstract Vector2 Measure(Element parent, ReadOnlySpan<Box> children, float width);

    internal abstract void Arrange(Element parent, ReadOnlySpan<Box> children, Vector2 origin, Vector2 room);

    /// <summary>Leaves out children that cannot show in an area, where that can be told without visiting each.</summary>
    internal virtual ReadOnlySpan<Box> Within(ReadOnlySpan<Box> children, SKRect area) => children;
}
