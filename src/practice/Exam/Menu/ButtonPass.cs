/*
 * Shows an item's plan, title and rule, and on a click opens the exam scene for that item. The
 * choice travels in SelectPass.obj, which outlives the menu; MyGameManager reads it in the new
 * scene to pick the start and the finish.
 */
namespace Chenglan.Practice;

/// <summary>The menu's card for one item, which starts an exam of that item alone.</summary>
public sealed class ButtonPass : PanelButton
{
    private readonly SelectPass.Sites sites;

    public ButtonPass(ExamItem item)
    {
        sites = item.Site;
        Flow = Flow.Column;
        Align = Align.Stretch;
        Gap = Theme.SmallGap;
        Padding = Theme.SmallGap;
        Radius = Theme.CardRadius;
        Background = Theme.White;
        Shadow = Theme.CardShadow;
        Ink = Theme.PageInk;
        Content =
        [
            new Picture(Game.Current.Assets.Picture(GroundParts.Exam.Plan($"{sites}")))
            {
                Width = Length.Fill, Height = 112, Radius = Theme.ControlRadius, IgnoresPointer = true,
            },
            new Column
            {
                Padding = new Insets(Left: Theme.SmallGap, Bottom: 4),
                Content = [new Label(item.Title, Theme.Subheading) { MaxLines = 1 }, new Label(item.Rule, Theme.Caption)],
            },
        ];
    }

    protected override void OnClick()
    {
        // Written before the scene is entered, because MyGameManager reads it in OnCreate. With no
        // SelectPass the write is skipped, and the exam then covers the whole course.
        SelectPass.obj?.sites = sites;
        SelectScene.Scene_ExamMode();
    }
}
