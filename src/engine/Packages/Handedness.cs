namespace Chenglan.Engine;

/// <summary>Converts either way between the scene's left-handed space and the right-handed space of a package.</summary>
public static class Handedness
{
    public static Vector3 Flip(Vector3 vector) => vector with { X = -vector.X };

    public static Quaternion Flip(Quaternion rotation) => rotation with { Y = -rotation.Y, Z = -rotation.Z };
}
