using System.Runtime.InteropServices;

namespace Chenglan.Desktop;

/// <summary>Walks the scene for the parts that a viewpoint sees, taking one level of detail from each model.</summary>
internal abstract class PartCollector(Viewpoint viewpoint)
{
    private readonly List<Part> parts = [];
    private Layers seen;

    /// <summary>How a node stands to the level of detail in use.</summary>
    protected enum Role
    {
        Scenery,
        Chosen,

        /// <summary>Part of a full model that a simpler version stands in for.</summary>
        Replaced,
    }

    public Span<Part> Parts => CollectionsMarshal.AsSpan(parts);

    protected void Collect(Scene scene, Layers layers)
    {
        parts.Clear();
        seen = layers;
        Visit(scene.Roots.Lasting, Layers.Default, Role.Scenery);
        Visit(scene.Roots.Active, Layers.Default, Role.Scenery);
    }

    protected abstract int LevelOf(DetailLevels model);

    protected abstract void Consider(Component component, Role role);

    protected void AddIfSeen(Mesh mesh, Material material, Transform transform, Role role)
    {
        var bounds = mesh.Bounds.Transformed(transform.World);
        if (viewpoint.Sees(bounds))
            parts.Add(new(mesh, material, transform, bounds, viewpoint.DistanceTo(bounds), role != Role.Scenery));
    }

    private static int LevelAt(Node root, DetailLevels model)
    {
        var level = model.Levels.Count;
        while (level > 0 && model.Levels[level - 1].Root != root)
            level--;
        return level;
    }

    private void Visit(Node node, Layers layer, Role role)
    {
        if (!node.ActiveInScene)
            return;
        if (node.Layer != Layers.Default)
            layer = node.Layer;

        var model = node.Get<DetailLevels>() is { IsRunning: true } running ? running : null;
        var chosen = model is null ? 0 : LevelOf(model);
        if (model is not null)
            role = chosen > 0 && model.Levels[chosen - 1].Root.ActiveInScene ? Role.Replaced : Role.Chosen;

        var components = node.Components;
        for (var i = 0; i < components.Count && (layer & seen) != 0; i++)
        {
            if (components[i].IsRunning)
                Consider(components[i], role);
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var level = model is null ? 0 : LevelAt(children[i], model);
            if (level == 0)
                Visit(children[i], layer, role);
            else if (level == chosen)
                Visit(children[i], layer, Role.Chosen);
        }
    }
}
