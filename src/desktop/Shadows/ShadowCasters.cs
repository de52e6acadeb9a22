namespace Chenglan.Desktop;

/// <summary>The parts that throw a shadow into the map. A model throws that of a simpler version.</summary>
internal sealed class ShadowCasters(Viewpoint sun) : PartCollector(sun)
{
    private const float FlatHeight = 0.03f;

    private Vector3 eye;

    public void Collect(Scene scene, Vector3 cameraEye)
    {
        eye = cameraEye;
        Collect(scene, Layers.All & ~Layers.Preview);
    }

    /// <summary>A number that changes when one of the still, or of the moving, parts comes, goes or moves.</summary>
    public int Fingerprint(bool moving)
    {
        var hash = new HashCode();
        foreach (ref readonly var part in Parts)
        {
            if (part.Moves == moving)
                hash.Add((part.Mesh, part.Mesh.Version, part.Transform, part.Transform.Version));
        }
        return hash.ToHashCode();
    }

    protected override int LevelOf(DetailLevels model) =>
        Math.Max(model.At(Vector3.Distance(eye, model.Transform.Position)), Math.Min(1, model.Levels.Count));

    protected override void Consider(Component component, Branch branch)
    {
        if (!branch.IsReplaced
            && component is Visual { CastsShadow: true, Material: { Decal: 0, Unlit: false, Glows: false } } visual
            && visual.Mesh.Bounds.Size.Y > FlatHeight)
        {
            AddIfSeen(visual.Mesh, visual.Material, visual.Transform, branch);
        }
    }
}
