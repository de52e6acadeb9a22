namespace Chenglan.Net;

/// <summary>The two exchanges of a login by SMS: having a code sent, then logging in with it on that connection.</summary>
internal sealed class SmsLogin : Component
{
    private const double ConnectionSeconds = 180;
    private const long WrongCode = -1;
    private const long NotRegistered = -2;
    private const string NotSentText = "验证码发送失败";
    private const string NotRegisteredText = "当前手机号未注册";

    private static readonly Dictionary<long, string> CodeRefusals = new()
    {
        [-1] = NotSentText,
        [NotRegistered] = NotRegisteredText,
        [-4] = "获取验证码操作频繁，请稍后再试",
        [-5] = "当前用户未认证",
        [-6] = "当前学员为结业状态",
        [-7] = "代理管理员不能观看设备，请更换教练账号登录",
    };

    private string phone = "";
    private string code = "";
    private bool awaitsCode;
    private Routine? contentCountDown;

    public event Action? CodeSent;

    /// <summary>No code is coming. This and the next two carry the reason, in words for the user.</summary>
    public event Action<string>? CodeRefused;

    /// <summary>The typed code is wrong, or its connection has closed.</summary>
    public event Action<string>? CodeUseless;

    public event Action<string>? LoginRefused;

    private static ServerLink Link => Socket.instance.Link;

    // A second challenge would replace the first on the server, which then turns down both logins.
    private OneRequest Login => field ??= new(this, Routes.GetLoginChallenge, Routes.LogIn);

    /// <summary>Asks on a fresh connection. False when the present one is still opening.</summary>
    public bool RequestCode(string phoneNumber)
    {
        phone = phoneNumber;
        switch (Link.State)
        {
            case SocketState.Open or SocketState.Closing:
                Link.onOpenAction = null;
                Link.onClosedAction = () => RequestCode(phoneNumber);
                Link.Close();
                return true;
            case SocketState.Closed:
                Link.onOpenAction = OnOpenMsg1;
                Link.onClosedAction = null;
                awaitsCode = true;
                contentCountDown?.Stop();
                Link.Init();
                return true;
            default:
                return false;
        }
    }

    /// <summary>Does nothing while a login is under way, until its answer or the end of its connection.</summary>
    public void LogIn(string phoneNumber, string smsCode)
    {
        if (Login.IsAwaited)
            return;

        phone = phoneNumber;
        code = smsCode;
        if (Link.State == SocketState.Closed)
            CodeUseless?.Invoke("已与服务器断开连接，请重新获取验证码");
        else
            Login.Send(() => SendOrGiveUp(Routes.GetLoginChallenge, [phone]));
    }

    protected override void OnCreate()
    {
        this.HandleText(Routes.GetSmsChallenge, OnMsgRes1);
        this.HandleId(Routes.RequestSmsCode, OnMsgRes2);
        this.HandleText(Routes.GetLoginChallenge, OnMsgRes3);
        this.Handle(Routes.LogIn, OnMsgRes4);
    }

    protected override void OnFrame()
    {
        // The server could not be reached, or hung up before it answered.
        if (awaitsCode && Link.State == SocketState.Closed)
            Refuse(NotSentText);
    }

    protected override void OnDestroy()
    {
        Link.onOpenAction = null;
        Link.onClosedAction = null;
    }

    /// <summary>False when a value is none, as a challenge that did not decode.</summary>
    private static bool Send(IRequestRoute<StringValue> route, string?[] values, string tail = "")
    {
        if (Encryption.Wrap(values, tail) is not { } text)
            return false;
        Socket.Send(route, text);
        return true;
    }

    // A login that cannot go on waits for nothing.
    private void SendOrGiveUp(IRequestRoute<StringValue> route, string?[] values, string tail = "")
    {
        if (!Send(route, values, tail))
            Login.Answered();
    }

    private void OnOpenMsg1()
    {
        Link.onOpenAction = null;
        Send(Routes.GetSmsChallenge, [phone]);
    }

    private void OnMsgRes1(string challenge) => OnMsg2(Encryption.Unwrap(challenge));

    private void OnMsg2(string? challenge) => Send(Routes.RequestSmsCode, [phone, challenge]);

    private void OnMsgRes2(long result)
    {
        awaitsCode = false;
        if (result >= 0)
        {
            StoredLogin.Number = phone;
            contentCountDown = After(ConnectionSeconds, Link.Close);
            CodeSent?.Invoke();
        }
        else if (CodeRefusals.TryGetValue(result, out var reason))
        {
            Refuse(reason);
        }
    }

    private void OnMsgRes3(string challenge) => OnMsg4(Encryption.Unwrap(challenge));

    private void OnMsg4(string? challenge) => SendOrGiveUp(Routes.LogIn, [phone, challenge], code);

    // A good login keeps the form from asking again while the home scene comes.
    private void OnMsgRes4(UserDto user)
    {
        if (user.UserId < 1)
            Login.Answered();
        switch (user.UserId)
        {
            case NotRegistered:
                Link.Close();
                LoginRefused?.Invoke(NotRegisteredText);
                break;
            case WrongCode:
                CodeUseless?.Invoke("输入验证码有误，请重新输入");
                break;
            case >= 1:
                Socket.instance.LogInAs(user.UserId);
                Game.Scenes.Load(SceneNames.SelectMap);
                break;
        }
    }

    private void Refuse(string reason)
    {
        awaitsCode = false;
        Link.onOpenAction = null;
        Link.Close();
        CodeRefused?.Invoke(reason);
    }
}
