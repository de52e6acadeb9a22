/*
 * Lets random users loose on the app and pins down two cases where a live view never answers. The
 * random test runs one Outing per seed under Lockstep, so that background work cannot change how a
 * seed plays out. The other two make the school ignore the join request and look at what the
 * client does meanwhile.
 */
namespace Chenglan.Rough.Tests;

public sealed class MonkeyTests
{
    private const int Rounds = 6;

    public static TheoryData<int> Seeds => [.. Enumerable.Range(0, Size.Monkeys)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public Task Whatever_a_user_does_there_is_a_way_home_and_nothing_is_left_behind(int seed) => Lockstep.Run(() =>
    {
        using var outing = new Outing(seed);
        for (var round = 0; round < Rounds; round++)
            outing.Roam();
    });

    [Fact]
    public void Whoever_chose_only_to_watch_a_scanned_car_cannot_start_it_before_the_answer()
    {
        using var app = SchoolApp.LoggedIn(Account.Student);
        app.Fake.Camera.Picture = Bitmap.Decode(CodePicture.Png());
        // The join is never answered, so the check below sees the app while it still waits.
        app.School.Switchboard.Ignore(Routes.JoinLiveRoom);
        app.User.ClickThrough("扫码练车 科目三 仅观看");

        Assert.False(app.User.Sees("科目三线路选择"));
    }

    [Theory]
    [InlineData("在线实训")]
    [InlineData("车辆管理")]
    public void A_live_view_that_one_user_never_reached_opens_no_page_for_the_next(string page)
    {
        using var app = SchoolApp.LoggedIn(Account.Coach);
        app.School.Switchboard.Ignore(Routes.JoinLiveRoom);
        // The coach leaves the unanswered view and logs out. The administrator then logs in to the
        // same app, where a page still waiting from before would show instead of the menu.
        app.User.ClickEach(page, "观看直播", "back", Account.Coach.Name, "退出登录", "退出");
        app.LogIn(Account.Administrator);
        app.Run(1);

        Assert.True(app.ShowsMenu);
    }
}
