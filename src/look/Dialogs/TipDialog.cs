namespace Chenglan.Look;

/// <summary>A message with one button, which hides it, and which Escape presses too.</summary>
public sealed class TipDialog : MessageDialog
{
    public TipDialog(string message = "", string title = "提示", string ok = "确定") : base(title, message)
    {
        Buttons = [Ok = Closing(new PrimaryButton(ok) { MinWidth = ButtonWidth })];
        EscapeButton = Ok;
    }

    public PrimaryButton Ok { get; }
}
