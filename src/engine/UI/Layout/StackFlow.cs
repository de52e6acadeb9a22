/*
 * Sizes the parent to the greatest width and greatest height among its children, which may come
 * from different ones, and offers each child the whole room, whatever the others take.
 */
namespace Chenglan.Engine.UI;

/// <summary>Places children one over another, each at its anchor.</summary>
internal sealed class StackFlow : Flow
{
    internal override Vector2 Measure(Element parent, ReadOnlySpan<Box> children, float width)
    {
        var size = Vector2.Zero;
        foreach (var child in children)
            size = Vector2.Max(size, child.Measure(width));
        return size;
    }

    internal override void Arrange(Element parent, ReadOnlySpan<Box> children, Vector2 origin, Vector2 room)
    {
        foreach (var child in children)
            child.ArrangeIn(origin, room, parent.Align, parent.Align);
    }
}
