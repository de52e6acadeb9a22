using System.Collections.Concurrent;
using Chenglan.Engine.UI;

namespace Chenglan.Engine;

/// <summary>The running app: its services and the order of work in a frame. A process runs one at a time.</summary>
public sealed class Game : IDisposable
{
    /// <summary>The size that screens are laid out for, in canvas units.</summary>
    public static readonly Vector2 DesignSize = new(1280, 720);

    private static Game? current;
    private readonly ConcurrentQueue<Action> posted = new();

    public Game(Platform platform, IReadOnlyDictionary<string, Func<Node>> scenes, int seed)
    {
        current = this;
        Platform = platform;
        Random = new Random(seed);
        Scheduler = new Scheduler(Clock);
        Scenes = new SceneLoader(Scene, scenes);
        Ui = new Ui(this);
        Physics = new Physics(Clock);
    }

    /// <summary>Raised with true when the window is minimised, and with false when it is restored.</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>Raised once as the app ends, while its scene and its connection still exist.</summary>
    public event Action? Quitting;

    public static Game Current => current ?? throw new InvalidOperationException("No app is running.");

    public Platform Platform { get; }

    public Random Random { get; }

    public Clock Clock { get; } = new();

    public Input Input { get; } = new();

    public Scene Scene { get; } = new();

    public SceneLoader Scenes { get; }

    public Ui Ui { get; }

    public Physics Physics { get; }

    public Assets Assets { get; } = new(Path.Combine(AppContext.BaseDirectory, "assets"));

    /// <summary>The window's size in canvas units: the design size, grown along one side to the window's shape.</summary>
    public Vector2 ViewSize { get; set; } = DesignSize;

    internal Scheduler Scheduler { get; }

    /// <summary>Queues an action, from any thread, for the start of the next frame.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void Frame(double seconds)
    {
        Clock.Advance(seconds);
        Scenes.SwitchIfAsked();
        Input.BeginFrame();
        RunPosted();
        Scene.StartNewComponents();
        Ui.HandleInput();
        while (Clock.TakeStep())
        {
            Scene.Run(Phase.Step);
            Guard.Call(static physics => physics.Step(), Physics);
        }
        Scene.Run(Phase.Frame);
        Scheduler.Tick();
        // Cameras follow bodies in the late frame, and must see them where they will be drawn.
        using (Physics.Present())
            Scene.Run(Phase.LateFrame);
        Ui.Settle();
        Scene.Sweep();
    }

    public void SetPaused(bool paused) => Guard.Raise(PauseChanged, paused);

    public void Dispose()
    {
        Guard.Raise(Quitting);
        Scene.DestroyAll();
        Physics.Dispose();
        if (current == this)
            current = null;
    }

    private void RunPosted()
    {
        // What is posted meanwhile waits for the next frame, so a flood cannot stall this one.
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
            Guard.Call(action);
    }
}
