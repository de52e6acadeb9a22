/*
 * Checks when the app asks the school for its version after a login, and what the update panel
 * does with each answer of the user. The tests start a SchoolApp, optionally with an announced
 * update, act on the panel, and then read the date kept in the platform store along with the fake
 * opener and device. That stored date ties the tests together, because it decides whether the next
 * check runs.
 */
namespace Chenglan.Home.Tests;

public sealed class UpdateTests
{
    /// <summary>
    /// This has to be the day on the clock that SchoolApp starts with, since the tests set no clock
    /// and still expect this date to be stored.
    /// </summary>
    private const string Today = "2025-06-18";

    /// <summary>
    /// A date that cannot be read counts like a missing one, and a date in the future counts like
    /// today, so it is left as it is.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("2025-06-17", true)]
    [InlineData("last Tuesday", true)]
    [InlineData(Today, false)]
    [InlineData("2025-06-19", false)]
    public void The_check_runs_unless_one_was_completed_today(string storedDate, bool asks)
    {
        using var app = new SchoolApp();
        app.Game.Platform.Store.Set(UpdateReminder.LastPromptDate, storedDate);
        app.LogIn(Account.Student);
        app.Run(1);

        // A completed check stores the day even when it finds no update and so shows no panel.
        Assert.Equal((asks ? 1 : 0, asks ? Today : storedDate), (app.TimesSent(Routes.GetAppVersion), StoredDate(app)));
        Assert.False(app.User.Sees("发现新版本"));
    }

    [Theory]
    [InlineData(AnnouncedUpdate.Optional, "HUAWEI Mate", "com.huawei.appmarket", Today)]
    [InlineData(AnnouncedUpdate.Optional, "iPad mini", "ios", Today)]
    [InlineData(AnnouncedUpdate.Forced, "Some Desktop", "com.hiapk.marketpho", "")]
    public void Updating_opens_the_maker_s_store_and_then_notes_the_day_or_quits(
        AnnouncedUpdate update, string device, string store, string storedDate)
    {
        using var app = SchoolApp.LoggedIn(Account.Student, new() { Update = update });
        // The model is set after the login, so the store has to be picked from a value read later
        // than that.
        app.Fake.Device.Model = device;
        app.User.WaitFor("更加流畅\n2.");
        Assert.Equal(update == AnnouncedUpdate.Optional, app.User.Sees("暂不更新"));
        app.User.Click("立即更新");

        Assert.Equal(["market://details?id=com.velmora.tarnwick"], app.Fake.Opener.Links);
        Assert.Equal((store, storedDate), (app.Fake.Opener.LastApp, StoredDate(app)));
        Assert.Equal(update == AnnouncedUpdate.Forced, app.Fake.Device.HasQuit);
    }

    [Theory]
    [InlineData(AnnouncedUpdate.Optional)]
    [InlineData(AnnouncedUpdate.Forced)]
    public void The_panel_stays_when_the_store_cannot_be_started(AnnouncedUpdate update)
    {
        using var app = SchoolApp.LoggedIn(Account.Student, new() { Update = update });
        // Neither kind of update may count as dealt with when the opener fails, so no day is noted
        // and the app keeps running.
        app.Fake.Opener.Works = false;
        app.User.Click("立即更新");
        app.User.WaitFor("无法打开应用商店");
        Assert.Equal(("", false), (StoredDate(app), app.Fake.Device.HasQuit));
    }

    [Theory]
    [InlineData(AnnouncedUpdate.Optional)]
    [InlineData(AnnouncedUpdate.Forced)]
    public void Escape_puts_off_an_update_that_may_wait_and_leaves_a_forced_one(AnnouncedUpdate update)
    {
        using var app = SchoolApp.LoggedIn(Account.Student, new() { Update = update });
        app.User.WaitFor("发现新版本");
        app.User.Tap(Key.Escape);

        var isForced = update == AnnouncedUpdate.Forced;
        // The second value is false in both cases: Escape is used up by the panel and must not go
        // on to raise the question about quitting.
        Assert.Equal((isForced, false), (app.User.Sees("发现新版本"), app.User.Sees("确定要退出澄岚通吗？")));
    }

    private static string StoredDate(SchoolApp app) => app.Game.Platform.Store.GetString(UpdateReminder.LastPromptDate);
}
