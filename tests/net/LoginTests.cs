/*
 * Plays a person at the login form against a simulated school: ask for a code, type it, press the
 * button, and watch the texts, the scene and the requests sent. A login takes two exchanges,
 * GetLoginChallenge and then LogIn, so counting both shows whether a press was ignored or started
 * a new try. App.Wire stands between school and app: it gets each frame the school sends and
 * returns those to deliver now, which lets tests delay, hold or spoil answers. Most tests begin
 * with RequestCode, after which 1234 is the code that logs in.
 */
using Google.Protobuf;

namespace Chenglan.Net.Tests;

public sealed class LoginTests : AppTest
{
    [Theory]
    [InlineData(-1, "验证码发送失败")]
    [InlineData(-2, "当前手机号未注册")]
    [InlineData(-4, "获取验证码操作频繁，请稍后再试")]
    [InlineData(-5, "当前用户未认证")]
    [InlineData(-6, "当前学员为结业状态")]
    [InlineData(-7, "代理管理员不能观看设备，请更换教练账号登录")]
    public void A_refused_code_request_says_why_and_can_be_repeated(int refusal, string text)
    {
        School.Faults.CodeRefusal = refusal;
        App.RequestCode(Account.Student.Phone);
        User.WaitFor(text);
        // A refusal must also end the connection that the request opened.
        Assert.Empty(School.Visitors);

        // The form stays as it was, so a press of the button is enough to repeat the request once
        // the school agrees.
        School.Faults.CodeRefusal = null;
        User.Click("确定");
        User.Click("obtainCode");
        User.WaitFor("验证码已发送");
    }

    [Fact]
    public void A_code_asked_for_while_the_last_connection_is_closing_is_sent_once_it_has_closed()
    {
        App.RequestCode(Account.Coach.Phone);
        User.WaitFor("验证码已发送");
        // The button is blocked for a minute after a request, so the countdown has to run out
        // before the second press can count.
        App.Run(61);
        // The button is looked up before the close, so that nothing comes between closing and
        // pressing and the press meets a connection still on its way down.
        var obtainCode = (Button)User.Reach("obtainCode");
        Socket.Close();
        obtainCode.Click();

        User.WaitUntil(() => App.TimesSent(Routes.RequestSmsCode) == 2);
    }

    [Fact]
    public void With_the_server_away_the_form_appears_says_so_and_works_once_it_is_back()
    {
        School.Faults.RefusesConnections = true;
        App.RequestCode(Account.Coach.Phone);
        User.WaitFor("验证码发送失败");

        School.Faults.RefusesConnections = false;
        User.Click("确定");
        User.Click("obtainCode");
        User.WaitFor("验证码已发送");
        App.EnterCode("1234");
        User.WaitForScene(SceneNames.SelectMap);
        // The coach's id 150000001 lies in the range from 150000000 to 349999999, which is what
        // makes the account a coach.
        Assert.Equal(("150000001", UserIdType.Coach), (Socket.userIdStr, Socket.userIdType));
    }

