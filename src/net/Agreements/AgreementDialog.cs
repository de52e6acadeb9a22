/*
 * Puts the agreement viewer in a card with web links and two answer buttons. The owner calls Show
 * with the agreement to open first and subscribes to Accepted and Declined, which the answer
 * buttons raise; acting on the answer is left to the owner.
 */
namespace Chenglan.Net;

/// <summary>Lets the user read the agreements before logging in, and accept or decline them.</summary>
internal sealed class AgreementDialog : Dialog
{
    private const float CardWidth = 720, CardHeight = 600;

    private readonly Accordo viewer = new();

    /// <param name="links">Opens the agreements' pages on the school's web site.</param>
    public AgreementDialog(LinkDialog links) : base("用户协议与隐私保护", CardWidth)
    {
        Card.Height = CardHeight;
        CloseButton = new IconButton(Icon.Close) { Name = "closeAgreements" };
        Content = [viewer];
        Buttons =
        [
            new HyperlinkText(
                $"也可在驾校网站查看{LinkTo(Agreement.PrivacyPolicy)}和{LinkTo(Agreement.ServiceAgreement)}",
                address => links.Open(address, LinkDialog.SchoolSite))
            {
                Width = Length.Fill,
                Style = Theme.Caption,
            },
            Answering(new TintedButton("不同意并退出"), () => Declined?.Invoke()),
            Answering(new PrimaryButton("同意并继续"), () => Accepted?.Invoke()),
        ];
    }

    /// <summary>
    /// The button's lambda reads this event at click time, so handlers added after construction are
    /// still called.
    /// </summary>
    public event Action? Accepted;

    public event Action? Declined;

    public void Show(Agreement agreement)
    {
        Active = true;
        viewer.Show(agreement);
    }

    /// <summary>
    /// Must fit the pattern in HyperlinkText, which ends an address at a double quote or a closing
    /// angle bracket.
    /// </summary>
    private static string LinkTo(Agreement agreement) => $"""<a href="{agreement.Url}">{agreement.Title}</a>""";

    private Button Answering(Button button, Action answer)
    {
        Closing(button).Clicked += answer;
        return button;
    }
}
