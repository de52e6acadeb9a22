namespace Chenglan.Practice;

/// <summary>The older wheel for touches, which springs back as soon as no finger is on its panel.</summary>
public sealed class SteeringWheelUI(Element SteeringWheel) : OlderWheel(SteeringWheel, m_MaxRoundValue: 520)
{
    /// <summary>Fingers circle a point this far to the right of the graphic and above it.</summary>
    public static readonly Vector2 PivotOffset = new(560, -350);

    private const float Sleep = 600; // degrees a second

    protected override void OnFrame()
    {
        var isTouched = false;
        foreach (var touch in Input.Touches)
        {
            if (Game.Ui.ElementsAt(touch.Position).All(hit => hit.Tag != PanelTag))
                continue;
            Turn(touch.Position - PivotOffset);
            isTouched = true;
        }

        if (isTouched)
            return;
        LetGo();
        ReturnBy(Sleep * Clock.Delta);
    }
}