    [Fact]
    public void A_wrong_code_is_emptied_and_the_right_one_still_logs_in()
    {
        RequestCode();
        App.EnterCode("9999");
        User.WaitFor("输入验证码有误，请重新输入");
        User.Click("确定");

        // Typing without a click or a deletion works only if the refusal has emptied the boxes and
        // given them the keyboard again.
        User.Type("1234");
        User.Tap(Key.Enter);
        User.WaitForScene(SceneNames.SelectMap);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_second_press_on_a_slow_line_sends_nothing_and_the_first_logs_in(bool firstByEnter)
    {
        RequestCode();
        // With each answer 0.15 seconds late, the second press below falls while the first login
        // is still under way.
        SlowLine();
        User.Type("1234");
        if (firstByEnter)
            User.Tap(Key.Enter);
        else
            User.Click("logOn");
        User.Click("logOn");

        User.WaitForScene(SceneNames.SelectMap);
        Assert.Equal((1, 1), (App.TimesSent(Routes.GetLoginChallenge), App.TimesSent(Routes.LogIn)));
    }

    [Fact]
    public void A_press_in_the_frame_that_brings_a_good_login_asks_for_no_second_challenge()
    {
        RequestCode();
        // Holds the answer to LogIn and whatever follows it, in order, while earlier frames pass.
        // The test can then choose the moment at which the good login arrives.
        List<byte[]> held = [];
        App.Wire = frame =>
        {
            if (held.Count == 0 && MyExternalMessage.Parser.ParseFrom(frame).CmdMerge != Routes.LogIn.Code)
                return [frame];
            held.Add(frame);
            return [];
        };
        User.Type("1234");
        User.Click("logOn");
        User.WaitUntil(() => held.Count > 0);

        var logOn = User.CentreOf("logOn");
        User.Press(logOn);
        // The held frames go out between the press and the release, so the click is completed just
        // as the login succeeds. A second challenge would mean that the form was freed too early.
        held.ForEach(App.Fake.Network.Connection!.Send);
        User.Send(new PointerReleased(Input.MouseFinger, logOn));
        User.WaitForScene(SceneNames.SelectMap);
        Assert.Equal(1, App.TimesSent(Routes.GetLoginChallenge));
    }

    [Fact]
    public void A_refused_code_frees_the_login_for_another_try()
    {
        RequestCode();
        SlowLine();
        User.Type("9999");
        User.Click("logOn");
        // This press comes while the first try is under way and must add nothing: the refused try
        // and the good one make the two challenges and two logins counted at the end.
        User.Click("logOn");
        User.WaitFor("输入验证码有误，请重新输入");
        User.Click("确定");

        User.Type("1234");
        User.Click("logOn");
        User.WaitForScene(SceneNames.SelectMap);
        Assert.Equal((2, 2), (App.TimesSent(Routes.GetLoginChallenge), App.TimesSent(Routes.LogIn)));
    }

    [Fact]
    public void An_error_in_place_of_the_challenge_frees_the_login_for_another_try()
    {
        RequestCode();
        // Only the first challenge answer is turned into an error; the flag lets the answer to the
        // second try pass unchanged.
        var spoiled = false;
        App.Wire = frame =>
        {
            var message = MyExternalMessage.Parser.ParseFrom(frame);
            if (spoiled || message.CmdMerge != Routes.GetLoginChallenge.Code)
                return [frame];
            spoiled = true;
            message.ResponseStatus = -3;
            return [message.ToByteArray()];
        };
        User.Type("1234");
        User.Click("logOn");
        // Gives the error time to arrive, since no text announces it that the test could wait for.
        App.Run(0.5);

        // The code is not typed again: unlike a wrong code, an error in place of the challenge
        // leaves it in the boxes.
        User.Click("logOn");
        User.WaitForScene(SceneNames.SelectMap);
    }

    [Fact]
    public void A_line_cut_during_the_login_frees_it_to_say_so()
    {
        RequestCode();
        SlowLine();
        User.Type("1234");
        User.Click("logOn");
        // The answer to the challenge is still delayed at this point, so the login can no longer
        // finish by itself. The next press must be heard and explained, not swallowed as a repeat.
        App.Fake.Network.Connection!.Break();
        User.Click("logOn");
        User.WaitFor("已与服务器断开连接，请重新获取验证码");
        User.Click("确定");

        // Waits out the rest of the minute in which no new code can be requested.
        App.Run(60);
        User.Click("重新获取");
        User.WaitFor("验证码已发送");
        User.Type("1234");
        User.Click("logOn");
        User.WaitForScene(SceneNames.SelectMap);
    }

    [Fact]
    public void A_number_that_is_unknown_at_login_ends_the_connection()
    {
        RequestCode();
        // The code was requested for a registered number, and the number is changed only
        // afterwards. The refusal therefore comes from the login and not from the request for a
        // code.
        User.Click("clear");
        User.Type("13900000000");
        App.EnterCode("1234");

        User.WaitFor("当前手机号未注册");
        Assert.Empty(School.Visitors);
    }

    [Fact]
    public void Neither_code_nor_login_is_to_be_had_without_the_agreements()
    {
        App.OpenLogin();
        User.Click("telephoneNumber");
        User.Type(Account.Student.Phone);
        User.Click("obtainCode");
        User.WaitFor("未选中隐私政策，无法获取验证码");
        User.Click("确定");
        User.Click("duanXinCode");
        User.Type("1234");

        // Number and code are both filled in, so the missing agreement alone keeps the button
        // disabled.
        Assert.Contains(User.Sight.Describe(), line => line.Contains("logOn disabled"));
        Assert.Equal(0, App.TimesSent(Routes.GetSmsChallenge));
    }

    [Fact]
    public void A_new_code_may_be_asked_for_after_a_minute_and_each_lasts_three()
    {
        RequestCode();
        Assert.Contains("59", User.Sight.Texts);
        // The countdown showed 59 just after the request, so 59.5 seconds later it has reached 0
        // and a new code may be requested.
        App.Run(59.5);
        Assert.Contains("0", User.Sight.Texts);
        var firstConnection = App.Visitor;

        User.Click("重新获取");
        App.Run(179);
        Assert.NotSame(firstConnection, App.Visitor);
        // This makes 181 seconds since the second request, one more than a code lasts. The right
        // code is then answered with the message about the lost connection.
        App.Run(2);
        App.EnterCode("1234");
        User.WaitFor("已与服务器断开连接，请重新获取验证码");
    }

    [Fact]
    public void The_agreements_can_be_read_accepted_and_declined()
    {
        App.OpenLogin();
        User.Click("《服务协议》");
        User.WaitFor("一、服务内容");
        User.Click("privacyPolicyBtn");
        Assert.True(User.Sees("一、我们收集哪些信息") && !User.Sees("一、服务内容"));

        var links = App.Scene.Roots.Active.Tree().OfType<HyperlinkText>().Single();
        User.Hold(new Vector2(links.Bounds.Left + 4, links.Centre.Y), 0);
        // One text element holds the links, so they are told apart by place: 4 units inside its
        // left end and 4 inside the right end of the written text, which PreferredWidth gives.
        User.Hold(new Vector2(links.Bounds.Left + links.PreferredWidth - 4, links.Centre.Y), 0);
        User.Click("同意并继续");
        User.Click("privacyPageBtn");
        // Two addresses come from three presses: privacyPageBtn opens /privacy, so just one of the
        // two holds has opened a page, /service.
        Assert.Equal([School.UrlOf("/service"), School.UrlOf("/privacy")], App.Fake.Opener.Links);
        Assert.True(((Toggle)User.Reach("toggle")).IsOn);

        User.Click("《隐私政策》");
        User.Click("不同意并退出");
        Assert.True(App.Fake.Device.HasQuit);
    }

    [Fact]
    public void Registering_opens_the_mini_program_where_the_host_has_one_and_else_says_where_to_find_it()
    {
        string[] opened = [];
        App.OpenLogin();
        // Having this method is not enough: while the host lacks registerWX, the form shows the
        // hint and calls nothing, so opened stays empty.
        App.Fake.Device.Methods["NavigateToMiniProgram"] = arguments => opened = arguments;
        User.Click("registerBtn");
        User.WaitFor("请在手机微信中打开驾校的小程序");
        User.Click("确定");
        Assert.Empty(opened);

        App.Fake.Device.Methods["registerWX"] = _ => { };
        User.Click("registerBtn");
        Assert.Equal(["pages/my/mine/mine", ClientSettings.Current.MiniProgramId], opened);
    }

    [Fact]
    public void A_page_of_the_school_s_site_that_cannot_be_opened_is_named_and_its_address_offered_to_copy()
    {
        App.OpenLogin();
        // With an opener that fails, the form has to show the address itself, both from the button
        // and from a link inside the agreement.
        App.Fake.Opener.Works = false;
        User.Click("privacyPageBtn");
        User.WaitFor("无法打开驾校网站");
        Assert.True(User.Sees(School.UrlOf("/privacy")));
        User.Click("确定");

        User.Click("《服务协议》");
        var links = App.Scene.Roots.Active.Tree().OfType<HyperlinkText>().Single();
        User.Hold(new Vector2(links.Bounds.Left + links.PreferredWidth - 4, links.Centre.Y), 0);
        User.WaitFor("无法打开驾校网站");
        User.Click("copyLink");
        Assert.Equal(School.UrlOf("/service"), App.Fake.Device.Clipboard);
    }

    [Fact]
    public void The_cursor_waits_in_the_first_code_box_from_the_start_and_moves_with_the_code()
    {
        App.OpenLogin();
        App.Run(0.2);
        // The pairs give the index of the box with the cursor and the number of controls that look
        // focused, which must stay at one wherever the keyboard goes.
        Assert.Equal((0, 1), (CodeBoxWithCursor(), ControlsThatLookFocused()));
        User.Type("7");
        App.Run(0.2);
        Assert.Equal(("7", 1), (((TextField)User.Reach("duanXinCode")).Text, CodeBoxWithCursor()));
        User.Tap(Key.Backspace);
        // Tab takes the keyboard out of the code, so no box shows a cursor, yet some other control
        // must look focused.
        User.Tap(Key.Tab);
        App.Run(0.2);
        Assert.Equal((-1, 1), (CodeBoxWithCursor(), ControlsThatLookFocused()));
        User.Click("telephoneNumber");
        App.Run(0.2);
        Assert.Equal((-1, 1), (CodeBoxWithCursor(), ControlsThatLookFocused()));

        User.Type(Account.Student.Phone);
        User.Click("toggle");
        User.Click("obtainCode");
        User.WaitFor("验证码已发送");
        // No click comes before this: the form must hand the keyboard to the code once the message
        // has been sent. Two digits fill boxes 0 and 1 and put the cursor in box 2.
        User.Type("12");
        App.Run(0.2);
        Assert.Equal(2, CodeBoxWithCursor());
        User.Tap(Key.Backspace);
        App.Run(0.2);
        Assert.Equal(1, CodeBoxWithCursor());
    }

    [Fact]
    public void Login_is_offered_only_while_the_number_the_code_and_the_agreement_all_hold()
    {
        RequestCode();
        User.Type("1234");
        Assert.True(LogInIsOffered());

        User.Click("clear");
        Assert.False(LogInIsOffered());
        User.Click("duanXinCode");
        // The last digit is taken away and typed again, then Enter is pressed. With the number
        // empty, neither completing the code nor Enter may start a login, which the count of 0 at
        // the end confirms.
        User.Tap(Key.Backspace);
        User.Type("4");
        Assert.False(LogInIsOffered());
        User.Tap(Key.Enter);

        User.Click("telephoneNumber");
        User.Type(Account.Student.Phone);
        Assert.True(LogInIsOffered());
        User.Click("toggle");
        Assert.False(LogInIsOffered());
        User.Click("toggle");
        Assert.True(LogInIsOffered());
        Assert.Equal(0, App.TimesSent(Routes.GetLoginChallenge));
    }

    /// <summary>
    /// Searches the described controls for a disabled logOn, so the form has to be in sight for the
    /// answer to mean anything.
    /// </summary>
    private bool LogInIsOffered() => !User.Sight.Describe().Any(line => line.Contains(" logOn ") && line.EndsWith(" disabled"));

    /// <summary>The code's own field is unseen: its boxes show whether it has the keyboard.</summary>
    private int ControlsThatLookFocused()
    {
        // The code field is left out of the count and its boxes stand in for it as at most one.
        // With the cursor in a box and nothing else focused, the sum is 0 + 1.
        var code = User.Reach("duanXinCode");
        var focused = App.Scene.Roots.Active.Tree().OfType<Control>().Count(control => control.IsFocused && control != code);
        return focused + (CodeBoxWithCursor() >= 0 ? 1 : 0);
    }

    /// <summary>The box whose cursor shows, or -1.</summary>
    private int CodeBoxWithCursor() => App.Scene.Roots.Active.Tree().OfType<Element>()
        .Where(element => element.GetType().Name == "InputItemController")
        .ToList()
        .FindIndex(box => box.Children.OfType<Element>().Any(mark => mark is { Active: true } and not Label));

    [Fact]
    public void Escape_puts_away_the_open_dialog_before_it_offers_to_quit()
    {
        const string Quit = "确定要退出澄岚通吗？";
        App.OpenLogin();
        User.Click("registerBtn");
        User.WaitFor("请在手机微信中打开驾校的小程序");
        // Each Escape closes one thing, the topmost. The question about quitting must not appear
        // together with the dialog going away.
        User.Tap(Key.Escape);
        Assert.Equal((false, false), (User.Sees("请在手机微信中打开驾校的小程序"), User.Sees(Quit)));

        User.Click("《隐私政策》");
        User.WaitFor("我们收集哪些信息");
        // Leaving the agreement this way is not accepting it, so the toggle stays off.
        User.Tap(Key.Escape);
        Assert.Equal((false, false, false), (User.Sees("我们收集哪些信息"), User.Sees(Quit), ((Toggle)User.Reach("toggle")).IsOn));

        User.Tap(Key.Escape);
        Assert.True(User.Sees(Quit));
        // The question is itself a dialog, and Escape answers it with no: it goes, and the app
        // stays.
        User.Tap(Key.Escape);
        Assert.Equal((false, false), (User.Sees(Quit), App.Fake.Device.HasQuit));
    }

    /// <summary>What the school sends reaches the app so many seconds later.</summary>
    private void SlowLine(double seconds = 0.15) => App.Wire = frame =>
    {
        // The connection is taken now and not when the delay is over, so a late frame goes to the
        // connection it was sent on, even if another has been opened since.
        var connection = App.Fake.Network.Connection;
        School.Timetable.After(seconds, () => connection?.Send(frame));
        return [];
    };

    /// <summary>
    /// Leaves the form with the student's number entered, the agreements accepted and a code sent,
    /// so that a test needs only to type the code.
    /// </summary>
    private void RequestCode()
    {
        App.RequestCode(Account.Student.Phone);
        User.WaitFor("验证码已发送");
    }
}
