namespace Chenglan.Practice;

/// <summary>The ways out of a course, which the pause panel and the result panel both offer.</summary>
public sealed class ExitButtons(CaptionButton restart)
{
    public readonly CaptionButton restartBtn = restart;
    public readonly TintedButton menuBtn = new("返回菜单", Icon.List), homeBtn = new("返回首页", Icon.Logout);
}
