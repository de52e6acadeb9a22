namespace Chenglan.Home;

/// <summary>Rolls credits upwards until they have risen to the end marker.</summary>
public sealed class CreditsBehaviour(float endMarker, float speed = 1) : Component
{
    private bool onMoveFlag = true;

    /// <summary>Pauses the credits, or lets them go on.</summary>
    public void OnClick() => onMoveFlag = !onMoveFlag;

    protected override void OnFrame()
    {
        var credits = (Element)Node;
        if (onMoveFlag && -credits.Offset.Y < endMarker)
            credits.Offset -= Vector2.UnitY * speed * TimeManager.deltaTime;
    }
}
