namespace Chenglan.Engine.UI;

/// <summary>The interface: it hands input to the canvases' elements, lays them out and paints them.</summary>
public sealed class Ui
{
    private readonly Game game;
    private readonly PointerRouter pointers;
    private readonly Painter painter = new();
    private readonly List<Canvas> canvases = [], drawn = [];
    private readonly List<Element> hits = [];
    private Vector2 pointerPosition = Vector2.NaN, size;
    private long hoveredVersion;
    private bool wasRearranged;

    internal Ui(Game game)
    {
        this.game = game;
        pointers = new PointerRouter(this);
        Keyboard = new KeyboardFocus(this);
    }

    /// <summary>Changes whenever painting would give a different picture from the last.</summary>
    public long Version { get; private set; }

    /// <summary>The canvases that are drawn, back to front.</summary>
    public IReadOnlyList<Canvas> Canvases => drawn;

    /// <summary>Whether an opaque page fills the window, so that the 3D scene need not be drawn.</summary>
    public bool HidesScene => LastCovering() >= 0;

    public Cursor Cursor => pointers.Cursor;

    /// <summary>The control that has the keyboard.</summary>
    public Control? Focused => Keyboard.Focused;

    /// <summary>Where the caret is while a text field has the keyboard.</summary>
    public SKRect? TextCaret => (Focused as TextField)?.CaretBounds;

    internal KeyboardFocus Keyboard { get; }
    internal List<Canvas> Drawn => drawn;
    internal Canvas? TopCanvas => drawn.Count > 0 ? drawn[^1] : null;

    /// <summary>The elements under a point that stop the pointer, front first.</summary>
    public IReadOnlyList<Element> ElementsAt(Vector2 point) => [.. Hit(point)];

    /// <summary>The frontmost element under a point that stops the pointer. It allocates nothing.</summary>
    public Element? TopAt(Vector2 point) => Hit(point) is [var top, ..] ? top : null;

    /// <summary>Paints every canvas; the surface is already scaled to canvas units.</summary>
    public void Paint(SKCanvas surface)
    {
        painter.Begin(surface, game.Clock.RealTime);
        for (var i = Math.Max(LastCovering(), 0); i < drawn.Count; i++)
            PaintPass.Paint(drawn[i].Box, painter, drawn[i].Area);
    }

    internal void HandleInput()
    {
        var input = game.Input;
        for (var i = 0; i < input.Events.Count; i++)
            Dispatch(input.Events[i], input);
        input.IsTyping = Focused is TextField;
    }

    /// <summary>Brings layout, hover and focus up to date with what the frame changed.</summary>
    internal void Settle()
    {
        if (painter.IsAnimating || size != game.ViewSize)
            Touch();
        size = game.ViewSize;
        LayOut();
        if (wasRearranged || Focused is { Interactable: false })
            Keyboard.DropUnreachable();
        if (hoveredVersion != Version || game.Input.Events.Count > 0)
            pointers.Hover(pointerPosition);
        (Focused as TextField)?.Blink(game.Clock.RealTime);
        wasRearranged = false;
        hoveredVersion = Version;
    }

    internal void Touch() => Version++;

    internal void NoteRearranged() => wasRearranged = true;

    internal void Add(Canvas canvas)
    {
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);
        NoteCanvasChange();
    }

    internal void Remove(Canvas canvas)
    {
        canvases.Remove(canvas);
        NoteCanvasChange();
    }

    internal void NoteCanvasChange()
    {
        drawn.Clear();
        drawn.AddRange(canvases.Where(canvas => canvas.IsDrawn));
        NoteRearranged();
        Touch();
    }

    private void Dispatch(InputEvent happening, Input input)
    {
        switch (happening)
        {
            case PointerPressed(var finger, var position) { Clicks: var clicks }:
                pointers.Press(finger, pointerPosition = position, clicks);
                break;
            case PointerMoved(var finger, var position):
                pointers.Move(finger, pointerPosition = position);
                break;
            case PointerReleased(var finger, var position):
                pointers.Release(finger, position);
                pointerPosition = finger == Input.MouseFinger ? position : Vector2.NaN;
                break;
            case WheelTurned(var notches):
                pointers.Wheel(input.MousePosition, notches);
                break;
            case KeyPressed(var key):
                var press = new KeyPress(key, input.IsHeld(Key.Shift), input.IsHeld(Key.Control), !input.WasPressed(key));
                var isUsed = Keyboard.Press(press);
                input.IsTyping = Focused is TextField;
                if (isUsed)
                    input.TakePress(key);
                break;
            case TextTyped(var text):
                (Focused as TextField)?.Type(text);
                break;
            case TextComposed(var text):
                (Focused as TextField)?.Compose(text);
                break;
        }
    }

    private void LayOut()
    {
        foreach (var canvas in drawn)
            canvas.LayOut();
    }

    private int LastCovering()
    {
        LayOut();
        var index = drawn.Count - 1;
        while (index >= 0 && !PaintPass.Covers(drawn[index].Box, drawn[index].Box.Size))
            index--;
        return index;
    }

    private List<Element> Hit(Vector2 point)
    {
        LayOut();
        hits.Clear();
        for (var i = drawn.Count - 1; i >= 0; i--)
            HitTest.Collect(drawn[i].Box, point, hits);
        return hits;
    }
}
