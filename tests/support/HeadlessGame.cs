using System.Runtime.ExceptionServices;

namespace Chenglan.TestSupport;

/// <summary>Runs a game without a window, on a manual clock. An exception that the frame loop survives fails the test.</summary>
public class HeadlessGame : IDisposable
{
    private readonly List<Exception> faults = [];
    private readonly FakePlatform? ownPlatform;

    /// <summary>An engine with an empty scene, or with these scenes to load.</summary>
    public HeadlessGame(Dictionary<string, Func<Node>>? scenes = null)
        : this(null, platform => new Game(platform, scenes ?? [], seed: 1))
    {
    }

    protected HeadlessGame(FakePlatform? platform, Func<Platform, Game> start)
    {
        Log.Faulted += faults.Add;
        Fake = platform ?? (ownPlatform = new FakePlatform());
        Game = start(Fake.Create());
        User = new Driver(Game, Frame);
    }

    public Game Game { get; }

    public FakePlatform Fake { get; }

    public Driver User { get; }

    public Scene Scene => Game.Scene;

    public double FrameLength { get; set; } = 1 / 60.0;

    public virtual void Frame()
    {
        Game.Frame(FrameLength);
        ThrowFault();
    }

    /// <summary>Lets so many unscaled seconds pass.</summary>
    public void Run(double seconds)
    {
        for (var frames = Math.Round(seconds / FrameLength); frames > 0; frames--)
            Frame();
    }

    public virtual void Dispose()
    {
        Game.Dispose();
        ownPlatform?.Dispose();
        Log.Faulted -= faults.Add;
        ThrowFault();
    }

    private void ThrowFault()
    {
        if (faults is not [var first, ..])
            return;
        faults.Clear();
        ExceptionDispatchInfo.Throw(first);
    }
}
