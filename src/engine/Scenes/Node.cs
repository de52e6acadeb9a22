using System.Collections;

namespace Chenglan.Engine;

/// <summary>
/// An object of the scene: a name, children and components. A tree is built detached, usually as one nested initialiser,
/// and comes alive when it is added to a living node.
/// </summary>
public class Node(string name = "") : IEnumerable, IDestructible
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private Transform? transform;
    private string name = name;
    private string? tag;

    public string Name
    {
        get => name;
        set => Relabel(value, tag);
    }

    public string? Tag
    {
        get => tag;
        set => Relabel(name, value);
    }

    public Layers Layer { get; set; } = Layers.Default;

    /// <summary>Switches this node and all below it on or off.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnActiveChanged();
            UpdateActivity();
        }
    } = true;

    /// <summary>Whether it is alive, and active along with all its ancestors.</summary>
    public bool ActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    public Transform Transform => transform ??= new Transform(this);

    internal Scene? Scene { get; private set; }

    /// <summary>Where added children go: a frame with parts of its own names the one that holds its content.</summary>
    protected virtual Node Slot => this;

    /// <summary>Makes a node the last child of this one. It keeps its local pose.</summary>
    public T Add<T>(T child) where T : Node => Slot.Insert(int.MaxValue, child);

    public void Add(IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
            Add(node);
    }

    public void Add(Component component) => Attach(component);

    public T Insert<T>(int index, T child) where T : Node
    {
        ObjectDisposedException.ThrowIf(IsDestroyed || child.IsDestroyed, this);
        child.LeaveParent();
        child.Parent = this;
        children.Insert(Math.Min(index, children.Count), child);
        child.InvalidatePose();
        OnChildrenChanged();
        if (Scene is not null && child.Scene is null)
            child.Enter(Scene);
        else
            child.UpdateActivity();
        return child;
    }

    public T Attach<T>(T component) where T : Component
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        component.Node = this;
        components.Add(component);
        if (Scene is not null)
        {
            Scene.Register(component);
            component.Create();
        }
        return component;
    }

    /// <summary>This node's first component of a class or an interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>Ends this node and all below it, at once: its components first, then its children.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        foreach (var component in components.ToArray())
            component.Destroy();
        DestroyChildren();
        ActiveInScene = false;
        Scene?.Retire(this);
        LeaveParent();
    }

    public void DestroyChildren()
    {
        while (children.FindLast(static child => !child.IsDestroyed) is { } child)
            child.Destroy();
    }

    public override string ToString() => $"{GetType().Name} \"{Name}\"";

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    internal void Enter(Scene scene)
    {
        // The whole tree can be looked up before any of its components is created.
        List<Component> arrivals = [];
        Register(scene, arrivals);
        foreach (var component in arrivals)
            component.Create();
    }

    internal void Forget(Component component)
    {
        components.Remove(component);
        Scene?.Retire(component);
    }

    internal void InvalidatePose()
    {
        if (transform is null || !transform.MarkStale())
            return;
        foreach (var child in children)
            child.InvalidatePose();
    }

    protected virtual void OnActiveChanged() { }

    protected virtual void OnChildrenChanged() { }

    private bool ShouldBeActive => Scene is not null && Active && (Parent?.ActiveInScene ?? true);

    private void Register(Scene scene, List<Component> arrivals)
    {
        Scene = scene;
        ActiveInScene = ShouldBeActive;
        scene.Register(this);
        components.ForEach(scene.Register);
        arrivals.AddRange(components);
        foreach (var child in children)
            child.Register(scene, arrivals);
    }

    private void UpdateActivity()
    {
        if (IsDestroyed || ActiveInScene == ShouldBeActive)
            return;
        ActiveInScene = ShouldBeActive;
        VisitAll(components, static component => component.UpdateRunning());
        VisitAll(children, static child => child.UpdateActivity());
    }

    // A visit may take members off the list. Visiting twice does no harm, so it then starts over rather than skip one.
    private static void VisitAll<T>(List<T> members, Action<T> visit) where T : class
    {
        for (var next = 0; next < members.Count;)
        {
            var member = members[next];
            visit(member);
            next = next < members.Count && members[next] == member ? next + 1 : 0;
        }
    }

    private void Relabel(string newName, string? newTag)
    {
        Scene?.Withdraw(this);
        name = newName;
        tag = newTag;
        Scene?.Register(this);
    }

    private void LeaveParent()
    {
        if (Parent is not { } parent)
            return;
        parent.children.RemoveAt(parent.children.LastIndexOf(this));
        Parent = null;
        parent.OnChildrenChanged();
    }
}
