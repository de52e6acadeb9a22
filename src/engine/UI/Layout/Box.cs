/*
 * Works out how large an element wants to be and where it lands in its parent. A parent's flow
 * asks Measure for the size wanted at a given width, may set a length in Share, then calls
 * ArrangeIn, which settles size and position and hands over to Arrange. Arrange gives the inner
 * room to the element's own flow, which calls ArrangeIn on the child boxes, so the work runs down
 * the tree. Kept results serve until a flag is cleared or a different width or size comes in.
 */
using System.Runtime.InteropServices;

namespace Chenglan.Engine.UI;

/// <summary>An element's place in the layout. Measures and arrangements are kept until something inside changes.</summary>
internal sealed class Box(Element element)
{
    private readonly List<Box> flowing = [], floating = [];
    private bool isListed, isMeasured, isArranged;
    private float measuredFor;
    private Vector2 measured;

    public Element Element => element;

    /// <summary>The top left corner within the parent, before offsets and scrolling.</summary>
    public Vector2 Position { get; private set; }

    public Vector2 Size { get; private set; }

    /// <summary>The length that the parent's flow has set aside, margin included.</summary>
    public float Share { get; set; }

    public bool NeedsArranging => !isArranged;
    /// <summary>
    /// Lets a row narrow a box only when its width follows its content, and only down to its least
    /// width plus margin.
    /// </summary>
    public bool CanShrink => element.Width == Length.Fit && Share > element.MinWidth + element.Margin.Total.X;
    public ReadOnlySpan<Box> Flowing => Listed(flowing);
    public ReadOnlySpan<Box> Floating => Listed(floating);

    public Matrix3x2 ToParent
    {
        get
        {
            var move = Matrix3x2.CreateTranslation(Position + element.Offset);
            // The left factor applies first: scale, then rotation, both about the middle, then the
            // move.
            return !element.IsDistorted
                ? move
                : Matrix3x2.CreateScale(element.Scale, Size / 2)
                  * Matrix3x2.CreateRotation(float.DegreesToRadians(element.Rotation), Size / 2) * move;
        }
    }

    /// <summary>
    /// Clears this box alone. A box above that is still arranged at an unchanged size returns early
    /// from Arrange and does not reach this one, so the boxes above need clearing too.
    /// </summary>
    public void Invalidate() => isMeasured = isArranged = false;

    public void InvalidateChildren() => isListed = false;

    public Length LengthAlong(int axis) => axis == 0 ? element.Width : element.Height;

    /// <summary>Keeps a length that includes the margin within the element's least and greatest size.</summary>
    public float Limit(float length, int axis) => Clamp(length - element.Margin.Total[axis], axis) + element.Margin.Total[axis];

    /// <summary>The size wanted, margin included, when the element may be this wide.</summary>
    public Vector2 Measure(float width) => MeasureInside(Clamp(element.Width.Units ?? width - element.Margin.Total.X, 0))
                                           + element.Margin.Total;

    /// <summary>Takes a place in a room; the element's own anchor wins over the alignments that the parent asks for.</summary>
    public void ArrangeIn(Vector2 origin, Vector2 room, Align across, Align down)
    {
        if (element.Anchor is not Anchor.None and var anchor)
        {
            across = anchor.Along(0);
            down = anchor.Along(1);
        }
        room = Vector2.Max(room - element.Margin.Total, Vector2.Zero);
        // A floating element may outgrow the room; others are capped at it, though a least size
        // still wins in Clamp.
        var most = element.Floating ? Vector2.PositiveInfinity : room;

        var width = Clamp(Given(0, room, across) ?? MathF.Min(MeasureInside(Clamp(most.X, 0)).X, most.X), 0);
        var height = Clamp(Given(1, room, down) ?? MathF.Min(MeasureInside(width).Y, most.Y), 1);
        var start = origin + element.Margin.Start + new Vector2(across.Place(room.X - width), down.Place(room.Y - height));
        // Both edges are rounded, not the size, so boxes that meet share an edge: start 10.4 and
        // width 20.3 give edges 10 and 31, a size of 21.
        Position = Snap(start);
        Arrange(Snap(start + new Vector2(width, height)) - Position);
    }

    public void Arrange(Vector2 size)
    {
        // A box that only moves keeps its inside, since child positions are relative to it.
        if (isArranged && size == Size)
            return;
        Size = size;
        isArranged = true;

        var room = element.RoomForChildren(Vector2.Max(size - element.Padding.Total, Vector2.Zero));
        element.Flow.Arrange(element, Flowing, element.Padding.Start, room);
        foreach (var child in Floating)
            child.ArrangeIn(Vector2.Zero, size, Align.Start, Align.Start);
    }

    private static Vector2 Snap(Vector2 point) => new(MathF.Floor(point.X + 0.5f), MathF.Floor(point.Y + 0.5f));

    private float? Given(int axis, Vector2 room, Align align) =>
        LengthAlong(axis).Units ?? (LengthAlong(axis).IsFill || align == Align.Stretch ? room[axis] : null);

    private float Clamp(float length, int axis) => axis == 0
        ? MathF.Max(MathF.Min(length, element.MaxWidth), element.MinWidth)
        : MathF.Max(MathF.Min(length, element.MaxHeight), element.MinHeight);

    /// <summary>
    /// Answers from the last result between the width used and the width offered: measured at 300
    /// and found to need 120, it reuses that for 200 but measures again for 100 or 400.
    /// </summary>
    private Vector2 MeasureInside(float width)
    {
        // Taking away room that was not used changes nothing.
        if (isMeasured && (width == measuredFor || (width < measuredFor && width >= measured.X)))
            return measured;

        var content = element.MeasureWithin(MathF.Max(width - element.Padding.Total.X, 0)) + element.Padding.Total;
        measured = new Vector2(Clamp(element.Width.Units ?? content.X, 0), Clamp(element.Height.Units ?? content.Y, 1));
        measuredFor = width;
        isMeasured = true;
        return measured;
    }

    private ReadOnlySpan<Box> Listed(List<Box> list)
    {
        if (!isListed)
        {
            flowing.Clear();
            floating.Clear();
            for (var i = 0; i < element.Children.Count; i++)
            {
                if (element.Children[i] is Element { Active: true } child and not Canvas)
                    (child.Floating ? floating : flowing).Add(child.Box);
            }

            isListed = true;
        }

        // The span looks straight into the list, so it must not be held across a relisting.
        return CollectionsMarshal.AsSpan(list);
    }
}
