namespace Chenglan.Engine.UI;

/// <summary>A control that is clicked, or pressed with Enter or Space. It paints nothing of its own.</summary>
public class Button : Control
{
    public Button() => Pointer.Tapped += _ => Click();

    public event Action? Clicked;

    /// <summary>Does what a click does, if it is interactable.</summary>
    public void Click()
    {
        if (Interactable)
            OnClick();
    }

    internal override bool OnKey(KeyPress press)
    {
        if (press.Key is not (Key.Enter or Key.Space))
            return false;
        if (!press.IsRepeat)
            Click();
        return true;
    }

    protected virtual void OnClick() => Guard.Raise(Clicked);
}
