namespace Chenglan.Engine.UI;

/// <summary>A value picked by pressing or dragging between the left and right padding, or with the arrow keys.</summary>
public abstract class Slider : Control
{
    private const float KeySteps = 20;
    private float value;

    protected Slider()
    {
        Pointer.Down += press => Grab(press);
        Pointer.Dragged += Follow;
        Pointer.Up += _ => Guard.Raise(Interactable ? Released : null);
    }

    /// <summary>The value changed, by the user or by setting <see cref="Value"/>.</summary>
    public event Action<float>? Changed;

    /// <summary>The user is about to move it, and has finished moving it.</summary>
    public event Action? Grabbed, Released;

    public float Min { get; set => Repaint(ref field, value); }
    public float Max { get; set => Repaint(ref field, value); } = 1;
    public bool WholeNumbers { get; init; }

    public float Value
    {
        get => Limit(value);
        set
        {
            var before = Value;
            SetSilently(value);
            if (Value != before)
                Guard.Raise(Changed, Value);
        }
    }

    /// <summary>How far along the track the value lies, from 0 to 1.</summary>
    protected float Fraction => Max > Min ? (Value - Min) / (Max - Min) : 0;

    /// <summary>Moves it without telling the listeners.</summary>
    public void SetSilently(float newValue) => Repaint(ref value, Limit(WholeNumbers ? MathF.Round(newValue) : newValue));

    internal override bool OnKey(KeyPress press)
    {
        if (press.Key is not (Key.Left or Key.Right))
            return false;
        var step = MathF.Max((Max - Min) / KeySteps, WholeNumbers ? 1 : 0);
        Guard.Raise(Grabbed);
        Value += press.Key == Key.Left ? -step : step;
        Guard.Raise(Released);
        return true;
    }

    private float Limit(float wanted) => float.IsNaN(wanted) ? Min : MathF.Max(MathF.Min(wanted, Max), Min);

    private void Grab(PointerEvent press)
    {
        Guard.Raise(Interactable ? Grabbed : null);
        Follow(press);
    }

    private void Follow(PointerEvent pointer)
    {
        if (Interactable)
            Value = float.Lerp(Min, Max, (this.ToLocal(pointer.Position).X - Padding.Left) / (Area.Width - Padding.Total.X));
    }
}
