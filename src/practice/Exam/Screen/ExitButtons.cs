namespace Chenglan.Practice;

/// <summary>The ways out of a course, which the pause panel and the result panel both offer.</summary>
public sealed class ExitButtons : Column
{
    public readonly TintedButton menuBtn = new("返回菜单", Icon.List) { Width = Length.Fill };
    public readonly TintedButton homeBtn = new("返回首页", Icon.Logout) { Width = Length.Fill };
    public readonly CaptionButton restartBtn;

    public ExitButtons(CaptionButton restart) : base(Theme.Gap) =>
        Content = [restartBtn = restart, new Row(Theme.Gap) { menuBtn, homeBtn }];
}
