/*
 * Runs one seeded session: the constructor logs in an account and heads for some place, Roam lets
 * the monkey act on the app, then has the world checked and brings the app home. Home is checked
 * for leftovers: a running camera, spinners, a changed clock scale, replay marks or car states
 * still streaming in. If the app ends up logged out, another account logs in and must find an
 * equally clean menu.
 */
using Chenglan.Look;

namespace Chenglan.Rough.Tests;

/// <summary>Lets a monkey loose again and again, under changing accounts, and checks what it leaves behind.</summary>
internal sealed class Outing : IDisposable
{
    private const int MostDeeds = 70;

    // Longer than it takes to reconnect, or to notice a stream that nobody watches.
    private const double SecondsToSettle = 7;

    private static readonly IRoute[] Streams = [Routes.LiveCarStates, Routes.GroundCarStates, Routes.RoomCarStates];

    /// <summary>
    /// At this frame length the settling time comes to 140 frames.
    /// </summary>
    private readonly SchoolApp app = new() { FrameLength = 0.05 };
    private readonly Random random;
    private readonly Monkey monkey;
    private Account account;

    /// <summary>
    /// The seed must not be negative, since its remainder picks the account. Monkey and outing draw
    /// from one Random, so an added or removed draw changes what follows for that seed.
    /// </summary>
    public Outing(int seed)
    {
        random = new Random(seed);
        monkey = new Monkey(app, random);
        account = Account.All[seed % Account.All.Count];
        app.Fake.Camera.Picture = Bitmap.Decode(CodePicture.Png());
        app.LogIn(account);
        HeadOff();
    }

    public void Roam()
    {
        try
        {
            // Next excludes its bound, so there are 0 to 69 deeds; with none, only the place that
            // HeadOff chose is tested.
            for (var deeds = random.Next(MostDeeds); deeds > 0; deeds--)
                monkey.Act();
            Storm.CheckWorld(app);
            ComeHome();
        }
        catch (Exception fault)
        {
            // Role and diary go into the message so that a failed seed can be retraced.
            throw new InvalidOperationException($"{fault.Message}\nAs {account.Role}, after:\n{monkey.Diary}", fault);
        }
    }

    public void Dispose() => app.Dispose();

    private void ComeHome()
    {
        monkey.EndLag();
        // Only half of the outings wait for spinners, so the way home is also tried with requests
        // pending.
        if (random.Next(2) == 0)
            app.User.WaitUntil(() => !app.Showing<Spinner>().Any(), "every spinner to go");

        // A reply that was still on its way may lead off once more.
        app.GoHome();
        app.Run(SecondsToSettle);
        app.GoHome();
        if (app.ShowsMenu && random.Next(3) == 0)
            app.User.ClickEach(account.Name, "退出登录", "退出");
        app.Frame();
        var isLoggedOut = app.Scene.Name == SceneNames.LogOn;
        if (isLoggedOut)
            LogInAsAnother();
        CheckMenu();
        if (isLoggedOut)
            HeadOff();
    }

    // Chance alone seldom gets as far as these.
    private void HeadOff()
    {
        Place[] places = [Place.LiveView, Place.Replay, Place.Room, account.IsStaff ? Place.GroundView : Place.LightDrill];
        app.User.ClickEach(Places.WayTo(places[random.Next(places.Length)]));
    }

    private void LogInAsAnother()
    {
        // The current account is filtered out, hence Count - 1; at least two accounts are needed.
        account = Account.All.Where(other => other != account).ElementAt(random.Next(Account.All.Count - 1));
        app.LogIn(account);
        app.Run(1);
        Assert.True(app.ShowsMenu, $"The next user finds: {string.Join(" | ", app.User.Sight.Texts)}");
    }

    private void CheckMenu()
    {
        app.User.WaitFor(account.Name);
        Assert.Equal(account.IsStaff, app.User.Sees("车辆管理"));
        Assert.Equal(1, app.Game.Clock.Scale);
        Assert.False(app.Fake.Camera.IsOpen, "The camera is still on");
        Assert.Empty(app.Showing<Spinner>());
        Assert.False(
            Socket.instance is { trainingplayBackBL: true } or { trainingRecordPlayBackBL: true }
                or { carTrainingRecordPlayBackBL: true },
            "A way back from a replay is still marked");
        // Each try of this condition itself runs the app for a second.
        app.User.WaitUntil(() => !HearsWithinASecond(Streams), "the cars' states to stop coming");
    }

    /// <summary>
    /// Wraps the app's wire to look at each incoming frame's route, passes the frame on unchanged,
    /// and puts the earlier wire back afterwards.
    /// </summary>
    private bool HearsWithinASecond(IRoute[] routes)
    {
        var (wire, heard) = (app.Wire, false);
        app.Wire = frame =>
        {
            heard |= routes.Any(route => route.Code == MyExternalMessage.Parser.ParseFrom(frame).CmdMerge);
            return wire(frame);
        };
        app.Run(1);
        app.Wire = wire;
        return heard;
    }
}
