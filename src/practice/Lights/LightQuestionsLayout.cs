/*
 * Presents the drill before it starts: a card with a sample car, the instructions and the start
 * button, next to a table of questions and answers. LightSimulation opens the page, loads the list
 * and hands it to Show, which fills the table and unlocks the button. The heading and the rows are
 * both built by Line, which keeps their columns aligned.
 */
namespace Chenglan.Practice;

/// <summary>The drill's first page: how it goes and the button that starts it, beside the questions to learn.</summary>
internal sealed class LightQuestionsLayout : Subpage
{
    /// <summary>It only opens the exam, so there is nothing to learn about it.</summary>
    private const int OpeningQuestion = 1;

    private const float NumberWidth = 48, AnswerWidth = 240;

    /// <summary>
    /// Locked until Show receives at least one question, since the drill cannot run on an empty
    /// list.
    /// </summary>
    public readonly PrimaryButton SimulateLightingOperationBtn = new("开始模拟", Icon.Play) { Interactable = false };
    public readonly ListView LightingQuestionScroll = new("暂无题目", Icon.LowBeam, gap: 0);

    public LightQuestionsLayout() : base("灯光模拟")
    {
        // The car is only a picture here, so its indicator switches are hidden.
        var car = new NightCar { leftLightToggle = { Active = false }, rightLightToggle = { Active = false }, Zoom = 1.7f };
        car.ShowLamps(widthLamps: true, lowBeam: true, highBeam: false);
        Content =
        [
            new Card(gap: 16)
            {
                Width = Theme.ListWidth,
                Content =
                [
                    car,
                    new Label("夜间灯光考试", Theme.Title),
                    new Label("听完每条指令后，在 5 秒内用旋钮和开关做出正确的操作。灯光已经符合要求时，保持不动即可。", Theme.Note),
                    SimulateLightingOperationBtn,
                ],
            },
            new Card(Theme.SmallGap)
            {
                Width = Length.Fill,
                Content = [Line("序号", "问题", "答案", Theme.Caption), new Divider(), LightingQuestionScroll],
            },
        ];
    }

    public void Show(IReadOnlyList<LightQuestion> questions)
    {
        // Counts the full list, because the drill also asks the opening question that the table
        // leaves out.
        SimulateLightingOperationBtn.Interactable = questions.Count > 0;
        // Filtering comes before Select, so the row index has no gap and the stripes alternate
        // evenly.
        LightingQuestionScroll.Show(questions.Where(question => question.LightQuestionId != OpeningQuestion).Select(RowOf));
    }

    private static Row RowOf(LightQuestion question, int index)
    {
        // Shows the question's own id, not its row: without question 1 the table can begin at 2.
        var row = Line($"{question.LightQuestionId}", question.Question, question.Answer, Theme.Body);
        row.Name = "灯光背题";
        row.MinHeight = 48;
        row.Radius = Theme.ControlRadius;
        // Rows are counted from zero, so the second, fourth and so on are shaded.
        row.Background = index % 2 == 1 ? Theme.Page : default;
        return row;
    }

    /// <summary>
    /// The two narrow columns are fixed and the question takes the remaining width; the answer is
    /// bold unless the given style is muted.
    /// </summary>
    private static Row Line(string number, string question, string answer, TextStyle style) => new(Theme.Gap)
    {
        Padding = (16, 0),
        Content =
        [
            new Label(number, style with { Muted = true }) { Name = "序号", Width = NumberWidth },
            new Label(question, style) { Name = "问题", Width = Length.Fill },
            new Label(answer, style with { Bold = !style.Muted }) { Name = "答案", Width = AnswerWidth },
        ],
    };
}
