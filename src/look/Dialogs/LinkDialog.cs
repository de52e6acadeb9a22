namespace Chenglan.Look;

/// <summary>
/// Hands a link to the program that opens it. When no program takes it, says what could not be opened and offers the
/// address to copy, so that the user can open it another way. It starts hidden.
/// </summary>
public sealed class LinkDialog : MessageDialog
{
    public const string SchoolSite = "驾校网站", AppStore = "应用商店";

    private const string CopyText = "复制地址";
    private const float CopyWidth = 116; // as wide as either of its texts

    private readonly Label address = new(style: Theme.Body)
    {
        Width = Length.Fill,
        Padding = (Theme.Gap, Theme.SmallGap),
        Radius = Theme.ControlRadius,
        Background = Theme.Page,
    };

    private readonly TintedButton copyBtn = new(CopyText) { Name = "copyLink", MinWidth = CopyWidth };

    public LinkDialog() : base("", "本机没有可以打开它的程序。您可以复制下面的地址，换一种方式打开。")
    {
        Add(address);
        copyBtn.Clicked += Copy;
        var ok = Closing(new PrimaryButton("确定") { MinWidth = ButtonWidth });
        Buttons = [copyBtn, ok];
        EscapeButton = ok;
    }

    /// <param name="place">What the link leads to, in the user's words: <see cref="SchoolSite"/>, <see cref="AppStore"/>.</param>
    /// <param name="app">The program that should take it, where the system lets the caller choose.</param>
    /// <returns>Whether a program took it.</returns>
    public bool Open(string link, string place, string? app = null)
    {
        if (Game.Current.Platform.Opener.Open(link, app))
            return true;

        Title.Text = $"无法打开{place}";
        address.Text = link;
        copyBtn.Text = CopyText;
        Active = true;
        return false;
    }

    private void Copy()
    {
        Game.Current.Platform.Device.Clipboard = address.Text;
        copyBtn.Text = "已复制";
    }
}
