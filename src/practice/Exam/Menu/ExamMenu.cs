namespace Chenglan.Practice;

/// <summary>The scene in which the user picks a mode of the exam game, or one item.</summary>
public sealed class ExamMenu : Component
{
    private readonly ExamMenuLayout layout = new();

    public static Node CreateScene() => new()
    {
        new Daylight(),
        new Node { new MenuBackdrop() },
        new Node(nameof(SelectPass)) { new SelectPass() },
        new Node { new ExamMenu() },
    };

    protected override void OnCreate()
    {
        Node.Add(layout);
        layout.backBtn.Clicked += SelectScene.LeaveForHome;
        layout.exitBtn.Clicked += SelectScene.Exit_Game;
        layout.examBtn.Clicked += SelectScene.Scene_ExamMode;
        layout.standardBtn.Clicked += SelectScene.Scene_StandardMode;
        layout.freeBtn.Clicked += SelectScene.Scene_FreeMode;
        layout.tutorialBtn.Clicked += SelectScene.Scene_Tutorial;

        // The modes drive the whole course, whichever item was taken last.
        SelectPass.obj?.sites = SelectPass.Sites.Default;
    }
}
