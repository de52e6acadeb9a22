namespace Chenglan.Desktop;

/// <summary>What a camera sees, in the order in which to draw it.</summary>
internal sealed class VisibleParts(Viewpoint viewpoint, GpuAssets assets) : PartCollector(viewpoint)
{
    private const float UsualEyeHeight = 2;

    // In metres: more than any dip in a road.
    private const float BuriedDepth = 1;

    private float coarseness;
    private int opaqueCount;

    public ReadOnlySpan<Part> Opaque => Parts[..opaqueCount];

    public ReadOnlySpan<Part> SeeThrough => Parts[opaqueCount..];

    /// <summary>The distance to the nearest part.</summary>
    public float Clearance { get; private set; }

    /// <summary>How high the eye is above the ground.</summary>
    public float EyeHeight { get; private set; }

    /// <param name="coarseness">Above 1 for a small picture: models count as so many times further away.</param>
    public void Collect(Scene scene, Layers layers, float coarseness)
    {
        this.coarseness = coarseness;
        Collect(scene, layers);
        RemoveBuriedGround();
        Parts.Sort(static (a, b) => Rank(a).CompareTo(Rank(b)));

        var height = float.PositiveInfinity;
        opaqueCount = 0;
        Clearance = float.PositiveInfinity;
        foreach (ref readonly var part in Parts)
        {
            opaqueCount += part.IsSeeThrough ? 0 : 1;
            Clearance = Math.Min(Clearance, part.Distance);
            if (part.IsGround && part.Bounds.Min.Y < Viewpoint.Eye.Y)
                height = Math.Min(height, Viewpoint.Eye.Y - part.Bounds.Min.Y);
        }
        EyeHeight = float.IsFinite(height) ? height : UsualEyeHeight;
    }

    protected override int LevelOf(DetailLevels model) =>
        model.At(Vector3.Distance(Viewpoint.Eye, model.Transform.Position) * coarseness);

    protected override void Consider(Component component, Branch branch)
    {
        if (component is Visual { Material: var material } visual && (!branch.IsReplaced || ShowsAtEveryDistance(visual)))
        {
            AddIfSeen(visual.Mesh, material, visual.Transform, branch);
        }
        else if (component is SurfaceText { Text.Length: > 0 } text && !branch.IsReplaced && IsLegible(text))
        {
            var lettering = assets.Letterings[new(text.Text, text.Size, text.Color)];
            AddIfSeen(lettering.Mesh, lettering.Material, text.Transform, branch);
        }
    }

    // Whatever hides something comes before it, so that few pixels are shaded twice: things from near to far, then paint,
    // then the ground from its small patches to the land beneath them. What is seen through comes last, from far to near.
    private static (int Group, float Order) Rank(in Part part) => part switch
    {
        { IsLettering: true } => (3, 0),
        { IsSeeThrough: true, Material.Decal: > 0 } => (3, part.Material.Decal),
        { IsSeeThrough: true } => (4, -part.Distance),
        { Material.Decal: > 0 } => (1, -part.Material.Decal),
        { IsGround: true } => (2, part.Bounds.Size.LengthSquared()),
        _ => (0, part.Distance),
    };

    // The widest ground hides any that lies well beneath it, as the default plane does once the real ground stands.
    // A software driver that multisamples would shade all those pixels before it found them hidden.
    private void RemoveBuriedGround()
    {
        Bounds land = default;
        foreach (ref readonly var part in Parts)
        {
            if (part.IsGround && part.Bounds.Size.LengthSquared() > land.Size.LengthSquared())
                land = part.Bounds;
        }
        for (var i = Parts.Length - 1; i >= 0 && Viewpoint.Eye.Y > land.Min.Y; i--)
        {
            if (Parts[i].IsGround && Parts[i].Bounds.Max.Y < land.Min.Y - BuriedDepth)
                RemoveAt(i);
        }
    }

    // A car's lit lamps, its markers and the shade beneath it: what glows, and what is unlit but no solid part of the car, as it
    // casts no shadow or is seen through. Its inside is unlit too, as its light is painted on, but the simpler version's dark
    // windows hide it, and from afar it would cost more than all the rest of the car.
    private static bool ShowsAtEveryDistance(Visual visual) => visual.Material is var material
        && (material.Glows || material.Unlit && (!visual.CastsShadow || material.Color.Alpha < byte.MaxValue));

    private bool IsLegible(SurfaceText text) =>
        text.Size.Y * Viewpoint.PixelsPerMetre(Vector3.Distance(Viewpoint.Eye, text.Transform.Position)) >= 1;
}
