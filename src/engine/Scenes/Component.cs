namespace Chenglan.Engine;

/// <summary>
/// A piece of behaviour on a node. When a tree enters the scene, all its components are created in tree order, active or
/// not. One that is running starts before its first step or frame; each phase calls components in order of creation.
/// </summary>
public abstract class Component : IDestructible
{
    private Node? node;
    private bool created;

    public Node Node
    {
        get => node ?? throw new InvalidOperationException($"{GetType().Name} is on no node yet.");
        internal set => node = value;
    }

    public Transform Transform => Node.Transform;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            UpdateRunning();
        }
    } = true;

    /// <summary>Whether it is enabled, on a node that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; private set; }

    protected static Game Game => Game.Current;

    protected static Scene Scene => Game.Scene;

    protected static Clock Clock => Game.Clock;

    protected static Input Input => Game.Input;

    protected static Platform Platform => Game.Platform;

    /// <summary>Raised after <see cref="OnDestroy"/>, to undo what was set up for this component's lifetime.</summary>
    public event Action? Destroyed;

    /// <summary>Starts a step-wise task. It runs at once up to its first wait, and goes on even while disabled.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Game.Scheduler.Start(this, steps);

    public Routine After(double delay, Action action) => Run(Timers.After(delay, action));

    public Routine Repeat(double firstDelay, double interval, Action action)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(interval);
        Routine? timer = null;
        return timer = Run(Timers.Repeat(Clock, firstDelay, interval, action, () => timer is { IsDone: true }));
    }

    /// <summary>Hands over a value each frame, slowing down as it nears the end.</summary>
    public Routine Tween(float from, float to, float duration, Action<float> apply) =>
        Run(Timers.Tween(Clock, from, to, duration, apply));

    /// <summary>Takes this component off its node for good.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        UpdateRunning();
        if (created)
        {
            Guard.Call(static self => self.OnDestroy(), this);
            Guard.Raise(Destroyed);
        }
        node?.Forget(this);
    }

    internal void Create()
    {
        if (IsDestroyed)
            return;
        created = true;
        Guard.Call(static self => self.OnCreate(), this);
        UpdateRunning();
    }

    internal void Start()
    {
        HasStarted = true;
        Guard.Call(static self => self.OnStart(), this);
    }

    internal void Invoke(Phase phase) => Guard.Call(phase switch
    {
        Phase.Step => static self => self.OnStep(),
        Phase.Frame => static self => self.OnFrame(),
        _ => static (Component self) => self.OnLateFrame(),
    }, this);

    internal void UpdateRunning()
    {
        var running = created && !IsDestroyed && Enabled && Node.ActiveInScene;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running && !HasStarted)
            Node.Scene?.AwaitStart(this);
        Guard.Call(running ? static self => self.OnEnable() : static (Component self) => self.OnDisable(), this);
    }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    /// <summary>Called every <see cref="Clock.Step"/> of scaled time, before the physics moves on.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Called after every component's frame work and every task.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }
}
