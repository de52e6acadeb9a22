using Chenglan.Demo;

namespace Chenglan.Bench;

/// <summary>The cost of the home scene's background, and of coming back to it.</summary>
internal static class HomeBench
{
    // Long frames, so that the timed ones cover a good part of the camera's round.
    private const double FrameLength = 0.1;

    public static IEnumerable<Figure> Figures() => Frames().Concat(RoundTrips.Figures());

    private static IEnumerable<Figure> Frames()
    {
        using var window = new DesktopHost();
        using var app = SchoolApp.LoggedIn(Account.Coach);
        var cover = app.Scene.Require<Picture>("backGround");
        app.User.WaitUntil(() => !cover.Active, "the ground to show");

        var menu = Measure.Median(Frame, runs: 601);
        yield return new("a frame of the menu over its ground", menu, "ms", Target: 33);

        app.User.Click("trainingRecordBtn");
        app.User.WaitFor("条记录");
        var page = Measure.Median(Frame, runs: 201);
        yield return new("a repainted page that hides it, against that", page / menu, "times", Target: 1 / 3.0);

        double Frame()
        {
            app.School.Tick(FrameLength);
            app.Game.Ui.Canvases[^1].Repaint();
            return Measure.Milliseconds(() => window.Tick(app.Game, FrameLength));
        }
    }
}
