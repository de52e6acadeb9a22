/*
 * Checks logging in with a stored token across several starts of the program. Each `Start` creates
 * a new app on the same `machine`, whose token store and data folder outlast the app. The
 * constructor plays a first run with a login by code, which leaves the token that the tests then
 * use, spoil or replace. Log lines are collected from that first run on.
 */
using Google.Protobuf;

namespace Chenglan.Net.Tests;

public sealed class TokenLoginTests : IDisposable
{
    private const string Code = "8642";

    private readonly FakePlatform machine = new();
    private readonly List<string> log = [];

    public TokenLoginTests()
    {
        // Subscribed before the first run, so that what is logged during the login by code is
        // searched too.
        Log.Noted += log.Add;
        // Disposed at the end of the constructor, so the first run is over before a test starts
        // the next one.
        using var firstRun = Start(Code);
        firstRun.LogIn(Account.Administrator);
    }

    public void Dispose()
    {
        // The event belongs to the `Log` class and outlives this object, so the handler has to be
        // taken off again.
        Log.Noted -= log.Add;
        machine.Dispose();
    }

    [Fact]
    public void The_next_start_logs_in_by_a_token_that_no_log_or_plain_file_holds()
    {
        using var app = Start(Code);
        app.User.WaitForScene(SceneNames.SelectMap);

        Assert.Equal(UserIdType.Admin, Socket.instance.userIdType);
        var token = machine.Tokens.Get(Socket.token);
        var files = Directory.GetFiles(machine.DataFolder.Path).Select(File.ReadAllText);
        Assert.DoesNotContain(files.Concat(log), text => text.Contains(token) || text.Contains(Code));
    }

    [Fact]
    public void A_rejected_token_is_forgotten_and_the_form_offers_the_stored_number()
    {
        // A school set up with another code does not accept the token from the first run.
        using var app = Start(code: "0000");
        app.User.Reach("obtainCode");

        Assert.True(app.User.Sees(Account.Administrator.Phone));
        Assert.False(StoredLogin.HasToken);
    }

    [Fact]
    public void A_token_rejected_at_a_reconnection_leads_back_to_a_usable_form()
    {
        using var app = Start(Code);
        app.User.WaitForScene(SceneNames.SelectMap);
        // The running session is not affected by this. The stored token is read again only when
        // the cut below forces a new login.
        machine.Tokens.Set(Socket.token, "10000000000");
        app.Visitor.Cut();

        app.User.WaitForScene(SceneNames.LogOn);
        app.User.Reach("obtainCode");
    }

    [Theory]
    [InlineData("no challenge")]
    [InlineData("no answer")]
    [InlineData("an error status")]
    [InlineData("no number")]
    public void Without_a_usable_answer_the_form_is_offered_after_a_while_and_the_token_kept_for_the_next_start(string fault)
    {
        using (var app = Start(Code))
        {
            // `Spoil` gives null for frames it leaves alone, and those pass through unchanged. The
            // two faults that consist of silence are set on the switchboard instead.
            app.Wire = frame => [Spoil(fault, MyExternalMessage.Parser.ParseFrom(frame))?.ToByteArray() ?? frame];
            if (fault == "no challenge")
                app.School.Switchboard.Ignore(Routes.GetTokenChallenge);
            else if (fault == "no answer")
                app.School.Switchboard.Ignore(Routes.LogInWithToken);
            app.User.WaitForScene(SceneNames.LogOn);

            // The form still waits after 12 seconds and is free after 16, so the client gives up
            // somewhere in between. An error status or an unreadable answer takes as long as
            // silence does.
            app.Run(12);
            Assert.True(app.User.Sees("正在登录…"));
            app.Run(4);
            Assert.False(app.User.Sees("正在登录…"));
            app.User.Reach("obtainCode");
            Assert.True(StoredLogin.HasToken);
        }

        // The faults went with the app disposed above. The token must still be on the machine, as
        // nobody types a code here.
        using var next = Start(Code);
        next.User.WaitForScene(SceneNames.SelectMap);
    }

    /// <summary>
    /// Changes only answers to the token login, so the challenge before them still arrives intact.
    /// It works on a copy of the frame.
    /// </summary>
    private static MyExternalMessage? Spoil(string fault, MyExternalMessage frame) =>
        (fault, frame.CmdMerge == Routes.LogInWithToken.Code) switch
        {
            ("an error status", true) => new MyExternalMessage(frame) { ResponseStatus = -1000, ValidMsg = "服务器繁忙" },
            ("no number", true) => new MyExternalMessage(frame) { DataContent = StringValue.Of("不是数字").ToByteString() },
            _ => null,
        };

    private SchoolApp Start(string code) => new(new DemoOptions { Code = code }, machine);
}
