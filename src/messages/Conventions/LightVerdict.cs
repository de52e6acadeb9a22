namespace Chenglan.Messages;

/// <summary>What the server makes of an answer in the light drill.</summary>
public static class LightVerdict
{
    public const string Right = "1";
    public const string Wrong = "2";
}
