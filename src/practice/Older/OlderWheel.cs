namespace Chenglan.Practice;

/// <summary>A steering wheel's graphic that adds up how far a pointer has circled it. Nothing reads the sum.</summary>
public abstract class OlderWheel(Element SteeringWheel, float m_MaxRoundValue) : Component
{
    /// <summary>The tag of the area in which a pointer turns the wheel.</summary>
    public const string PanelTag = "fxp_panel";

    private Vector2? m_CurrentPos; // null ahead of a turn's first point
    private bool m_IsClockwise;

    /// <summary>In degrees clockwise.</summary>
    public float m_RoundValue { get; private set; }

    public bool m_IsTuringSteeringWheel => m_CurrentPos is not null;

    /// <summary>Follows a pointer. The limit is checked before a step is added, so the last step may pass it.</summary>
    protected void Turn(Vector2 pointer)
    {
        var p = pointer - SteeringWheel.Centre;
        var previous = m_CurrentPos ?? p;
        var cross = previous.X * p.Y - previous.Y * p.X;
        if (cross != 0)
            m_IsClockwise = cross > 0;

        var angle = float.RadiansToDegrees(MathF.Atan2(Math.Abs(cross), Vector2.Dot(previous, p)));
        if (m_IsClockwise ? m_RoundValue <= m_MaxRoundValue : m_RoundValue >= -m_MaxRoundValue)
            TurnTo(m_RoundValue + (m_IsClockwise ? angle : -angle));
        m_CurrentPos = p;
    }

    protected void LetGo() => m_CurrentPos = null;

    protected void ReturnBy(float degrees) => TurnTo(Motion.Toward(m_RoundValue, 0, degrees));

    private void TurnTo(float degrees)
    {
        m_RoundValue = degrees;
        SteeringWheel.Rotation = degrees;
    }
}
