/*
 * Opens a card with the panel of a derived class when clicked. CreatePanel runs anew at each
 * click, so the panel can reflect the value of that moment.
 */
namespace Chenglan.Look;

/// <summary>A field whose value is picked from a panel that opens under it.</summary>
public abstract class PickerField : Button
{
    private Popup? popup;

    protected PickerField(Icon icon)
    {
        Flow = Flow.Row;
        Align = Align.Center;
        Gap = Theme.SmallGap;
        Height = Theme.ControlHeight;
        Padding = (14, 0);
        Content = [Caption = new Label { Width = Length.Fill, MaxLines = 1 }, new IconView(icon, 18) { IsMuted = true }];
    }

    protected Label Caption { get; }

    protected abstract Element CreatePanel();

    protected void ClosePanel() => popup?.Close();

    protected override void OnClick()
    {
        popup = Popup.Open(this, new Card { Padding = 6, Radius = 12, Shadow = Theme.PopupShadow, Content = [CreatePanel()] });
        base.OnClick();
    }

    /// <summary>
    /// The popup reference stays after closing, so the field looks active only while that popup is
    /// not destroyed.
    /// </summary>
    protected override void Paint(Painter painter) => painter.FieldFace(this, Area, IsFocused || popup is { IsDestroyed: false });
}
