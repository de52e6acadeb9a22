/*
 * Builds the menu and exposes its buttons as fields, to which ExamMenu attaches the handlers. The
 * item cards need no wiring there, since each ButtonPass handles its own click. Mode titles come
 * from CourseMode and the cards from ExamItem.All, so the grid has as many columns as there are
 * items.
 */
namespace Chenglan.Practice;

/// <summary>The exam game's menu: the four modes at the left, and the five items along the foot.</summary>
internal sealed class ExamMenuLayout : Canvas
{
    private const float ModesWidth = 340;

    public readonly HudButton backBtn = new(Icon.Back);
    public readonly TextButton exitBtn = new("退出应用", Icon.Logout);
    /// <summary>
    /// The number of items and the pass mark are plain text here. They agree with ExamItem.All and
    /// MyGameManager.PassMark only as long as all three are changed together.
    /// </summary>
    public readonly HomeTile examBtn = new(Icon.Flag, CourseMode.Exam.Title, "五个项目连考，80 分合格", featured: true);
    public readonly HomeTile standardBtn = new(Icon.Map, CourseMode.Standard.Title, "沿地面的标准路线考试");
    public readonly HomeTile freeBtn = new(Icon.Wheel, CourseMode.Free.Title, "不计分，随意练习");
    public readonly HomeTile tutorialBtn = new(Icon.Book, CourseMode.Tutorial.Title, "边开边学每个项目的要领");

    public ExamMenuLayout()
    {
        Padding = Theme.Margin;
        Content =
        [
            new Column(Theme.Padding)
            {
                Anchor = Anchor.TopLeft, Width = ModesWidth,
                Content =
                [
                    new Row(Theme.Gap) { backBtn, new HudBar { new Label("离线考试", Theme.Heading), new Label("科目二", Theme.Note) } },
                    new Column(Theme.Gap) { examBtn, standardBtn, freeBtn, tutorialBtn },
                ],
            },
            new HudBar { Anchor = Anchor.TopRight, Padding = 2, Content = [exitBtn] },
            new Grid(ExamItem.All.Count, Theme.Gap)
            {
                Anchor = Anchor.Bottom, Width = Length.Fill, Content = ExamItem.All.Select(item => new ButtonPass(item)),
            },
        ];
    }
}
