/*
 * Layout measures the children, stores in range how far they overrun the view, and gives them that
 * much more room along the scroll axis. Wheel, drags and Reveal move the view through Distance,
 * which clamps to a range that layout has just brought up to date. PaintOver places the thumb from
 * the same two numbers.
 */
namespace Chenglan.Engine.UI;

/// <summary>A column, or a row, that scrolls by wheel, drag and scrollbar when its children do not fit.</summary>
public class ScrollView : Element
{
    private const float WheelStep = 64;
    private const float BarWidth = 4, BarInset = 2, BarReach = 12, ShortestThumb = 32;
    private const byte BarAlpha = 96;

    private readonly int axis;
    private float distance, range;
    private bool holdsThumb;

    public ScrollView(float gap = 0, bool horizontal = false)
    {
        axis = horizontal ? 0 : 1;
        Flow = horizontal ? Flow.Row : Flow.Column;
        Gap = gap;
        Align = Align.Stretch;
        Clips = true;
        Width = Height = Length.Fill;
        Pointer.Wheeled += notches => Distance -= notches * WheelStep;
        Pointer.DragStarted += move => holdsThumb = IsOnBar(this.ToLocal(move.Position - move.Delta));
        Pointer.Dragged += move => Distance += move.Delta[axis] * (holdsThumb ? range / ThumbTravel : -1);
    }

    /// <summary>How far it is scrolled from the start, in canvas units.</summary>
    public float Distance { get => distance; set => Repaint(ref distance, Math.Clamp(value, 0, Range)); }

    /// <summary>How far it can scroll.</summary>
    public float Range
    {
        get
        {
            // Lays out first, so that a distance set right after the children change is clamped to
            // the new range.
            Canvas?.LayOut();
            return range;
        }
    }

    /// <summary>How far it is scrolled, from 0 at the top or left to 1 at the end.</summary>
    public float Fraction { get => Range > 0 ? distance / range : 0; set => Distance = value * Range; }

    internal override Vector2 Scrolled => Along(MathF.Round(distance));

    private float Extent => Box.Size[axis];
    /// <summary>
    /// With an extent of 200 and a range of 300, the thumb is 80 long and travels 120, so dragging
    /// it by 12 scrolls 30. The floor of 1 avoids a division by zero.
    /// </summary>
    private float ThumbTravel => MathF.Max(Extent - MathF.Max(Extent * Extent / (Extent + range), ShortestThumb), 1);

    internal void Reveal(SKRect target)
    {
        var start = this.ToLocal(new Vector2(target.Left, target.Top))[axis];
        var end = this.ToLocal(new Vector2(target.Right, target.Bottom))[axis];
        // Going forward, it stops at the target's start: one from 50 to 400 in an extent of 200
        // moves 50, not 200.
        Distance += start < 0 ? start : Math.Clamp(end - Extent, 0, start);
    }

    internal override Vector2 MeasureWithin(float width) => base.MeasureWithin(axis == 0 ? float.PositiveInfinity : width);

    internal override Vector2 RoomForChildren(Vector2 room)
    {
        range = MathF.Max(MeasureWithin(room.X)[axis] - room[axis], 0);
        // Sets the field, since the property's setter would ask for layout again from within
        // layout.
        distance = MathF.Min(distance, range);
        return room + Along(range);
    }

    protected internal override void PaintOver(Painter painter)
    {
        if (range <= 0)
            return;
        var (start, length) = (ThumbTravel * distance / range, Extent - ThumbTravel);
        var edge = Box.Size[1 - axis] - BarInset - BarWidth;
        var thumb = axis == 0 ? SKRect.Create(start, edge, length, BarWidth) : SKRect.Create(edge, start, BarWidth, length);
        painter.Fill(thumb, BarWidth, painter.Ink.Muted.WithAlpha(BarAlpha));
    }

    private bool IsOnBar(Vector2 point) => point[1 - axis] > Box.Size[1 - axis] - BarReach;

    private Vector2 Along(float length) => axis == 0 ? new(length, 0) : new(0, length);
}
