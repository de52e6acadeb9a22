namespace Chenglan.Messages;

/// <summary>A start pose in the scene's frame.</summary>
public sealed partial class PositionData
{
    /// <summary>The position with y up; on the wire the height is z.</summary>
    public Vector3 ScenePosition
    {
        get => new(X, Z, Y);
        set => (X, Z, Y) = (value.X, value.Y, value.Z);
    }
}
