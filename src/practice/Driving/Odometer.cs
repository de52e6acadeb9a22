namespace Chenglan.Practice;

/// <summary>Tells a car's speed and its wheels' spin from how far it has come, five times a second.</summary>
internal sealed class Odometer(VehicleWheels wheels)
{
    private const float Interval = 0.2f, KilometresAnHour = 3.6f;

    private float time;
    private Vector3 lastCarPosition;

    /// <summary>In whole kilometres an hour.</summary>
    public float speed { get; private set; }

    /// <summary>In degrees a second, negative backwards.</summary>
    public float rpm { get; private set; }

    public void Restart(Vector3 position)
    {
        time = 0;
        lastCarPosition = position;
    }

    public void Advance(Transform car, float seconds)
    {
        time += seconds;
        if (time < Interval)
            return;
        var distance = Pt.GetDis(lastCarPosition, car.Position);
        var dirFB = Vector3.Dot(car.Forward, car.Position - lastCarPosition);
        speed = MathF.Round(distance / time * KilometresAnHour, MidpointRounding.ToEven);
        rpm = wheels.SpinRate(distance, backwards: dirFB < 0);
        Restart(car.Position);
    }
}
