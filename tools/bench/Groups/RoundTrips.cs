/*
 * Sends one student through the same tour again and again and compares what the process holds
 * early on with what it holds later. HeldAfter makes a number of trips, lets things settle, and
 * reads resident memory and the count of GL objects. Each stop of a trip starts at the home menu
 * and returns there, which lets the stops follow one another and HeldAfter be called again. All
 * drawing goes through the one window and app that Figures owns.
 */
using Chenglan.Demo;
using Chenglan.Live;
using Chenglan.Net;

namespace Chenglan.Bench;

/// <summary>Whether anything piles up while a student goes between home, live view, replay and practice room.</summary>
internal sealed class RoundTrips(DesktopHost window, SchoolApp app)
{
    /// <summary>
    /// The first trips fill caches and load what is kept on purpose, so the baseline is taken after
    /// them.
    /// </summary>
    private const int WarmingTrips = 2, Trips = 20;
    private const double FrameLength = 0.25;

    // Long enough for the renderer to let go of what it no longer draws.
    private const double SettlingSeconds = 6;

    private Driver User => app.User;

    public static IEnumerable<Figure> Figures()
    {
        using var window = new DesktopHost();
        using var app = SchoolApp.LoggedIn(Account.Student);
        var trips = new RoundTrips(window, app);
        var early = trips.HeldAfter(WarmingTrips);
        // The app carries on from the first reading, so 18 more trips make 20 in all.
        var late = trips.HeldAfter(Trips - WarmingTrips);
        var span = $"after {Trips} round trips, against after {WarmingTrips}";
        yield return new($"resident memory {span}", late.Memory / early.Memory, "times", Target: 1.1);
        yield return new($"GL objects {span}", late.Objects / early.Objects, "times", Target: 1.1);
    }

    private (double Memory, double Objects) HeldAfter(int trips)
    {
        for (var trip = 0; trip < trips; trip++)
        {
            LookAtHome();
            WatchLive();
            Replay();
            Practise();
        }

        // Behind a page, since what the home camera happens to see differs from visit to visit.
        User.Click("trainingRecordBtn");
        // Six seconds of game time at 0.25 s a frame make 24 frames.
        Draw(SettlingSeconds);
        // The fakes' notes grow with each trip and would count as memory the client holds.
        ForgetWhatTheFakesNoted();
        GC.Collect();
        // Finalizers must finish before the second collection, which can then free the objects
        // they had kept alive.
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
        var held = (Environment.WorkingSet, GlObjects.Count());
        ReturnToMenu();
        return held;
    }

    private void LookAtHome()
    {
        var cover = app.Scene.Require<Picture>("backGround");
        User.WaitUntil(() => !cover.Active, "the ground to show");
        Draw(seconds: 1);
    }

    private void WatchLive()
    {
        User.Click("onlineTrainingBtn");
        User.Click("viewBtn");
        LookAtCar(SceneNames.Play);
        User.Click("backButton");
        ReturnToMenu();
    }

    private void Replay()
    {
        User.Click("trainingRecordBtn");
        User.Click("实训记录数据");
        User.Click("playBackBtn");
        LookAtCar(SceneNames.PlayBack);
        User.Click("backButton");
        User.Click("closeBtn");
        ReturnToMenu();
    }

    private void Practise()
    {
        app.JoinPracticeRoom();
        // The guide may be absent on a trip, and clicking it blindly would then fail the run.
        if (User.Sees("跳过引导"))
            User.Click("跳过引导");
        LookAtCar(SceneNames.CarTraining);
        User.Click("pauseBtn");
        User.Click("endBtn");
        User.Click("离开房间");
        ReturnToMenu();
    }

    /// <summary>From outside and from the driver's seat, so that the mirrors are drawn too.</summary>
    private void LookAtCar(string scene)
    {
        User.WaitForScene(scene);
        User.WaitUntilGone("正在加载场地");
        Draw(seconds: 0.5);
        User.Click(ScreenParts.SwitchView);
        Draw(seconds: 1);
    }

    private void ReturnToMenu()
    {
        User.WaitForScene(SceneNames.SelectMap);
        Draw(seconds: 0.5);
        User.Click("back");
    }

    private void Draw(double seconds)
    {
        // Counts game time, not real time: one second is four frames, however long they take to
        // draw.
        for (var drawn = 0.0; drawn < seconds; drawn += FrameLength)
        {
            app.School.Tick(FrameLength);
            window.Tick(app.Game, FrameLength);
        }
    }

    private void ForgetWhatTheFakesNoted()
    {
        app.FramesSent.Clear();
        app.Fake.Network.Requests.Clear();
        app.Fake.Speaker.Played.Clear();
    }
}
