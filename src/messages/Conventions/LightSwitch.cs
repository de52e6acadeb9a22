namespace Chenglan.Messages;

/// <summary>The light drill's switches, by the numbers that <see cref="LightQuestion.RightAnswer"/> lists.</summary>
public enum LightSwitch { AllOff, LowBeam, HighBeam, Flash, RightTurn, LeftTurn, WidthLamps, Hazard }
