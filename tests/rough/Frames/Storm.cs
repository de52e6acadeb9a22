using SkiaSharp;

namespace Chenglan.Rough.Tests;

/// <summary>Pelts an app with bad frames, and checks all the while that its world can still be drawn.</summary>
internal sealed class Storm(SchoolApp app, int seed)
{
    private const int FramesBetweenPaints = 10;

    private readonly Random random = new(seed);
    private readonly BadFrames frames = new(new Random(seed));
    private int ticks;

    /// <summary>Lets so many bad frames through, but none that may rightly end the scene.</summary>
    public void Blow(int count) => Blow(count, atOnce: 5, frame => !BadFrames.MayLeadAway(frame), () => { });

    /// <summary>The same, while a user presses whatever is on screen.</summary>
    public void BlowWhileClicking(int count) =>
        Blow(count, atOnce: 2, frame => !BadFrames.MayLeadAway(frame) || random.Next(20) == 0, ClickAnything);

    /// <summary>Fails if anything in the scene, be it a car, a camera or an element, has been put nowhere.</summary>
    public static void CheckWorld(SchoolApp app)
    {
        foreach (var node in app.Scene.Roots.Active.Tree().Where(node => node.ActiveInScene))
        {
            var sum = node is Element element
                ? element.Offset.Length() + element.Size.Length() + element.Rotation
                : node.Transform.Position.Length() + node.Transform.Rotation.Length();
            Assert.True(float.IsFinite(sum), $"{node.GetType().Name} \"{node.Name}\" under \"{node.Parent?.Name}\" is nowhere");
        }

        using var recorder = new SKPictureRecorder();
        app.Game.Ui.Paint(recorder.BeginRecording(SKRect.Create(Game.DesignSize.X, Game.DesignSize.Y)));
    }

    private void Blow(int count, int atOnce, Predicate<byte[]> passes, Action meanwhile)
    {
        var calm = app.Wire;
        app.Wire = frame => Array.FindAll([frames.Intercept(frame)], passes);
        while (count > 0)
        {
            // Straight into the client, which may have hung up on the school by now.
            foreach (var frame in Enumerable.Range(0, atOnce).Select(_ => frames.Next()).Where(frame => passes(frame)))
            {
                app.Game.Post(() => Socket.instance.OnMessage(frame));
                count--;
            }
            meanwhile();
            app.Frame();
            if (++ticks % FramesBetweenPaints == 0)
                CheckWorld(app);
        }
        app.Wire = calm;
    }

    private void ClickAnything()
    {
        var controls = app.UsableControls();
        if (controls.Count > 0)
            app.User.Hold(controls[random.Next(controls.Count)].Centre, seconds: 0);
    }
}
