/*
 * Divides a line's length among its children, then sets them side by side or one below another.
 * ShareOut does the dividing and leaves each result in the child's Share, which Arrange reads
 * straight after. A row also shares out in Measure, because the width a child gets can decide its
 * height, while a column measures its children at the full width. Within relies on the positions
 * left by Arrange, which must rise along the axis for its binary search.
 */
namespace Chenglan.Engine.UI;

/// <summary>Places children one after another along an axis: a row or a column.</summary>
internal sealed class LineFlow(int axis) : Flow
{
    private bool IsRow => axis == 0;

    internal override Vector2 Measure(Element parent, ReadOnlySpan<Box> children, float width)
    {
        var (length, breadth) = (Gaps(parent, children), 0f);
        if (IsRow)
            ShareOut(parent, children, width, width, grow: false);
        foreach (var child in children)
        {
            var size = child.Measure(IsRow ? child.Share : width);
            length += size[axis];
            breadth = MathF.Max(breadth, size[1 - axis]);
        }

        return Orient(length, breadth);
    }

    internal override void Arrange(Element parent, ReadOnlySpan<Box> children, Vector2 origin, Vector2 room)
    {
        var spare = ShareOut(parent, children, room[axis], room.X, grow: true);
        // When the children overflow, spare is negative, and the line then begins at the start
        // instead of shifting back.
        var position = parent.Justify.Place(MathF.Max(spare, 0));
        foreach (var child in children)
        {
            var (across, down) = IsRow ? (Align.Stretch, parent.Align) : (parent.Align, Align.Stretch);
            child.ArrangeIn(origin + Orient(position, 0), Orient(child.Share, room[1 - axis]), across, down);
            position += child.Share + parent.Gap;
        }
    }

    internal override ReadOnlySpan<Box> Within(ReadOnlySpan<Box> children, SKRect area)
    {
        var (from, to) = IsRow ? (area.Left, area.Right) : (area.Top, area.Bottom);
        // Steps back by one to keep a child that starts before the area and may reach into it:
        // starts of 0, 40, 80 and 120 with an area from 50 to 90 give the children at 40 and 80.
        return children[Math.Max(CountBefore(children, from) - 1, 0)..CountBefore(children, to)];
    }

    private static float Gaps(Element parent, ReadOnlySpan<Box> children) => parent.Gap * Math.Max(children.Length - 1, 0);

    /// <summary>Gives each child its share of the line's length and returns what is left over.</summary>
    private float ShareOut(Element parent, ReadOnlySpan<Box> children, float length, float width, bool grow)
    {
        var (spare, weights) = (length - Gaps(parent, children), 0f);
        foreach (var child in children)
        {
            var wanted = child.LengthAlong(axis);
            child.Share = wanted.IsFill ? 0 : child.Measure(width)[axis];
            spare -= child.Share;
            weights += wanted.Weight;
        }

        if (IsRow && spare < 0)
            spare += Squeeze(children, -spare);

        foreach (var child in children)
        {
            if (child.LengthAlong(axis) is not { IsFill: true, Weight: var weight })
                continue;
            // Dividing by the weight still waiting passes on what a limit left unused: 300 for
            // weights 1 and 2 offers 100 first, and if that child stops at 60 the next is offered
            // all 240.
            var offer = MathF.Max(spare, 0) * weight / weights;
            child.Share = grow ? child.Limit(offer, axis) : offer;
            weights -= weight;
            // With unlimited width the offer is infinite, and infinity less infinity would turn
            // spare into NaN for the next child.
            spare -= float.IsFinite(offer) ? child.Share : 0;
        }

        return spare;
    }

    // The widest children give way first, so a long name is cut and the badge beside it stays whole.
    private static float Squeeze(ReadOnlySpan<Box> children, float excess)
    {
        var gained = 0f;
        while (gained < excess - 0.5f)
        {
            var (widest, runnerUp, count) = (0f, 0f, 0);
            foreach (var child in children)
            {
                if (!child.CanShrink)
                    continue;
                if (child.Share > widest)
                    (widest, runnerUp, count) = (child.Share, widest, 1);
                else if (child.Share == widest)
                    count++;
                else
                    runnerUp = MathF.Max(runnerUp, child.Share);
            }

            if (widest == 0)
                break;
            // Cuts no deeper than the next widest, so the widest draw level before narrowing
            // together: 200, 120 and 50 with 100 too many become 120, 120, 50 and then 110, 110,
            // 50.
            var cap = MathF.Max(runnerUp, widest - (excess - gained) / count);
            foreach (var child in children)
            {
                if (!child.CanShrink || child.Share != widest)
                    continue;
                child.Share = child.Limit(cap, axis: 0);
                gained += widest - child.Share;
            }
        }

        return gained;
    }

    private int CountBefore(ReadOnlySpan<Box> children, float position)
    {
        var (low, high) = (0, children.Length);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = children[middle].Position[axis] <= position ? (middle + 1, high) : (low, middle);
        }

        return low;
    }

    private Vector2 Orient(float along, float across) => IsRow ? new(along, across) : new(across, along);
}
