namespace Chenglan.Look;

/// <summary>A question with two answers, either of which hides it. Escape gives the one that cancels.</summary>
public sealed class ConfirmDialog : MessageDialog
{
    public ConfirmDialog(string message = "", string title = "提示", string confirm = "确定", string cancel = "取消")
        : base(title, message)
    {
        Buttons =
        [
            Cancel = Closing(new TintedButton(cancel) { MinWidth = ButtonWidth }),
            Confirm = Closing(new PrimaryButton(confirm) { MinWidth = ButtonWidth }),
        ];
        EscapeButton = Cancel;
    }

    public PrimaryButton Confirm { get; }

    public TintedButton Cancel { get; }
}
