using System.Collections;

namespace Chenglan.Engine;

/// <summary>A tree of plain data from which any number of nodes can be made. Instances share its meshes and materials.</summary>
public sealed class Template(string name) : IEnumerable
{
    public string Name => name;

    public Vector3 Position { get; set; }

    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    public Vector3 Scale { get; set; } = Vector3.One;

    public NodeExtras Extras { get; set; } = new();

    public List<(Mesh Mesh, Material Material)> Surfaces { get; } = [];

    public List<Template> Children { get; } = [];

    public void Add(Template child) => Children.Add(child);

    public void Add(IEnumerable<Template> children) => Children.AddRange(children);

    public void Add(Mesh mesh, Material material) => Surfaces.Add((mesh, material));

    /// <summary>Makes a detached tree, to be placed and given its behaviour before it is added to the scene.</summary>
    public Node Instantiate()
    {
        var node = new Node(Name)
        {
            Tag = Extras.Tag,
            Layer = Extras.Layer ?? Layers.Default,
            Active = !Extras.Hidden,
            Transform = { LocalPosition = Position, LocalRotation = Rotation, LocalScale = Scale },
        };
        foreach (var (mesh, material) in Surfaces)
            node.Add(new Visual(mesh, material) { CastsShadow = !Extras.NoShadow });
        foreach (var child in Children)
            node.Add(child.Instantiate());
        Extras.AttachTo(node);
        return node;
    }

    IEnumerator IEnumerable.GetEnumerator() => Children.GetEnumerator();
}
