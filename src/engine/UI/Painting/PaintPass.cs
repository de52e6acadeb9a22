/*
 * Walks the boxes from parent to child, carrying the visible area along in the coordinates of the
 * box at hand. Paint skips a box out of sight together with what is inside it; otherwise it draws
 * the element, its children and then what goes on top. Covers and LastCovering call each other to
 * find the front child that hides those behind it. The painter's ink, opacity and canvas state are
 * shared down the tree, so Paint puts them back before returning.
 */
namespace Chenglan.Engine.UI;

/// <summary>Paints a tree of elements back to front, passing over those that cannot be seen.</summary>
internal static class PaintPass
{
    /// <summary>How far a shadow or an overhanging child may reach beyond its element.</summary>
    private const float Overhang = 48;

    private static readonly SKRect Everywhere = new(-1e6f, -1e6f, 1e6f, 1e6f);

    /// <param name="visible">The part of the parent that can be seen.</param>
    public static void Paint(Box box, Painter painter, SKRect visible)
    {
        var element = box.Element;
        var corner = box.Position + element.Offset;
        visible.Offset(-corner.X, -corner.Y);
        // Shifting alone cannot carry the area through scaling or rotation, so a huge one stands
        // in and the box is kept.
        if (element.IsDistorted)
            visible = Everywhere;
        if (element.Opacity <= 0 || !visible.IntersectsWith(SKRect.Inflate(element.Area, Overhang, Overhang)))
            return;

        var (ink, opacity) = (painter.Ink, painter.Opacity);
        painter.Ink = element.Ink ?? ink;
        painter.Opacity = opacity * MathF.Min(element.PaintedOpacity, 1);
        painter.Canvas.Save();
        painter.Canvas.Concat(box.ToParent.ToSkia());
        element.Paint(painter);
        PaintChildren(box, painter, visible);
        element.PaintOver(painter);
        painter.Canvas.Restore();
        painter.Ink = ink;
        painter.Opacity = opacity;
    }

    /// <summary>Whether nothing shows through the box, so that what lies behind need not be drawn.</summary>
    public static bool Covers(Box box, Vector2 size)
    {
        var element = box.Element;
        if (box.Size != size || box.Position + element.Offset != Vector2.Zero || element.IsDistorted || element.Opacity < 1)
            return false;
        return element is { Background.Alpha: byte.MaxValue, Radius: 0 } || LastCovering(box) >= 0;
    }

    private static int LastCovering(Box parent)
    {
        var children = parent.Element.Flow == Flow.Stack ? parent.Flowing : [];
        var index = children.Length - 1;
        while (index >= 0 && !Covers(children[index], parent.Size))
            index--;
        return index;
    }

    private static void PaintChildren(Box box, Painter painter, SKRect visible)
    {
        if (box.Flowing.IsEmpty && box.Floating.IsEmpty)
            return;

        var element = box.Element;
        if (element.Clips)
        {
            painter.Canvas.Save();
            painter.Clip(element.Area, element.Radius);
            painter.Canvas.Translate(-element.Scrolled.X, -element.Scrolled.Y);
            // Cut before the shift, because the element's area is unscrolled while the children's
            // positions are scrolled.
            visible.Intersect(element.Area);
            visible.Offset(element.Scrolled.X, element.Scrolled.Y);
        }

        // Children behind the last covering one are left out; with none covering, the index is -1
        // and painting starts from the first.
        var uncovered = box.Flowing[Math.Max(LastCovering(box), 0)..];
        foreach (var child in element.Flow.Within(uncovered, SKRect.Inflate(visible, Overhang, Overhang)))
            Paint(child, painter, visible);
        foreach (var child in box.Floating)
            Paint(child, painter, visible);

        if (element.Clips)
            painter.Canvas.Restore();
    }
}
