/*
 * Remembers what each finger holds in a grip, which Press creates, Move updates and Release
 * removes. The elements to press and drag are chosen once, at the press, so they keep hearing of
 * the finger wherever it goes. Hovering is tracked apart from the grips, in a list that Hover
 * compares with what is now under the pointer.
 */
namespace Chenglan.Engine.UI;

/// <summary>Hands each finger's presses, drags and releases to the elements that they belong to.</summary>
internal sealed class PointerRouter(Ui ui)
{
    /// <summary>How far a finger moves before a scroll view may take it from the control that it pressed.</summary>
    private const float DragThreshold = 8;

    private readonly Dictionary<int, Grip> grips = [];
    private readonly List<Element> hovered = [];

    public Cursor Cursor { get; private set; }

    public void Press(int finger, Vector2 position, int clicks)
    {
        // Ends a grip that this finger still has, without a tap, before a new one replaces it.
        Release(finger, position, tap: false);
        Hover(position);
        var hit = ui.TopAt(position);
        var pressed = Nearest(hit, events => events.HearsPresses);
        ui.Keyboard.NotePress(pressed);
        grips[finger] = new Grip(position) { Pressed = pressed, Dragged = Nearest(hit, events => events.HearsDrags) };
        pressed?.Pointer.Press(new PointerEvent(finger, position, Clicks: clicks));
    }

    public void Move(int finger, Vector2 position)
    {
        if (!grips.TryGetValue(finger, out var grip) || grip.Dragged is not { } dragged)
            return;

        // Position stays put until a drag starts, so small moves add up: three of 3 in one
        // direction make 9, which passes the threshold, and the first drag event carries all 9.
        var move = new PointerEvent(finger, position, position - grip.Position);
        if (!grip.IsDragging)
        {
            if (grip.Pressed != dragged && move.Delta.Length() < DragThreshold)
                return;
            if (grip.Pressed != dragged)
            {
                // The pressed element hears its release now and is forgotten, so lifting the
                // finger cannot tap it.
                grip.Pressed?.Pointer.Release(move);
                grip.Pressed = null;
            }

            grip.IsDragging = true;
            dragged.Pointer.StartDrag(move);
        }

        grip.Position = position;
        dragged.Pointer.Drag(move);
    }

    public void Release(int finger, Vector2 position, bool tap = true)
    {
        if (!grips.Remove(finger, out var grip))
            return;

        var release = new PointerEvent(finger, position);
        // Worked out before the release handlers run, since they may change what lies under the
        // finger.
        var isTap = tap && grip.Pressed == Nearest(ui.TopAt(position), events => events.HearsPresses);
        grip.Pressed?.Pointer.Release(release);
        if (grip.IsDragging)
            grip.Dragged?.Pointer.EndDrag(release);
        if (isTap)
            grip.Pressed?.Pointer.Tap(release);
    }

    public void Wheel(Vector2 position, float notches) =>
        Nearest(ui.TopAt(position), events => events.HearsWheel)?.Pointer.Wheel(notches);

    /// <summary>Tells the element under the pointer, and those around it, that the pointer came or went.</summary>
    public void Hover(Vector2 position)
    {
        var top = ui.TopAt(position);
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            var element = hovered[i];
            // Elements still around the topmost one stay hovered, so moving between children does
            // not make their parent hear an exit and an entry.
            if (Encloses(element, top))
                continue;
            hovered.RemoveAt(i);
            if (!element.IsDestroyed)
                element.Pointer.Hover(false);
        }

        Cursor? cursor = null;
        for (var element = top; element is not null; element = element.Container)
        {
            // Going outwards, the innermost element that names a cursor decides it.
            cursor ??= element.CursorAt(element.ToLocal(position));
            if (element.Listeners is null || hovered.Contains(element))
                continue;
            hovered.Add(element);
            element.Pointer.Hover(true);
        }

        Cursor = cursor ?? Cursor.Arrow;
    }

    private static bool Encloses(Element outer, Element? inner) =>
        inner is not null && (inner == outer || Encloses(outer, inner.Container));

    /// <summary>
    /// Reads Listeners and not Pointer, which would create the events object and so make the
    /// element solid to the pointer.
    /// </summary>
    private static Element? Nearest(Element? element, Func<PointerEvents, bool> hears)
    {
        while (element is not null && !(element.Listeners is { } events && hears(events)))
            element = element.Container;
        return element;
    }

    /// <summary>What one finger holds.</summary>
    private sealed class Grip(Vector2 position)
    {
        public Vector2 Position { get; set; } = position;
        /// <summary>
        /// Reads as null once the element is destroyed, even by a handler midway through a release,
        /// so later events skip it.
        /// </summary>
        public Element? Pressed { get => field is { IsDestroyed: false } ? field : null; set; }
        public Element? Dragged { get => field is { IsDestroyed: false } ? field : null; init; }
        public bool IsDragging { get; set; }
    }
}
