namespace Chenglan.Practice;

/// <summary>A trigger of the tutorial, which turns the caption to an item, or past the last.</summary>
public sealed class LessonPoint(LessonCard card, int index) : PlayerTrigger
{
    protected override void OnPlayerEntered(Node car) => card.Show(index);
}
