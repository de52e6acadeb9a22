namespace Chenglan.Engine;

/// <summary>How a sound fades with distance, in metres: full volume up to the near one, silence from the far one.</summary>
public readonly record struct Falloff(float Near, float Far)
{
    public float GainAt(float distance)
    {
        if (distance <= Near)
            return 1;
        return distance >= Far ? 0 : Near / distance * (Far - distance) / (Far - Near);
    }
}
