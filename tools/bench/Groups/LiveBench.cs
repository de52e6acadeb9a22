using Chenglan.Live;
using Chenglan.Messages;
using Chenglan.Net;
using Google.Protobuf;

namespace Chenglan.Bench;

/// <summary>The cost of watching a car of the demo school: its frames, its memory and its pushes.</summary>
internal static class LiveBench
{
    private const double Megabyte = 1024 * 1024;

    public static IEnumerable<Figure> Figures() => [.. Drawing(), .. Frames(), Pushes()];

    private static IEnumerable<Figure> Drawing()
    {
        using var host = new DesktopHost();
        using var app = Watch(cars: 10);
        app.User.Click(ScreenParts.SwitchView);

        var ratio = Measure.Median(() => FrameTime(withExtras: true) / FrameTime(withExtras: false), runs: 21);
        yield return new("a first-person frame with its extras, against one without", ratio, "times", Target: 2);
        var time = Measure.Median(() => FrameTime(withExtras: true), runs: 21);
        yield return new("a first-person frame with shadows, mirrors and top view", time, "ms", Target: 33);
        yield return new("resident memory, with the demo school's", Environment.WorkingSet / Megabyte, "MB", Target: 500);

        // The mean of several frames, since the insets may take turns. The first frames still show the setting before.
        double FrameTime(bool withExtras)
        {
            const int Settling = 2, Timed = 6;
            app.Scene.Require<Daylight>().Shadows = withExtras;
            app.Scene.Require<Node>(ScreenParts.MirrorPanel).Active = withExtras;
            app.Scene.Require<Node>(ScreenParts.TopView).Active = withExtras;
            return Enumerable.Range(0, Settling + Timed).Select(_ => Draw()).ToList()[Settling..].Average();
        }

        double Draw()
        {
            app.School.Tick(app.FrameLength);
            return Measure.Milliseconds(() => host.Tick(app.Game, app.FrameLength));
        }
    }

    private static IEnumerable<Figure> Frames()
    {
        using var app = Watch(cars: 10);
        var stream = app.Scene.Require<ReceiveCarData>();
        var frame = () => app.Game.Frame(Clock.Step);
        var time = Measure.Median(() =>
        {
            app.School.Tick(Clock.Step);
            return Measure.Milliseconds(frame);
        }, runs: 1001);
        yield return new("a frame's work with 10 cars, without drawing", time, "ms", Target: 2);

        // The mean includes the rare frame in which one of the judge's prompts is read from disk.
        var quietFrames = new List<double>();
        while (quietFrames.Count < 1000)
        {
            app.School.Tick(Clock.Step);
            var (lastPush, bytes) = (stream.dataProtoList, Measure.Bytes(frame));
            if (ReferenceEquals(lastPush, stream.dataProtoList))
                quietFrames.Add(bytes);
        }
        yield return new("allocated in such a frame when no push arrives", quietFrames.Average(), "B", Target: 1024);
    }

    private static Figure Pushes()
    {
        using var app = Watch(cars: 100);
        var stream = app.Scene.Require<ReceiveCarData>();
        var (payload, devices) = (stream.dataProtoList.ToByteString(), stream.deviceCars.Keys.ToList());
        var ratio = Measure.Median(() =>
        {
            // Makes every state of the push a newer one again.
            devices.ForEach(device => stream.frameNumbers[device] = -1);
            return Measure.Milliseconds(() => HandleMgr.packageHandler(Routes.LiveCarStates.Code, payload))
                / Measure.Milliseconds(() => DataProtoListProto.Parser.ParseFrom(payload));
        }, runs: 301);
        return new("handling a push of 100 cars, against parsing it", ratio, "times", Target: 3);
    }

    /// <summary>The app in the live view of the school's first car, once so many cars stand on its ground.</summary>
    private static SchoolApp Watch(int cars)
    {
        var app = BusyGround.LogIn(cars);
        app.User.Click("onlineTrainingBtn");
        app.User.Click("viewBtn");
        app.User.WaitForScene(SceneNames.Play);
        BusyGround.WaitFor(app, cars);
        return app;
    }
}
