using Chenglan.App;
using Chenglan.Demo;
using Chenglan.Messages;
using Chenglan.Net;
using Google.Protobuf;

namespace Chenglan.TestSupport;

/// <summary>The whole app without a window, plugged into a demo school in memory. Both run on the one manual clock.</summary>
public sealed class SchoolApp : HeadlessGame
{
    private static readonly Uri Address = new("http://localhost:19326");

    /// <param name="platform">Outlives the app, so that another can be started on it.</param>
    public SchoolApp(DemoOptions? options = null, FakePlatform? platform = null)
        : this(new School((options ?? new()) with { OpensAt = (platform?.Device ?? new()).Now }, Address), platform)
    {
    }

    private SchoolApp(School school, FakePlatform? platform)
        : base(platform, host => Client.Start(host, school.PointHere(new()), seed: 1))
    {
        School = school;
        Fake.Network.Server = Admit;
        Fake.Network.Files = ReadFile;
    }

    public School School { get; }

    /// <summary>The school's end of the app's connection.</summary>
    public Visitor Visitor => School.Visitors[^1];

    /// <summary>Every frame that the app has sent, heartbeats included.</summary>
    public List<MyExternalMessage> FramesSent { get; } = [];

    /// <summary>What reaches the app in place of each frame that the school sends.</summary>
    public Func<byte[], byte[][]> Wire { get; set; } = frame => [frame];

    /// <summary>A fresh app in its home scene.</summary>
    public static SchoolApp LoggedIn(Account account, DemoOptions? options = null)
    {
        var app = new SchoolApp(options);
        app.LogIn(account);
        return app;
    }

    /// <summary>Fills in the login form as a user does, and waits for the home scene.</summary>
    public void LogIn(Account account)
    {
        RequestCode(account.Phone);
        User.WaitFor("验证码已发送");
        EnterCode(School.Options.Code);
        User.WaitForScene(SceneNames.SelectMap);
    }

    /// <summary>Goes to the login screen, without waiting for the splash.</summary>
    public void OpenLogin()
    {
        Game.Scenes.Load(SceneNames.LogOn);
        Frame();
    }

    public void RequestCode(string phone)
    {
        OpenLogin();
        User.Click("telephoneNumber");
        if (StoredLogin.Number != "")
            User.Click("clear");
        User.Type(phone);
        User.Click("toggle");
        User.Click("obtainCode");
    }

    public void EnterCode(string code)
    {
        User.Click("duanXinCode");
        User.Type(code);
        User.Click("logOn");
    }

    /// <summary>Has the school send a frame, and lets the app take it in.</summary>
    public void Push<T>(IReplyRoute<T> route, T payload) where T : IMessage<T> => Push(Envelope.For(route, payload));

    public void Push(IReplyRoute<StringValue> route, string text) => Push(route, StringValue.Of(text));

    public void Push(MyExternalMessage frame)
    {
        Visitor.Send(frame);
        Frame();
    }

    /// <summary>The payloads that the app has sent on a route, oldest first.</summary>
    public List<T> Sent<T>(IRequestRoute<T> route) where T : IMessage<T> =>
        [.. FramesOn(route).Select(frame => route.RequestParser.ParseFrom(frame.DataContent))];

    public int TimesSent(IRoute route) => FramesOn(route).Count();

    /// <summary>
    /// Presses a button three times while the school leaves its route unanswered, has the request refused and presses once
    /// more, then cuts the connection and, logged in again, presses again. Returns how many requests had been sent on the
    /// route after each of the three.
    /// </summary>
    /// <param name="reshow">Brings the button back into sight after the new login, if that took it away.</param>
    public int[] PressImpatiently(string button, IRoute route, Action refuse, Action? reshow = null)
    {
        School.Switchboard.Ignore(route);
        List<int> sent = [];
        for (var press = 0; press < 3; press++)
            User.Click(button);
        sent.Add(TimesSent(route));

        refuse();
        User.Click(button);
        sent.Add(TimesSent(route));

        Visitor.Cut();
        User.WaitUntil(() => School.Visitors is [{ IsLoggedIn: true }], "a login after the lost connection");
        reshow?.Invoke();
        User.Click(button);
        sent.Add(TimesSent(route));
        return [.. sent];
    }

    public override void Frame()
    {
        Fake.Network.Server = School.Faults.RefusesConnections ? null : Admit;
        School.Tick(FrameLength);
        base.Frame();

        // On the manual clock, no disk is slower than a frame.
        RecordFiles.Work.Wait();
    }

    private IEnumerable<MyExternalMessage> FramesOn(IRoute route) => FramesSent.Where(frame => frame.CmdMerge == route.Code);

    private void Admit(MemoryConnection connection)
    {
        var visitor = School.Admit(frame => Array.ForEach(Wire(frame), connection.Send), connection.Break);
        connection.Closed += () => School.Leave(visitor);
        connection.Received += message =>
        {
            FramesSent.Add(MyExternalMessage.Parser.ParseFrom(message));
            visitor.Receive(message);
        };
    }

    // A transfer that breaks off reaches the app as a failure, never as part of a file.
    private byte[]? ReadFile(Uri url) =>
        Uri.UnescapeDataString(url.AbsolutePath) is var path && School.Faults.CutsShort(path) ? null : School.Files.Read(path);
}
