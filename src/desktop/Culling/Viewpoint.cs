namespace Chenglan.Desktop;

/// <summary>What a camera or the sun can see. Its matrices start at the eye, which keeps their numbers small.</summary>
internal sealed class Viewpoint
{
    // Anything that would cover fewer pixels across is left out.
    private const float SmallestPixels = 2.5f;

    private readonly Plane[] sides = new Plane[5];
    private Matrix4x4 view;
    private Vector2 zoom;
    private float pixelsPerUnit;
    private float near;
    private float far;

    public Vector3 Eye { get; private set; }

    public Quaternion Rotation { get; private set; }

    public bool IsOrthographic { get; private set; }

    public bool IsMirrored => zoom.X < 0;

    /// <summary>How far it sees over the ground, in metres.</summary>
    public float Range { get; private set; }

    public Matrix4x4 ToClip { get; private set; }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public void LookThrough(Camera camera, SKSizeI size)
    {
        IsOrthographic = camera.OrthographicSize > 0;
        var halfHeight = IsOrthographic ? camera.OrthographicSize : MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
        zoom = new Vector2((camera.Mirrored ? -1f : 1f) * size.Height / size.Width, 1) / halfHeight;

        // Haze ends the view, by distance over the ground; the far plane only has to stay behind it.
        Range = IsOrthographic ? float.PositiveInfinity : camera.Far;
        far = IsOrthographic ? camera.Far : camera.Far * 2;
        near = camera.Near;
        Place(camera.Transform.Position, camera.Transform.Rotation, size.Height);
    }

    /// <summary>Looks without perspective at all that lies within a radius of a line through a point.</summary>
    public void LookAlong(Vector3 direction, Vector3 centre, float radius, float depth, int pixels)
    {
        IsOrthographic = true;
        zoom = new(1 / radius);
        near = -depth;
        far = depth;
        Range = float.PositiveInfinity;
        Place(centre, Rotations.Facing(direction), pixels);
    }

    /// <summary>Moves the near plane out to the nearest thing, so that depth stays exact when all is far away.</summary>
    public void SkipEmptySpace(float clearance)
    {
        if (IsOrthographic)
            return;
        var cornerSlant = new Vector3(Vector2.One / zoom, 1).Length();
        near = Math.Max(near, Math.Min(clearance / cornerSlant, far) / 2);
        ToClip = view * Projection();
    }

    public bool Sees(Bounds bounds)
    {
        var (centre, half) = (bounds.Center - Eye, bounds.Size / 2);
        foreach (var side in sides)
        {
            if (Plane.DotCoordinate(side, centre) < -Vector3.Dot(Vector3.Abs(side.Normal), half))
                return false;
        }
        var gap = Vector3.Max(Vector3.Abs(centre) - half, Vector3.Zero);
        return gap.X * gap.X + gap.Z * gap.Z < Range * Range
            && bounds.Size.Length() * PixelsPerMetre(gap.Length()) >= SmallestPixels;
    }

    public float DistanceTo(Bounds bounds) => Vector3.Distance(Eye, Vector3.Clamp(Eye, bounds.Min, bounds.Max));

    public float PixelsPerMetre(float distance) => IsOrthographic ? pixelsPerUnit : pixelsPerUnit / Math.Max(distance, near);

    /// <summary>A node's matrix with the eye as the origin.</summary>
    public Matrix4x4 FromEye(Matrix4x4 world)
    {
        world.Translation -= Eye;
        return world;
    }

    private void Place(Vector3 eye, Quaternion rotation, int pixelsHigh)
    {
        Eye = eye;
        Rotation = rotation;
        pixelsPerUnit = zoom.Y * pixelsHigh / 2;
        view = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        ToClip = view * Projection();

        var rows = Matrix4x4.Transpose(ToClip);
        (sides[0], sides[1]) = (new(rows.W + rows.X), new(rows.W - rows.X));
        (sides[2], sides[3]) = (new(rows.W + rows.Y), new(rows.W - rows.Y));
        sides[4] = new(rows.W + rows.Z);
    }

    // From the left-handed scene straight to GL's clip space, whose depth runs from -1 to 1.
    private Matrix4x4 Projection()
    {
        var projection = new Matrix4x4 { M11 = zoom.X, M22 = zoom.Y };
        return IsOrthographic
            ? projection with { M33 = 2 / (far - near), M43 = (near + far) / (near - far), M44 = 1 }
            : projection with { M33 = (far + near) / (far - near), M43 = 2 * near * far / (near - far), M34 = 1 };
    }
}
