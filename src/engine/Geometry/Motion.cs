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
}
