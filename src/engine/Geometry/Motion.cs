namespace Chenglan.Engine;

/// <summary>Steps toward a target that never overshoot it.</summary>
public static class Motion
{
    public static float Toward(float from, float to, float step) => from + Math.Clamp(to - from, -step, step);

    public static Vector3 Toward(Vector3 from, Vector3 to, float step)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= step ? to : Vector3.Lerp(from, to, step / distance);
    }

    /// <summary>Follows a target as a critically damped spring does, lagging it by about so many seconds.</summary>
    public static float Settle(float from, float to, ref float velocity, float lag, float seconds)
    {
        var (stiffness, gap) = (2 / lag, from - to);
        var (drift, decay) = ((velocity + stiffness * gap) * seconds, MathF.Exp(-stiffness * seconds));
        velocity = (velocity - stiffness * drift) * decay;
        var left = (gap + drift) * decay;
        return left * gap > 0 ? to + left : to;
    }
}
