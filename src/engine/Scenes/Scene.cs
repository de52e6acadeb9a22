namespace Chenglan.Engine;

/// <summary>All living nodes: those of the active scene and those that outlive it. Look-ups find inactive nodes too.</summary>
public sealed class Scene
{
    private readonly Index<string, Node> byName = new();
    private readonly Index<string, Node> byTag = new();
    private readonly Index<Type, Component> byType = new();
    private readonly Index<Phase, Component> byPhase = new();
    private readonly Queue<Component> unstarted = new();
    private readonly Node lasting = new();
    private Node root = new();

    internal Scene()
    {
        lasting.Enter(this);
        root.Enter(this);
    }

    /// <summary>The active scene's name; empty before the first.</summary>
    public string Name { get; private set; } = "";

    /// <summary>The tops of the two trees, for a renderer to walk.</summary>
    public (Node Active, Node Lasting) Roots => (root, lasting);

    /// <summary>Adds a node that ends with the active scene.</summary>
    public T Add<T>(T node) where T : Node => root.Add(node);

    /// <summary>Adds a node that outlives scene changes, or makes a living one do so.</summary>
    public T Keep<T>(T node) where T : Node => lasting.Add(node);

    /// <summary>The oldest node of a name, or the one at a path such as "AllLine/60" that starts with such a name.</summary>
    public Node? Find(string path) => Find<Node>(path);

    /// <summary>The node of a name or at a path if it is a <typeparamref name="T"/>, else its component of that type.</summary>
    public T? Find<T>(string path) where T : class
    {
        var slash = path.IndexOf('/');
        foreach (var start in byName[slash < 0 ? path : path[..slash]])
        {
            var node = slash < 0 ? start : start.Child(path[(slash + 1)..]);
            if (node is { IsDestroyed: false } && (node as T ?? node.Get<T>()) is { } found)
                return found;
        }
        return null;
    }

    public Node? FindTagged(string tag) => byTag[tag].Find(static node => !node.IsDestroyed);

    /// <summary>The nodes of a tag, oldest first, inactive ones too; those destroyed in this frame are still listed.</summary>
    public IReadOnlyList<Node> AllTagged(string tag) => byTag[tag];

    /// <summary>The oldest component of a class or an interface.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in All<T>())
            return component;
        return null;
    }

    /// <summary>Like <see cref="Find{T}()"/>, for a component that the scene is built with.</summary>
    public T Require<T>() where T : class => Find<T>() ?? throw Missing(typeof(T).Name);

    public T Require<T>(string path) where T : class => Find<T>(path) ?? throw Missing($"{typeof(T).Name} at \"{path}\"");

    public Living<T> All<T>() where T : class => new(byType[typeof(T)]);

    internal void Replace(string name, Node content)
    {
        root.Destroy();
        Name = name;
        root = content;
        root.Enter(this);
    }

    internal void DestroyAll()
    {
        root.Destroy();
        lasting.Destroy();
    }

    internal void Register(Node node)
    {
        if (node.Name.Length > 0)
            byName.Add(node.Name, node);
        if (node.Tag is not null)
            byTag.Add(node.Tag, node);
    }

    /// <summary>Drops a living node from the look-ups, ahead of a change of its name or tag.</summary>
    internal void Withdraw(Node node)
    {
        byName[node.Name].Remove(node);
        if (node.Tag is not null)
            byTag[node.Tag].Remove(node);
    }

    internal void Retire(Node node)
    {
        byName.MarkStale(node.Name);
        if (node.Tag is not null)
            byTag.MarkStale(node.Tag);
    }

    internal void Register(Component component)
    {
        var kind = ComponentKind.Of(component);
        foreach (var type in kind.Types)
            byType.Add(type, component);
        foreach (var phase in kind.Phases)
            byPhase.Add(phase, component);
    }

    internal void Retire(Component component)
    {
        var kind = ComponentKind.Of(component);
        foreach (var type in kind.Types)
            byType.MarkStale(type);
        foreach (var phase in kind.Phases)
            byPhase.MarkStale(phase);
    }

    internal void AwaitStart(Component component) => unstarted.Enqueue(component);

    internal void StartNewComponents()
    {
        while (unstarted.TryDequeue(out var component))
        {
            if (component is { IsRunning: true, HasStarted: false })
                component.Start();
        }
    }

    internal void Run(Phase phase)
    {
        StartNewComponents();
        var components = byPhase[phase];
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsRunning: true, HasStarted: true } component)
                component.Invoke(phase);
        }
    }

    internal void Sweep()
    {
        byName.Sweep();
        byTag.Sweep();
        byType.Sweep();
        byPhase.Sweep();
    }

    private InvalidOperationException Missing(string what) => new($"The scene \"{Name}\" has no {what}.");
}
