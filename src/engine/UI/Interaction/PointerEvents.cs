namespace Chenglan.Engine.UI;

/// <summary>
/// What fingers and the mouse do to an element. A press goes to the nearest element under it that listens, which then
/// hears of that finger until it lifts, wherever it moves. A drag goes to the nearest that listens for drags.
/// </summary>
public sealed class PointerEvents
{
    public event Action? Entered, Exited;
    public event Action<PointerEvent>? Down, Up;

    /// <summary>The finger lifted over the element that it pressed, and no drag took it away.</summary>
    public event Action<PointerEvent>? Tapped;

    public event Action<PointerEvent>? DragStarted, Dragged, DragEnded;

    /// <summary>The wheel turned by this many notches; positive is away from the user.</summary>
    public event Action<float>? Wheeled;

    public Cursor? Cursor { get; set; }

    internal bool HearsPresses => (Down ?? Up ?? Tapped) is not null;
    internal bool HearsDrags => (DragStarted ?? Dragged ?? DragEnded) is not null;
    internal bool HearsWheel => Wheeled is not null;

    /// <summary>Runs the press handlers, for an overlay that passes a press on to what it covers.</summary>
    public void Press(PointerEvent press) => Guard.Raise(Down, press);

    /// <summary>Runs the release handlers.</summary>
    public void Release(PointerEvent release) => Guard.Raise(Up, release);

    internal void Tap(PointerEvent release) => Guard.Raise(Tapped, release);

    internal void Hover(bool isInside) => Guard.Raise(isInside ? Entered : Exited);

    internal void StartDrag(PointerEvent move) => Guard.Raise(DragStarted, move);

    internal void Drag(PointerEvent move) => Guard.Raise(Dragged, move);

    internal void EndDrag(PointerEvent release) => Guard.Raise(DragEnded, release);

    internal void Wheel(float notches) => Guard.Raise(Wheeled, notches);
}
