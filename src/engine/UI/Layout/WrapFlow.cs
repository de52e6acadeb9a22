/*
 * Fills lines from the left, taking children off the front of the span until none remain. Measure
 * and Arrange both go through TakeLine, so they break lines by the same rule. TakeLine also leaves
 * in Share the width that Arrange then gives each child.
 */
namespace Chenglan.Engine.UI;

/// <summary>Places children left to right on several lines, at their own widths or in equal columns.</summary>
internal sealed class WrapFlow(int? columns) : Flow
{
    internal override Vector2 Measure(Element parent, ReadOnlySpan<Box> children, float width)
    {
        var size = Vector2.Zero;
        while (!children.IsEmpty)
        {
            var (count, line) = TakeLine(parent, children, width);
            children = children[count..];
            size = new Vector2(MathF.Max(size.X, line.X), size.Y + line.Y + (children.IsEmpty ? 0 : parent.Gap));
        }

        return size;
    }

    internal override void Arrange(Element parent, ReadOnlySpan<Box> children, Vector2 origin, Vector2 room)
    {
        while (!children.IsEmpty)
        {
            var (count, line) = TakeLine(parent, children, room.X);
            var x = origin.X + parent.Justify.Place(room.X - line.X);
            foreach (var child in children[..count])
            {
                child.ArrangeIn(origin with { X = x }, new Vector2(child.Share, line.Y), Align.Stretch, parent.Align);
                x += child.Share + parent.Gap;
            }

            children = children[count..];
            origin.Y += line.Y + parent.Gap;
        }
    }

    private (int Count, Vector2 Size) TakeLine(Element parent, ReadOnlySpan<Box> children, float width)
    {
        // Adding one gap first makes up for the last column having none: 320 wide with gaps of 10
        // in 3 columns gives 330 / 3 - 10 = 100. Null means that children keep their own widths.
        var cell = float.IsFinite(width) ? (width + parent.Gap) / columns - parent.Gap : null;
        var (count, size) = (0, new Vector2(-parent.Gap, 0));
        foreach (var child in children)
        {
            var wanted = child.Measure(cell ?? width);
            child.Share = cell ?? wanted.X;
            var right = size.X + parent.Gap + child.Share;
            // Without columns, the first child is taken even when too wide; an empty line would
            // keep the callers looping.
            if (columns is null ? count > 0 && right > width : count == columns)
                break;
            count = count + 1;
            size = new Vector2(right, MathF.Max(size.Y, wanted.Y));
        }

        return (count, size);
    }
}
