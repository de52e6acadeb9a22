/*
 * Keeps the text, caret and selection in a TextEditor and lays out what is drawn through an
 * EditedText. Typed characters, keys and the pointer change the editor; ShowEdit then rebuilds the
 * drawn string, restarts the blink and asks for a repaint. Changes that can alter the text go
 * through Edit, which also raises Changed. Paint first scrolls to the caret, then draws from the
 * same origin that pointer positions are measured against.
 */
namespace Chenglan.Engine.UI;

/// <summary>Text that the user edits, with caret, selection, clipboard and input-method composition.</summary>
public class TextField : Control
{
    private const double BlinkSeconds = 0.53;
    private const float CaretWidth = 2;
    private const byte SelectionAlpha = 72;

    private readonly TextEditor editor = new();
    private readonly EditedText view = new();
    /// <summary>
    /// The first is the input method's unfinished text, the second is Text with it inserted at the
    /// caret. ShowEdit must rebuild the second after either changes, or the caret moves.
    /// </summary>
    private string composition = "", composed = "";
    private Vector2 scroll;
    private double lastEdit;
    private bool showsCaret;
    private bool dragSelects;

    public TextField(string placeholder = "")
    {
        Placeholder = placeholder;
        Pointer.Cursor = Cursor.Text;
        Pointer.Down += OnPress;
        Pointer.Dragged += OnDrag;
    }

    /// <summary>The text changed, by the user or by setting <see cref="Text"/>.</summary>
    public event Action<string>? Changed;

    /// <summary>Enter was pressed in a field of one line.</summary>
    public event Action<string>? Submitted;

    /// <summary>The field lost the keyboard, or Enter was pressed in it.</summary>
    public event Action<string>? EditEnded;

    public string Text
    {
        get => editor.Text;
        set
        {
            if (value != Text)
                Edit(editor => editor.Reset(value));
        }
    }

    public string Placeholder { get; set => Repaint(ref field, value); }
    public TextStyle Style { get; init; } = TextStyle.Default;
    public SKColor CaretColor { get; init; } = SKColors.Black;
    public bool Multiline { get; init; }
    public int MaxLength { get; set; } = int.MaxValue;

    /// <summary>Which characters may be typed or pasted.</summary>
    public Func<char, bool>? Accepts { get; init; }

    public override string DrawnText => composed.Length > 0 ? composed : Placeholder;

    /// <summary>The caret in the window, where an input method shows its candidates.</summary>
    internal SKRect CaretBounds => this.ToWindow.Map(CaretBox());

    private Vector2 Room => Box.Size - Padding.Total;

    /// <summary>
    /// Where the text starts within the field. A single line is centred: 40 of room and a line
    /// height of 21 give 9.
    /// </summary>
    private Vector2 Origin =>
        Padding.Start - scroll + new Vector2(0, Multiline ? 0 : MathF.Floor((Room.Y - View.LineHeight) / 2));

    private EditedText View => view.Show(DrawnText, Style, Room.X, Multiline);

    public void SelectAll() => Edit(editor => editor.SelectAll());

    internal void Type(string typed)
    {
        var accepted = string.Concat(typed.Where(MayHold));
        // Cleared before Edit, so that ShowEdit drops it from the drawn text. Edit runs even if no
        // character was accepted, or the unfinished text would stay on screen.
        composition = "";
        Edit(editor =>
        {
            if (accepted.Length > 0)
                editor.Insert(accepted, MaxLength);
        });
    }

    internal void Compose(string unfinished)
    {
        composition = unfinished;
        ShowEdit();
    }

    /// <summary>
    /// Counts half periods since the last edit: 0.6 seconds give 1, so the caret is hidden, and 1.1
    /// give 2, so it shows again.
    /// </summary>
    internal void Blink(double time) => Repaint(ref showsCaret, (int)((time - lastEdit) / BlinkSeconds) % 2 == 0);

    internal override void SetFocused(bool isFocused)
    {
        base.SetFocused(isFocused);
        Compose("");
        if (!isFocused && !IsDestroyed)
            Guard.Raise(EditEnded, Text);
    }

