namespace Chenglan.Messages;

/// <summary>The light drill's switches, by the numbers that <see cref="LightQuestion.RightAnswer"/> lists.</summary>
public enum LightSwitch { AllOff, LowBeam, HighBeam, Flash, RightTurn, LeftTurn, WidthLamps, Hazard }

/// <summary>What the server makes of an answer in the light drill.</summary>
public static class LightVerdict
{
    public const string Right = "1";
    public const string Wrong = "2";
}
