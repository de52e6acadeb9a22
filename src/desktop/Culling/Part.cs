namespace Chenglan.Desktop;

/// <summary>One mesh to draw in this picture.</summary>
/// <param name="Distance">From the eye to the nearest point of its bounds.</param>
/// <param name="InModel">Whether it belongs to a model with levels of detail.</param>
internal readonly record struct Part(Mesh Mesh, Material Material, Transform Transform, Bounds Bounds, float Distance, bool InModel)
{
    // Putting a thing in its place takes a few changes of pose at most.
    private const int PosesOfStillThings = 6;

    public bool Moves => Transform.Version > PosesOfStillThings;

    public bool IsGround => Material.Grain > 0 || Material.Decal > 0;

    public bool IsLettering => Material.Name == Lettering.MaterialName;

    public bool IsSeeThrough => Material.Color.Alpha < byte.MaxValue || IsLettering;
}
