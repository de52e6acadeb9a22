namespace Chenglan.Look;

/// <summary>The card under a field, from which its value is picked.</summary>
internal sealed class PickerPanel(Control owner)
{
    private Popup? popup;

    public bool IsOpen => popup is { IsDestroyed: false };

    public void Open(Element choices) =>
        popup = Popup.Open(owner, new Card { Padding = 6, Radius = 12, Shadow = Theme.PopupShadow, Content = [choices] });

    public void Close() => popup?.Close();
}
