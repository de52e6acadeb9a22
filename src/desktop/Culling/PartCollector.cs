/*
 * Walks the node tree and gathers the meshes that the viewpoint sees. Collect starts afresh and
 * visits the scene's roots; Visit passes layer and model down in a Branch and offers running
 * components to Consider. A subclass picks the level of detail in LevelOf and calls AddIfSeen from
 * Consider for what it wants drawn.
 */
using System.Runtime.InteropServices;

namespace Chenglan.Desktop;

/// <summary>Walks the scene for the parts that a viewpoint sees, taking one level of detail from each model.</summary>
internal abstract class PartCollector(Viewpoint viewpoint)
{
    private readonly List<Part> parts = [];
    private Layers seen;

    /// <summary>
    /// A view straight into the list: fetch it again after parts are added or removed, as an older
    /// span keeps its old length and may point at a discarded array.
    /// </summary>
    public Span<Part> Parts => CollectionsMarshal.AsSpan(parts);

    protected Viewpoint Viewpoint => viewpoint;

    protected void Collect(Scene scene, Layers layers)
    {
        parts.Clear();
        seen = layers;
        Visit(scene.Roots.Lasting, new(Layers.Default));
        Visit(scene.Roots.Active, new(Layers.Default));
    }

    /// <summary>
    /// Returns 0 for the full model, or n for Levels[n - 1], so the result must not exceed the
    /// number of levels.
    /// </summary>
    protected abstract int LevelOf(DetailLevels model);

    /// <summary>
    /// Replaced branches are offered too, so the subclass must check IsReplaced itself.
    /// </summary>
    protected abstract void Consider(Component component, Branch branch);

    protected void AddIfSeen(Mesh mesh, Material material, Transform transform, Branch branch)
    {
        var bounds = mesh.Bounds.Transformed(transform.World);
        if (viewpoint.Sees(bounds))
            parts.Add(new(mesh, material, transform, bounds) { Distance = viewpoint.DistanceTo(bounds), Model = branch.Model });
    }

    protected void RemoveAt(int index) => parts.RemoveAt(index);

    /// <summary>
    /// Counts down to the level whose root is this node, or to 0 if there is none. With three
    /// levels and a match at index 1, it passes 3 and returns 2.
    /// </summary>
    private static int LevelAt(Node root, DetailLevels model)
    {
        var level = model.Levels.Count;
        while (level > 0 && model.Levels[level - 1].Root != root)
            level--;
        return level;
    }

    private void Visit(Node node, Branch branch)
    {
        if (!node.ActiveInScene)
            return;
        // A node on the default layer inherits the layer from above.
        if (node.Layer != Layers.Default)
            branch = branch with { Layer = node.Layer };

        var model = node.Get<DetailLevels>() is { IsRunning: true } running ? running : null;
        var chosen = model is null ? 0 : LevelOf(model);
        // The full model counts as replaced only if the chosen level's root is active; otherwise
        // nothing would stand in for it.
        if (model is not null)
            branch = branch with { Model = model, IsReplaced = chosen > 0 && model.Levels[chosen - 1].Root.ActiveInScene };

        var components = node.Components;
        // The layer test guards the components alone. Children are still visited, as one may lie
        // on a layer that is seen.
        for (var i = 0; i < components.Count && (branch.Layer & seen) != 0; i++)
        {
            if (components[i].IsRunning)
                Consider(components[i], branch);
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            // Children at level 0 belong to the full model and are visited even when replaced, so
            // that Consider can keep some of their parts. Of the simpler versions, those not
            // chosen are skipped whole.
            var level = model is null ? 0 : LevelAt(children[i], model);
            if (level == 0)
                Visit(children[i], branch);
            else if (level == chosen)
                Visit(children[i], branch with { IsReplaced = false });
        }
    }

    /// <summary>What a node takes over from those above it.</summary>
    /// <param name="IsReplaced">It is part of a full model that a simpler version stands in for.</param>
    protected readonly record struct Branch(Layers Layer, DetailLevels? Model = null, bool IsReplaced = false);
}
