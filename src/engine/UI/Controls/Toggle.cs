namespace Chenglan.Engine.UI;

/// <summary>A button that stays on or off.</summary>
public class Toggle : Button
{
    private bool isOn;

    /// <summary>It was switched, by the user or by setting <see cref="IsOn"/>.</summary>
    public event Action<bool>? Changed;

    /// <summary>It was switched on; raised after <see cref="Changed"/>.</summary>
    public event Action? Selected;

    public bool IsOn { get => isOn; set => Switch(value, notify: true); }

    /// <summary>The toggles of which only one is on.</summary>
    public ToggleGroup? Group
    {
        get;
        set
        {
            field = value;
            if (isOn)
                value?.Select(this, notify: false);
        }
    }

    /// <summary>It is on only while it is pressed, as a pedal is.</summary>
    public bool IsMomentary
    {
        get;
        init
        {
            field = value;
            if (!value)
                return;
            Pointer.Down += _ => IsOn = IsPressed;
            Pointer.Up += _ => IsOn = IsPressed;
        }
    }

    /// <summary>Switches it without telling the listeners.</summary>
    public void SetSilently(bool on) => Switch(on, notify: false);

    /// <summary>Tells the listeners a value without switching.</summary>
    public void Announce(bool on)
    {
        Guard.Raise(Changed, on);
        if (on)
            Guard.Raise(Selected);
    }

    internal void Switch(bool on, bool notify)
    {
        if (isOn == on)
            return;
        Repaint(ref isOn, on);
        OnSwitched();
        if (on)
            Group?.Select(this, notify);
        if (notify)
            Announce(on);
    }

    protected virtual void OnSwitched() { }

    protected override void OnClick()
    {
        if (!IsMomentary)
            IsOn = !IsOn || Group is { AllowsNone: false };
        base.OnClick();
    }
}
