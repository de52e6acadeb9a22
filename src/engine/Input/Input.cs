namespace Chenglan.Engine;

/// <summary>The state of fingers, mouse and keys in this frame, and the events that led to it.</summary>
public sealed class Input
{
    public const int MouseFinger = -1;

    // How far apart two fingers would move for one notch of the wheel.
    private const float PinchPerNotch = 100;

    private readonly Queue<InputEvent> queue = new();
    private readonly List<InputEvent> events = [];
    private readonly List<Touch> touches = [];
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> pressed = [];

    public IReadOnlyList<InputEvent> Events => events;

    /// <summary>The fingers that are down or have just come up, oldest first. The left mouse button is one of them.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    public Vector2 MousePosition { get; private set; }

    public Vector2 MouseDelta { get; private set; }

    public bool RightButton { get; private set; }

    /// <summary>Notches turned in this frame; away from the user is positive.</summary>
    public float Wheel { get; private set; }

    /// <summary>How much further apart the first two fingers are than a frame ago. The wheel counts as such a pinch.</summary>
    public float Pinch => Wheel * PinchPerNotch + (touches is [var a, var b, ..]
        ? Vector2.Distance(a.Position, b.Position) - Vector2.Distance(a.Position - a.Delta, b.Position - b.Delta)
        : 0);

    /// <summary>Set while a text field has the keyboard: keys that type or edit then press no controls.</summary>
    public bool IsTyping { get; set; }

    public bool IsHeld(Key key) => held.Contains(key) && ReachesControls(key);

    /// <summary>Whether the key went down in this frame.</summary>
    public bool WasPressed(Key key) => pressed.Contains(key) && ReachesControls(key);

    /// <summary>Like <see cref="WasPressed"/>, but whoever asks later in the frame is told no.</summary>
    public bool TakePress(Key key) => ReachesControls(key) && pressed.Remove(key);

    /// <summary>Queues an event from the window, or from a script in its place.</summary>
    public void Send(InputEvent happening) => queue.Enqueue(happening);

    internal void BeginFrame()
    {
        events.Clear();
        pressed.Clear();
        MouseDelta = default;
        Wheel = 0;
        touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary, Delta = default };

        while (queue.TryPeek(out var next) && !UndoesThisFrame(next))
        {
            events.Add(queue.Dequeue());
            Apply(next);
        }
    }

    private bool ReachesControls(Key key) => !IsTyping || key is Key.Escape or Key.Shift or Key.Control;

    // However short a press is, it lasts a frame, so that code which polls still sees it.
    private bool UndoesThisFrame(InputEvent happening) => happening switch
    {
        PointerReleased up => PhaseOf(up.Finger) == TouchPhase.Began,
        PointerPressed down => PhaseOf(down.Finger) == TouchPhase.Ended,
        KeyReleased up => pressed.Contains(up.Key) || (up.Key is Key.Shift or Key.Control && pressed.Count > 0),
        _ => false,
    };

    private void Apply(InputEvent happening)
    {
        switch (happening)
        {
            case PointerPressed(var finger, var position):
                Move(finger, position, TouchPhase.Moved);
                if (IndexOf(finger) < 0)
                    touches.Add(new(finger, TouchPhase.Began, position, default));
                break;
            case PointerMoved(var finger, var position):
                Move(finger, position, PhaseOf(finger) is { } phase and not TouchPhase.Stationary ? phase : TouchPhase.Moved);
                break;
            case PointerReleased(var finger, var position):
                Move(finger, position, TouchPhase.Ended);
                break;
            case RightButtonChanged(var isDown):
                RightButton = isDown;
                break;
            case WheelTurned(var notches):
                Wheel += notches;
                break;
            case KeyPressed(var key) when held.Add(key):
                pressed.Add(key);
                break;
            case KeyReleased(var key):
                held.Remove(key);
                break;
        }
    }

    private void Move(int finger, Vector2 position, TouchPhase phase)
    {
        if (finger == MouseFinger)
        {
            MouseDelta += position - MousePosition;
            MousePosition = position;
        }
        if (IndexOf(finger) is >= 0 and var i)
            touches[i] = new(finger, phase, position, touches[i].Delta + position - touches[i].Position);
    }

    private TouchPhase? PhaseOf(int finger) => IndexOf(finger) is >= 0 and var i ? touches[i].Phase : null;

    private int IndexOf(int finger) => touches.FindIndex(touch => touch.Finger == finger);
}
