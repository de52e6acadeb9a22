namespace Chenglan.Live;

/// <summary>Takes the top-down camera to a car in two seconds, setting off and arriving gently, following the car.</summary>
public sealed class FocusOnObject : Component
{
    private const float Seconds = 2, Height = 50;
    private const float moveSpeed = 5; // the least pace, in metres of the journey a second, so that the camera sets off at once

    private Routine? glide;

    /// <summary>Raised when a glide has put the camera over its car.</summary>
    public event Action<Node>? Arrived;

    public void SetFocusObject(Node targetObject)
    {
        glide?.Stop();
        glide = Run(GlideTo(targetObject));
    }

    private IEnumerable<Wait> GlideTo(Node car)
    {
        var initialPosition = Transform.Position;
        var destination = initialPosition;
        var journey = Vector3.Distance(initialPosition, car.Transform.Position);
        for (var elapsed = 0f; elapsed < Seconds; elapsed += Clock.Delta)
        {
            destination = car.Transform.Position + Vector3.UnitY * Height;
            var share = elapsed / Seconds;
            var least = journey > 0 ? elapsed * moveSpeed / journey : 1;
            var eased = Math.Clamp(Math.Max(share * share * (3 - 2 * share), least), 0, 1);
            Transform.Position = Vector3.Lerp(initialPosition, destination, eased);
            yield return Wait.Frame;
            if (car.IsDestroyed)
                yield break;
        }
        Transform.Position = destination;
        Arrived?.Invoke(car);
    }
}
