namespace Chenglan.Practice;

/// <summary>Lets keys press a control as one more finger would: not while something covers it.</summary>
public sealed class KeyBinding(Element control, params Key[] keys) : Component
{
    private const int KeyFinger = -2;

    private bool isDown;

    private PointerEvent Finger => new(KeyFinger, control.Centre);

    /// <summary>Raised with true when one of the keys has reached the control, and with false when all are up again.</summary>
    public event Action<bool>? Changed;

    protected override void OnFrame()
    {
        bool isHeld = false, isFresh = false;
        foreach (var key in keys)
        {
            isHeld |= Input.IsHeld(key);
            isFresh |= Input.WasPressed(key);
        }

        if (isFresh && !isDown)
            Press();
        else if (!isHeld)
            Release();
    }

    protected override void OnDisable()
    {
        if (!IsDestroyed)
            Release();
    }

    private void Press()
    {
        var top = Game.Ui.TopAt(control.Centre);
        if (top != control)
        {
            top?.Get<EventPermeate>()?.OnPointerDown(Finger);
            return;
        }

        isDown = true;
        control.Pointer.Press(Finger);
        (control as Button)?.Click();
        Changed?.Invoke(true);
    }

    private void Release()
    {
        if (!isDown)
            return;
        isDown = false;
        control.Pointer.Release(Finger);
        Changed?.Invoke(false);
    }
}
