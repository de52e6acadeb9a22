namespace Chenglan.Engine;

/// <summary>A body's poses at its last two steps.</summary>
internal sealed class PoseTrail(Transform transform)
{
    // In metres. Anything further in one step is a jump, and is shown as one.
    private const float LongestGlide = 2;

    private Pose previous;
    private Pose latest;
    private Pose? shown;
    private (Vector3 Position, Quaternion Rotation) trueLocalPose;

    /// <summary>Whether game code has moved the node since the last step.</summary>
    public bool HasBeenMoved => Pose.Of(transform) != latest;

    public void Record()
    {
        var now = Pose.Of(transform);
        var glided = latest != default && Vector3.Distance(latest.Position, now.Position) <= LongestGlide;
        previous = glided ? latest : now;
        latest = now;
    }

    public void Show(float fraction)
    {
        if (previous == latest || HasBeenMoved)
            return;
        trueLocalPose = (transform.LocalPosition, transform.LocalRotation);
        transform.Position = Vector3.Lerp(previous.Position, latest.Position, fraction);
        transform.Rotation = Quaternion.Lerp(previous.Rotation, latest.Rotation, fraction);
        shown = Pose.Of(transform);
    }

    /// <summary>Puts the true pose back, unless game code has set another meanwhile.</summary>
    public void Restore()
    {
        if (shown == Pose.Of(transform))
            (transform.LocalPosition, transform.LocalRotation) = trueLocalPose;
        shown = null;
    }
}
