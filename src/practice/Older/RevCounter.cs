namespace Chenglan.Practice;

/// <summary>The revs of <see cref="ApkDriving"/>'s engine, and the needle that shows them.</summary>
internal sealed class RevCounter(Transform needle)
{
    private const float IdleRpm = 1000, TopRpm = 4000, DialRpm = 8000;
    private const float RiseSeconds = 2, FallSeconds = 3;

    private const float FullScale = -260, Rest = -30; // degrees about the needle's z
    private const float RisingSwing = 50, FallingSwing = 33; // degrees a second

    private float times; // from 0 at idle to 1 at the top
    private int lastRpm;

    public int Next(int rpm, bool isRevving, float seconds)
    {
        if (isRevving)
        {
            times = Motion.Toward(times, 1, seconds / RiseSeconds);
            lastRpm = (int)float.Lerp(IdleRpm, TopRpm, times);
            Swing(FullScale * lastRpm / DialRpm, RisingSwing * seconds);
            return lastRpm;
        }

        if (rpm <= IdleRpm)
            return rpm;
        times = Motion.Toward(times, 0, seconds / FallSeconds);
        Swing(Rest, FallingSwing * seconds);
        return (int)float.Lerp(IdleRpm, lastRpm, times);
    }

    private void Swing(float goal, float degrees) =>
        needle.LocalRotation = Rotations.Toward(needle.LocalRotation, Rotations.FromAngles(0, 0, goal), degrees);
}
