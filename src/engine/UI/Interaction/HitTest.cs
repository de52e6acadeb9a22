/*
 * Searches the box tree from front to back, turning the point into each element's own coordinates
 * on the way down. Floating children go before flowing ones, later siblings before earlier, and an
 * element after its children.
 */
namespace Chenglan.Engine.UI;

/// <summary>Finds the elements under a point.</summary>
internal static class HitTest
{
    /// <summary>Adds the solid elements under a point of the box's parent, front first.</summary>
    public static void Collect(Box box, Vector2 point, List<Element> hits)
    {
        var element = box.Element;
        if (element.IgnoresPointer)
            return;

        // A matrix without an inverse, as with a scale of zero, gives NaN, which no area contains.
        point = box.ToParent.Unmap(point);
        var isInside = element.Area.Contains(point.X, point.Y);
        if (isInside || !element.Clips)
        {
            var inner = point + element.Scrolled;
            Collect(box.Floating, inner, hits);
            Collect(element is ScrollView ? element.Flow.Within(box.Flowing, SKRect.Create(inner.X, inner.Y, 0, 0)) : box.Flowing,
                inner, hits);
        }

        if (isInside && element.IsSolidAt(point))
            hits.Add(element);
    }

    private static void Collect(ReadOnlySpan<Box> children, Vector2 point, List<Element> hits)
    {
        for (var i = children.Length - 1; i >= 0; i--)
            Collect(children[i], point, hits);
    }
}
