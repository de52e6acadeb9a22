/*
 * Checks the profile page, the menu in its corner, the avatars and logging out. The app starts
 * without a login, so that each test can first set up replies, permissions or an account and then
 * log in itself. The avatar tests call the page's own SetAvatar with a Picture of their own and
 * read the fake network's list of requests to see what was really fetched.
 */
namespace Chenglan.Records.Tests;

public sealed class ProfileTests() : SchoolTest(new SchoolApp())
{
    private UserInformation Profile => App.Scene.Require<UserInformation>();

    [Fact]
    public void The_page_shows_the_user_and_asks_for_the_totals_when_it_opens()
    {
        // Registered before the login, so the answer is in place when the page opens and asks.
        School.Switchboard.On(Routes.GetTrainingTotals, visitor => visitor.Send(Routes.GetTrainingTotals, new()
        {
            RealRecordByUser = new() { TotalTime = 95, Times = 4 },
            SimulateExamRecordByUser = new() { TotalTime = 31, Times = 7 },
        }));
        App.LogIn(Account.Student);
        User.WaitFor("C1 · 科目二");
        User.Click("profileBtn");
        User.WaitFor("95分钟");

        Assert.Equal(["4次", "31分钟", "7次"], new[] { "counts", "examinationTotalTime", "examinationCounts" }.Select(User.TextOf));
        Assert.True(User.Sees(Account.Student.Phone) && User.Sees("驾照类型"));
        // The picture arrives later than the texts, so it is waited for.
        User.WaitUntil(() => AvatarNamed("userInformationAvatar") is not null);
    }

    [Fact]
    public void Rows_without_a_value_are_hidden_and_the_personal_centre_leads_back()
    {
        App.LogIn(Account.Administrator);
        User.Click("profileBtn");
        User.WaitFor(Account.Administrator.Phone);
        // An administrator has neither a licence type nor a subject, and the whole row goes, label
        // included.
        Assert.False(User.Sees("驾照类型") || User.Sees("科目类型"));

        User.Click("更多");
        User.Click("个人中心");
        User.WaitFor("账号编号");
        User.Click("back");
        User.WaitFor("真车实训");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_drop_down_list_closes_at_a_press_elsewhere_or_at_Escape_before_quitting_is_offered(bool byEscape)
    {
        const string Quit = "确定要退出澄岚通吗？";
        App.LogIn(Account.Student);
        User.Click("profileBtn");
        User.Click("更多");
        User.WaitFor("切换账号");
        if (byEscape)
            User.Tap(Key.Escape);
        else
            User.Click("真车实训");
        // The first press or Escape is spent on closing the list and must not offer to quit as
        // well.
        Assert.Equal((false, false), (User.Sees("切换账号"), User.Sees(Quit)));

        // With the list closed, the same key now reaches the question about quitting.
        User.Tap(Key.Escape);
        Assert.True(User.Sees(Quit));
    }

    [Fact]
    public void Many_avatars_asked_for_at_once_all_arrive_and_are_downloaded_only_once()
    {
        App.LogIn(Account.Coach);
        // Only the id differs, which gives five addresses and so five downloads at the same time.
        var urls = Enumerable.Range(1, 5)
            .Select(id => School.Service<ProfileService>().AvatarUrlOf(Account.Coach with { Id = id }))
            .ToList();
        var viewers = urls.ConvertAll(AskFor);
        User.WaitUntil(() => viewers.All(viewer => viewer.Texture is not null));

        // There is no waiting here: a picture already loaded has to be set within the call itself.
        Assert.NotNull(AskFor(urls[0]).Texture);
        Assert.Single(App.Fake.Network.Requests, request => request.Url == urls[0]);
        // None of the five may have been given the picture that belongs to the logged-in user.
        Assert.DoesNotContain(AvatarNamed("userAvatar"), viewers.Select(viewer => viewer.Texture));
    }

    [Theory]
    [InlineData("https://files.example/a/..%5C..%5Cescape.png")]
    [InlineData("https://files.example/.png")]
    [InlineData("file:///etc/face.png")]
    [InlineData("face.png")]
    public void An_avatar_with_an_unsafe_name_or_address_is_not_fetched(string url)
    {
        App.LogIn(Account.Coach);
        AskFor(url);
        Assert.DoesNotContain(App.Fake.Network.Requests, request => request.Url == url);
    }

    [Fact]
    public void The_avatar_waits_for_the_storage_permission()
    {
        // The permission is missing at first and is granted as soon as the app asks for it.
        App.Fake.Permissions.Withhold(Permission.ExternalStorageRead, PermissionAnswer.Granted);
        App.LogIn(Account.Student);
        User.WaitFor(Account.Student.Name);
        // The user's name is already shown, so the page works without the permission and only the
        // picture waits.
        Assert.DoesNotContain(App.Fake.Network.Requests, request => request.Url.Contains("avatar"));

        User.WaitFor("需要访问您的设备存储");
        // The stored file is named after the user's id with a u in front.
        User.WaitUntil(() => File.Exists(CacheFiles.Picture(CacheFiles.Avatar, $"u{Account.Student.Id}")));
    }

    [Fact]
    public void Logging_out_forgets_the_token_and_lets_someone_else_in()
    {
        App.LogIn(Account.Student);
        // The token is stored some time after the login, and without one the test would have
        // nothing to forget.
        User.WaitUntil(() => StoredLogin.HasToken);
        User.Click("profileBtn");
        User.Click("退出登录");
        User.Click("退出");
        User.WaitForScene(SceneNames.LogOn);
        // Time for an automatic login to happen if a token, or the wish to use it, were left over.
        App.Run(10);
        Assert.Equal((SceneNames.LogOn, false), (App.Scene.Name, StoredLogin.HasToken));

        App.LogIn(Account.Coach);
        User.WaitFor(Account.Coach.Name);
    }

    private Texture? AvatarNamed(string name) => ((Picture)User.Reach(name)).Texture;

    private Picture AskFor(string url)
    {
        var picture = new Picture();
        // The name is derived from the address by the page's own method, so the tests go through
        // the same rules for names as the app does.
        Profile.SetAvatar(picture, UserInformation.AvatarName(url), url);
        return picture;
    }
}
