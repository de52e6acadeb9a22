namespace Chenglan.Engine.UI;

/// <summary>An element that the user works with pointer or keyboard, and that knows which states to show.</summary>
public abstract class Control : Element
{
    private int fingers;

    protected Control()
    {
        Pointer.Cursor = Cursor.Hand;
        Pointer.Entered += () => IsUnderPointer = true;
        Pointer.Exited += () => IsUnderPointer = false;
        Pointer.Down += _ => Repaint(ref fingers, fingers + 1);
        Pointer.Up += _ => Repaint(ref fingers, Math.Max(fingers - 1, 0));
    }

    public bool Interactable { get; set => Repaint(ref field, value); } = true;
    public bool IsHovered => IsUnderPointer && Interactable;
    public bool IsPressed => fingers > 0 && Interactable;
    public bool IsFocused { get; private set => Repaint(ref field, value); }

    /// <summary>How much of it shows while it is not interactable; 1 suits a control that only displays a state.</summary>
    public float DisabledOpacity { get; init; } = 0.45f;

    internal override float PaintedOpacity => Interactable ? Opacity : Opacity * DisabledOpacity;

    private bool IsUnderPointer { get; set => Repaint(ref field, value); }

    /// <summary>Gives it the keyboard.</summary>
    public void Focus() => Game.Current.Ui.Keyboard.Focus(this);

    internal virtual void SetFocused(bool isFocused) => IsFocused = isFocused;

    internal override Cursor? CursorAt(Vector2 point) => Interactable ? Pointer.Cursor : Cursor.Arrow;

    /// <summary>Returns whether it used a key that was pressed while it had the keyboard.</summary>
    internal abstract bool OnKey(KeyPress press);
}
