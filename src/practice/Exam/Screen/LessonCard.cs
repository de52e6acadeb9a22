namespace Chenglan.Practice;

/// <summary>The tutorial's caption: how the item at hand is done.</summary>
public sealed class LessonCard : HudPanel
{
    public LessonCard() : base(gap: 4)
    {
        Width = 400;
        Show(0);
    }

    /// <summary>Turns to an item by its place on the course; past the last, it closes the tutorial.</summary>
    public void Show(int index)
    {
        DestroyChildren();
        if (ExamItem.All.ElementAtOrDefault(index) is not { } item)
        {
            Add([new Label("教学完成", Theme.Heading), new Label("五个项目都练过了。可以继续自由练习，或按暂停返回菜单参加考试。")]);
            return;
        }

        var place = new Label($"第 {index + 1} / {ExamItem.All.Count} 项", Theme.Caption);
        Add(new Row { new Label(item.Title, Theme.Heading), new Spacer(), place });
        Add(item.Lesson.Select(Line));
    }

    private static Row Line(string step, int index) => new(Theme.SmallGap)
    {
        Align = Align.Start,
        Content = [new Label($"{index + 1}", Theme.Strong) { Color = Theme.Caution }, new Label(step) { Width = Length.Fill }],
    };
}
