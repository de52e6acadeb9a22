namespace Chenglan.Practice;

/// <summary>The progress trigger ("JinDu") before an item: it brings in the item's objects and announces it.</summary>
public sealed class JinDu(ExamItem item, Node NextExamProjectObject) : PlayerTrigger
{
    protected override void OnCreate()
    {
        base.OnCreate();
        NextExamProjectObject.Active = false;
    }

    // Turning round in the reverse bay's lane brings the car back here, and that starts nothing anew.
    protected override void OnPlayerEntered(Node car)
    {
        if (NextExamProjectObject.Active || NextExamProjectObject.IsDestroyed)
            return;
        NextExamProjectObject.Active = true;
        car.Get<VoicePromptAudio>()?.Say(clip: $"{item.Site}", item.Title);
    }
}
