namespace Chenglan.Desktop;

/// <summary>The ground that has shadows. It trails the camera in jumps of whole texels, so edges stand still.</summary>
internal sealed class ShadowArea(int texels)
{
    private const float SmallestRadius = 64;
    private const float RadiusStep = 1.5f;
    private const float RadiusPerHeight = 1.6f;

    // Shares of the radius: how far the focus lies ahead of the eye, and how far it may stray before the map follows.
    private const float Lead = 0.45f;
    private const float Slack = 0.2f;

    private Vector3 direction;
    private float radius;

    public Viewpoint Sun { get; } = new();

    /// <summary>Shadows fade out round this point, which moves smoothly.</summary>
    public Vector3 Focus { get; private set; }

    public float Reach => radius * (1 - Slack);

    public float TexelSize => radius * 2 / texels;

    /// <summary>Returns true if the map had to move.</summary>
    public bool Follow(Viewpoint camera, float eyeHeight, Vector3 sunlight)
    {
        var steps = MathF.Log(Math.Max(1, eyeHeight * RadiusPerHeight / SmallestRadius), RadiusStep);
        var wanted = SmallestRadius * MathF.Pow(RadiusStep, MathF.Ceiling(steps));
        Focus = camera.Eye + (camera.Forward * wanted * Lead) with { Y = -eyeHeight };
        if (wanted == radius && sunlight == direction && Vector3.Distance(Focus, Sun.Eye) < radius * Slack)
            return false;

        radius = wanted;
        direction = sunlight;
        var facing = Rotations.Facing(direction);
        var inTexels = Vector3.Transform(Focus, Quaternion.Conjugate(facing)) / TexelSize;
        Sun.LookAlong(direction, Vector3.Transform(Vector3.Round(inTexels) * TexelSize, facing), radius, radius * 2, texels);
        return true;
    }
}
