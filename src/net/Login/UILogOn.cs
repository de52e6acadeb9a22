/*
 * Connects the controls of LogOnLayout to the SMS exchange in SmsLogin and holds the rules for
 * when each button may be used. OnCreate starts the connection, binds the handlers and fills in
 * the stored number. From then on input events lead to RequestCode or LogIn, and the outcome comes
 * back through the events of SmsLogin, which start the countdown or show a tip. Loading the next
 * scene after a good login is left to SmsLogin.
 */
namespace Chenglan.Net;

/// <summary>The login screen: a phone number, the code that is sent to it by SMS (duanxin), and the agreements.</summary>
public sealed class UILogOn : Component
{
    private const string tongYi = "AgreementsAccepted";
    /// <summary>
    /// Shorter than the 180 seconds for which SmsLogin keeps the connection, so a new code can be
    /// requested while the old connection is still open; RequestCode then closes that one first.
    /// </summary>
    private const int CodeSeconds = 60;

    private readonly LogOnLayout ui = new();
    private readonly SmsLogin login = new();
    private Routine? codeCountDown;

    /// <summary>
    /// Private, so that other types must go through CreateScene, which puts the layout and the
    /// SmsLogin into the same node as the screen that uses them.
    /// </summary>
    private UILogOn()
    {
    }

    private string phoneNumber => ui.telephoneNumber.Text;

    private bool HasNumber => phoneNumber.Length == Encryption.ValueLength;

    private bool HasCode => ui.duanXinCode.Text.Length == VcCodeController.Digits;

    public static Node CreateScene()
    {
        var screen = new UILogOn();
        return new Node(SceneNames.LogOn) { screen.ui, screen.login, screen };
    }

    protected override void OnCreate()
    {
        // Only the run's first visit waits for a login by token.
        var link = Socket.instance.Link;
        ui.loadObj.Active = Socket.instance.lastSceneName == SceneNames.LogOn && !link.firstConnect;
        // Handed over before StartConnect, so that the link already holds this screen's cover when
        // connecting begins.
        link.logOnLoadObj = ui.loadObj;
        link.StartConnect();
        Socket.instance.functionLoadObj.Active = Socket.instance.carLeaveTrainObj.Active = false;
        Socket.instance.ForgetWayBack();

        BindForm();
        BindAgreements();
        login.CodeSent += OnCodeSent;
        login.CodeRefused += OnCodeRefused;
        login.CodeUseless += OnCodeUseless;
        login.LoginRefused += reason => ui.ShowTip(reason, ui.telephoneNumber);
        // Follows BindForm, so the handler that updates the buttons is already subscribed when the
        // stored number goes in.
        ui.telephoneNumber.Text = StoredLogin.Number;
        Run(AwaitCode());
    }

    // The code's boxes take the typing from the start, once no cover lies over them.
    private IEnumerable<Wait> AwaitCode()
    {
        yield return Wait.Until(() => !ui.loadObj.Active);
        // Leaves the keyboard alone if the user has already picked a field.
        if (Game.Ui.Focused is null)
            ui.duanXinCode.Focus();
    }

    private void BindForm()
    {
        ui.telephoneNumber.Changed += _ => ObtainNumber();
        ui.telephoneNumber.Submitted += _ => ui.obtainCode.Click();
        ui.clear.Clicked += ClearPhoneNumber;
        ui.obtainCode.Clicked += OnMsg1;
        ui.duanXinCode.Changed += _ => ObtainCode();
        ui.duanXinCode.Submitted += _ => ui.logOn.Click();
        ui.toggle.Changed += _ => ObtainCode();
        ui.logOn.Clicked += OnMsg3;
        ui.registerBtn.Clicked += Register;
    }

    private void BindAgreements()
    {
        ui.fuWuObj.Accepted += Aagreement;
        ui.fuWuObj.Declined += DisAagreement;
        ui.privacyPageBtn.Clicked += ConnectPrivacyPolicyUrl;
        ui.servicePageBtn.Clicked += ConnectServiceAgreementUrl;
    }

    private void ObtainNumber()
    {
        ui.clear.Active = phoneNumber.Length > 0;
        ui.obtainCode.Interactable = HasNumber;
        ObtainCode();
    }

    // Whichever of the three changed, the login needs all of them.
    private void ObtainCode() => ui.logOn.Interactable = HasNumber && HasCode && ui.toggle.IsOn;

    private void ClearPhoneNumber()
    {
        ui.telephoneNumber.Text = "";
        ui.telephoneNumber.Focus();
    }

    private void Register()
    {
        if (!UserRegister.NavigateToMiniProgram())
            ui.ShowTip("请在手机微信中打开驾校的小程序完成注册，或到驾校前台登记手机号，再回到这里登录。");
    }

    private void OnMsg1()
    {
        if (!ui.toggle.IsOn)
        {
            ui.ShowTip("未选中隐私政策，无法获取验证码");
            return;
        }
        // True means a request is under way, so the button stays off until the countdown ends or a
        // refusal arrives. False means the connection is still opening, and the button stays
        // usable for another try.
        ui.obtainCode.Interactable = !login.RequestCode(phoneNumber);
    }

    private void OnMsg3() => login.LogIn(phoneNumber, ui.duanXinCode.Text);

    private void OnCodeSent()
    {
        ui.logOn.Interactable = false;
        ui.duanXinCode.Focus();
        // Two countdowns running at once would both write to the button's text.
        codeCountDown?.Stop();
        codeCountDown = Run(CountDown());
    }

    // Frames go on while the window is minimised, so time in the background counts too.
    private IEnumerable<Wait> CountDown()
    {
        ui.sendCodeSuccessObj.Active = true;
        // The cast cuts off the fraction: with frames of 0.02 s the first text is 59, from 59.98,
        // and the last second reads 0.
        for (var left = CodeSeconds - Clock.Delta; left > 0; left -= Clock.Delta)
        {
            ui.obtainCode.Text = $"{(int)left}";
            yield return Wait.Frame;
        }
        ui.sendCodeSuccessObj.Active = false;
        ui.obtainCode.Text = "重新获取";
        ui.obtainCode.Interactable = true;
    }

    private void OnCodeRefused(string reason)
    {
        // Undoes the lock that OnMsg1 set, since no countdown starts after a refusal to do it.
        ui.obtainCode.Interactable = true;
        ui.ShowTip(reason, ui.telephoneNumber);
    }

    private void OnCodeUseless(string reason)
    {
        // Emptied so that the next code can be typed at once; the boxes get the keyboard when the
        // tip is confirmed.
        ui.duanXinCode.Text = "";
        ui.ShowTip(reason, ui.duanXinCode);
    }

    private void Aagreement()
    {
        Platform.Store.Set(tongYi, 1);
        ui.toggle.IsOn = true;
    }

    private static void DisAagreement() => Platform.Device.Quit();

    private void ConnectPrivacyPolicyUrl() => ui.linkDialog.Open(Agreement.PrivacyPolicy.Url, LinkDialog.SchoolSite);

    private void ConnectServiceAgreementUrl() => ui.linkDialog.Open(Agreement.ServiceAgreement.Url, LinkDialog.SchoolSite);
}
