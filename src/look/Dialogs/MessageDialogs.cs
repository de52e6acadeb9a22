/*
 * Defines a message dialog and its one-button and two-button forms, whose buttons each pass
 * through Closing, so that a click deactivates the dialog.
 */
namespace Chenglan.Look;

/// <summary>A dialog that holds one message.</summary>
public abstract class MessageDialog : Dialog
{
    protected const float ButtonWidth = 96;

    protected MessageDialog(string title, string message) : base(title) =>
        Add(new ScrollView { (Message = new Label(message)) }.WithGutter());

    public Label Message { get; }

    /// <summary>
    /// The tuple assigns from left to right, so the new text is in place before the dialog becomes
    /// active.
    /// </summary>
    public void Show(string message) => (Message.Text, Active) = (message, true);
}

/// <summary>A message with one button, which hides it.</summary>
public sealed class TipDialog : MessageDialog
{
    public TipDialog(string message = "", string title = "提示", string ok = "确定") : base(title, message) =>
        Buttons = [Ok = Closing(new PrimaryButton(ok) { MinWidth = ButtonWidth })];

    public PrimaryButton Ok { get; }
}

/// <summary>A question with two answers, either of which hides it.</summary>
public sealed class ConfirmDialog : MessageDialog
{
    /// <summary>
    /// Closing subscribes its handler before the button is exposed, so handlers that callers add to
    /// Confirm or Cancel run once the dialog is already inactive.
    /// </summary>
    public ConfirmDialog(string message = "", string title = "提示", string confirm = "确定", string cancel = "取消")
        : base(title, message) =>
        Buttons =
        [
            Cancel = Closing(new TintedButton(cancel) { MinWidth = ButtonWidth }),
            Confirm = Closing(new PrimaryButton(confirm) { MinWidth = ButtonWidth }),
        ];

    public PrimaryButton Confirm { get; }

    public TintedButton Cancel { get; }
}
