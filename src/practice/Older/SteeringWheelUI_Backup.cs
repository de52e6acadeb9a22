namespace Chenglan.Practice;

/// <summary>The older wheel for the mouse, which stays put until the button comes up. A label shows each press.</summary>
public sealed class SteeringWheelUI_Backup(Element SteeringWheel, Label testText)
    : OlderWheel(SteeringWheel, m_MaxRoundValue: 550)
{
    private const float Sleep = 5; // degrees a frame

    protected override void OnFrame()
    {
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began)
                testText.Text = $"[{touch.Position.X},{touch.Position.Y}]";
            if (touch is { Finger: Input.MouseFinger, Phase: TouchPhase.Ended })
                LetGo();
            else if (touch.Finger == Input.MouseFinger && Game.Ui.TopAt(touch.Position)?.Tag == PanelTag)
                Turn(touch.Position);
        }

        if (!m_IsTuringSteeringWheel)
            ReturnBy(Sleep);
    }
}
