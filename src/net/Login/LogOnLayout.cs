/*
 * Builds the element tree of the login screen and leaves nearly all behaviour to UILogOn, which
 * subscribes to the public controls and switches them on and off. The layout wires up only what
 * stays inside it: the agreement links open the shared agreement dialog, and the tip's OK button
 * returns the keyboard to a field. That field is remembered in fieldToMend between ShowTip and the
 * click.
 */
namespace Chenglan.Net;

/// <summary>The login screen's elements: the brand on the left, the form on the right.</summary>
internal sealed class LogOnLayout : Canvas
{
    private const float FormWidth = 360, FormSideWidth = 580, CodeButtonWidth = 116;

    /// <summary>
    /// Its length limit is the same constant that UILogOn compares with, so a number counts as
    /// complete exactly when the field is full.
    /// </summary>
    public readonly InputField telephoneNumber = new("请输入手机号")
    {
        Width = Length.Fill,
        MaxLength = Encryption.ValueLength,
        Accepts = char.IsAsciiDigit,
    };

    public readonly ClearButton clear = new();
    /// <summary>
    /// Starts disabled, as the field may be empty; UILogOn enables it once the number has its full
    /// length.
    /// </summary>
    public readonly TintedButton obtainCode = new("获取验证码") { Width = CodeButtonWidth, Interactable = false };
    /// <summary>
    /// Belongs to the VcCodeController made in the constructor; exposing its input lets the owner
    /// read and clear the code without knowing of the boxes.
    /// </summary>
    public readonly TextField duanXinCode;
    public readonly Label sendCodeSuccessObj = new("验证码已发送", Theme.Small) { Color = Theme.Good, Active = false };
    public readonly CheckBox toggle = new("我已阅读并同意") { Caption = { Style = Theme.Caption } };
    public readonly PrimaryButton logOn = new("登录") { Interactable = false };
    public readonly TextButton registerBtn = new("注册") { Anchor = Anchor.Center };
    public readonly TextButton privacyPageBtn = new("官网隐私政策") { Caption = { Style = Theme.Caption } };
    public readonly TextButton servicePageBtn = new("官网服务协议") { Caption = { Style = Theme.Caption } };
    public readonly LinkDialog linkDialog = new();
    public readonly AgreementDialog fuWuObj;
    public readonly LoadingOverlay loadObj = new("正在登录…") { Name = "加载", IsModal = true, Background = Theme.White };

    private readonly TipDialog tiShiPanel = new();
    private TextField? fieldToMend;

    public LogOnLayout()
    {
        fuWuObj = new AgreementDialog(linkDialog);
        var codeBoxes = new VcCodeController();
        duanXinCode = codeBoxes.Input;
        telephoneNumber.Add(clear);
        // Subscribed once and reading the field at click time, so each tip decides anew where the
        // keyboard goes; with null it stays where it is.
        tiShiPanel.Ok.Clicked += () => fieldToMend?.Focus();
        Flow = Flow.Row;
        Align = Align.Stretch;
        Background = Theme.White;
        Ink = Theme.PageInk;
        // The loading overlay sits in the form's stack and so belongs to that side only, while the
        // dialogs are children of the whole canvas.
        Content =
        [
            new BrandBackdrop
            {
                Padding = new Insets(Left: 80, Top: 96),
                Content = [new Column { new Label(Wording.AppName, Theme.Display), new Label(Wording.Slogan, Theme.Lead) }],
            },
            new Stack
            {
                Width = FormSideWidth,
                Padding = Theme.Margin,
                Content =
                [
                    new Column(Theme.Gap)
                    {
                        Width = FormWidth,
                        Anchor = Anchor.Center,
                        Content =
                        [
                            new Label("手机号登录", Theme.Title),
                            new Row(Theme.Gap) { telephoneNumber, obtainCode },
                            new Column(Theme.SmallGap)
                            {
                                new Row { new Label("短信验证码", Theme.Caption), new Spacer(), sendCodeSuccessObj },
                                codeBoxes,
                            },
                            new Row { toggle, LinkTo(Agreement.PrivacyPolicy), LinkTo(Agreement.ServiceAgreement) },
                            logOn,
                            registerBtn,
                        ],
                    },
                    new Row { Anchor = Anchor.Bottom, Content = [privacyPageBtn, servicePageBtn] },
                    loadObj,
                ],
            },
            fuWuObj,
            tiShiPanel,
            linkDialog,
        ];
    }

    /// <param name="culprit">Gets the keyboard once the tip has been read.</param>
    public void ShowTip(string text, TextField? culprit = null)
    {
        // Overwritten even with null, or closing a tip without a culprit would focus the field of
        // an earlier one.
        fieldToMend = culprit;
        tiShiPanel.Show(text);
    }

    private TextButton LinkTo(Agreement agreement)
    {
        var link = new TextButton($"《{agreement.Title}》") { Padding = 0, Caption = { Style = Theme.Small } };
        link.Clicked += () => fuWuObj.Show(agreement);
        return link;
    }
}
