namespace Chenglan.Desktop;

/// <summary>One mesh to draw in this picture.</summary>
internal readonly record struct Part(Mesh Mesh, Material Material, Transform Transform, Bounds Bounds)
{
    // Putting a thing in its place takes a few changes of pose at most.
    private const int PosesOfStillThings = 6;

    /// <summary>From the eye to the nearest point of its bounds.</summary>
    public required float Distance { get; init; }

    /// <summary>The model with levels of detail that it belongs to.</summary>
    public required DetailLevels? Model { get; init; }

    public bool Moves => (Model?.Transform ?? Transform).Version > PosesOfStillThings;

    public bool IsGround => Material.Grain > 0 || Material.Decal > 0;

    public bool IsLettering => Material.Name == Lettering.MaterialName;

    public bool IsSeeThrough => Material.Color.Alpha < byte.MaxValue || IsLettering;
}