    internal override bool OnKey(KeyPress press)
    {
        // The input method has the keys until it is done.
        if (composition.Length > 0)
            return true;

        var device = Game.Current.Platform.Device;
        switch (press.Key)
        {
            // Left unused, so that KeyboardFocus moves on to another control.
            case Key.Tab:
                return false;
            case Key.Escape:
                Game.Current.Ui.Keyboard.Focus(null);
                break;
            case Key.Enter when Multiline:
                Type("\n");
                break;
            case Key.Enter:
                // Letting go of the keyboard raises EditEnded through SetFocused, so listeners
                // hear that before Submitted.
                Game.Current.Ui.Keyboard.Focus(null);
                Guard.Raise(Submitted, Text);
                break;
            case Key.V when press.Control:
                Type(device.Clipboard);
                break;
            // With nothing selected this case does not match, and the key goes to the editor's
            // Apply.
            case Key.C or Key.X when press.Control && editor.Selection.Length > 0:
                device.Clipboard = editor.Selection;
                if (press.Key == Key.X)
                    Edit(editor => editor.Erase(to: editor.Caret));
                break;
            default:
                Edit(editor => editor.Apply(press, View));
                break;
        }

        return true;
    }

    internal override Vector2 MeasureWithin(float width) => new(0, Font.Of(Style).LineHeight);

    protected internal override void Paint(Painter painter)
    {
        base.Paint(painter);
        KeepCaretInSight();
        painter.Canvas.Save();
        // Wider than the text's room by one caret on each side, so that a caret at either edge is
        // not cut off.
        painter.Clip(SKRect.Create(Padding.Left - CaretWidth, Padding.Top, Room.X + 2 * CaretWidth, Room.Y));
        // CaretBox already includes Origin, so this must come before the canvas is translated by
        // it.
        if (IsFocused && showsCaret)
            painter.Fill(CaretBox(), 0, CaretColor);

        painter.Canvas.Translate(Origin.X, Origin.Y);
        // The selection counts characters of Text, while the view also holds the composition, so
        // the two do not line up until composing ends.
        if (IsFocused && composition.Length == 0)
            View.Mark(painter, editor.SelectionStart, editor.SelectionEnd, View.LineHeight, CaretColor.WithAlpha(SelectionAlpha));
        View.Mark(painter, editor.Caret, editor.Caret + composition.Length, 1, CaretColor);
        View.Draw(painter, composed.Length > 0 ? painter.Ink.Strong : painter.Ink.Muted);
        painter.Canvas.Restore();
    }

    private bool MayHold(char typed) =>
        (!char.IsControl(typed) || (Multiline && typed == '\n')) && Accepts?.Invoke(typed) != false;

    private SKRect CaretBox()
    {
        var top = Origin + View.PositionOf(editor.Caret + composition.Length);
        return SKRect.Create(MathF.Round(top.X) - 1, top.Y + 1, CaretWidth, View.LineHeight - 2);
    }

    private void KeepCaretInSight()
    {
        var caret = IsFocused ? View.PositionOf(editor.Caret + composition.Length) : Vector2.Zero;
        // Scrolls no further than the caret needs: with 100 of room and the caret at 130, a scroll
        // of 0 becomes 30. The next line stops at the end of the text, so text that shrinks to fit
        // goes back to 0. Without focus the caret counts as zero, which shows the start.
        scroll = Vector2.Min(Vector2.Max(scroll, caret + new Vector2(0, View.LineHeight) - Room), caret);
        scroll = Vector2.Max(Vector2.Min(scroll, View.Size - Room), Vector2.Zero);
    }

    private void OnPress(PointerEvent press)
    {
        // A hand trembles in a double click, which must not undo what it selected.
        dragSelects = press.Clicks == 1;
        if (press.Clicks == 1)
            editor.MoveTo(IndexAt(press), select: Game.Current.Input.IsHeld(Key.Shift));
        else if (press.Clicks == 2)
            editor.SelectWordAt(IndexAt(press));
        else
            editor.SelectAll();
        ShowEdit();
    }

    private void OnDrag(PointerEvent move)
    {
        if (dragSelects)
            Edit(editor => editor.MoveTo(IndexAt(move), select: true));
    }

    private int IndexAt(PointerEvent pointer) => View.IndexAt(this.ToLocal(pointer.Position) - Origin);

    /// <summary>
    /// Comparing the text before and after keeps caret moves and refused input from raising
    /// Changed. ShowEdit comes first, so listeners find DrawnText up to date.
    /// </summary>
    private void Edit(Action<TextEditor> change)
    {
        var before = Text;
        change(editor);
        ShowEdit();
        if (Text != before)
            Guard.Raise(Changed, Text);
    }

    private void ShowEdit()
    {
        composed = Text.Insert(editor.Caret, composition);
        if (IsFocused)
        {
            lastEdit = Game.Current.Clock.RealTime;
            showsCaret = true;
        }
        Repaint();
    }
}
