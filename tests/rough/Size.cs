namespace Chenglan.Rough.Tests;

/// <summary>How much these tests do: a sample by default, and everything with CHENGLAN_ROUGH=full.</summary>
internal static class Size
{
    private static readonly bool IsFull = Environment.GetEnvironmentVariable("CHENGLAN_ROUGH") == "full";

    /// <summary>Storms in each place, each with a seed and an app of its own. In full they come to over 100,000 frames.</summary>
    public static int Storms => IsFull ? 10 : 1;

    public static int Monkeys => IsFull ? 100 : 3;

    public static int Kills => IsFull ? 20 : 3;

    public static int Damages => IsFull ? 12 : 3;
}
