/*
 * Puts one label in a scroll view as the dialog's body, and Show replaces its text before
 * activating the dialog.
 */
namespace Chenglan.Look;

/// <summary>A dialog that holds one message.</summary>
public abstract class MessageDialog : Dialog
{
    protected const float ButtonWidth = 96;

    protected MessageDialog(string title, string message) : base(title) =>
        Add(new ScrollView { (Message = new Label(message)) }.WithGutter());

    public Label Message { get; }

    public void Show(string message)
    {
        Message.Text = message;
        Active = true;
    }
}
