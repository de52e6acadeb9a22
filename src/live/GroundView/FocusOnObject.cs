namespace Chenglan.Live;

/// <summary>Takes the top-down camera to a car: it sets off towards the car, and after two seconds is put over it.</summary>
public sealed class FocusOnObject : Component
{
    private const float Seconds = 2, Height = 50, moveSpeed = 5;

    private Routine? glide;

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
            var share = journey > 0 ? Math.Min(elapsed * moveSpeed / journey, 1) : 1;
            Transform.Position = Vector3.Lerp(initialPosition, destination, share);
            yield return Wait.Frame;
            if (car.IsDestroyed)
                yield break;
        }
        Transform.Position = destination;
    }
}
