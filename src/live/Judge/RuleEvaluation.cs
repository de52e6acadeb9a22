namespace Chenglan.Live;

/// <summary>The judge display of a car that is being driven now. It also reddens the lines that the car touches.</summary>
public sealed class RuleEvaluation(JudgeLayout view) : JudgeDisplay(view, secondsBetweenMessages: 1.5f, speaksDownloads: true)
{
    private const int Interrupting = 1;

    private readonly TouchedLines lines = new();

    /// <summary>Asks which ground the car is on, and so whose lines to colour.</summary>
    public static void SendGetTrainingGroundId() => ChosenCar.Ask(Routes.GetGroundOfCar);

    public void GetAllLine(long trainingGroundId)
    {
        if (Scene.Find($"{GroundParts.Lines}/{trainingGroundId}") is { } groups)
            lines.Index(groups);
    }

    public void ClearAllLine() => lines.Clear();

    /// <summary>Gives the red lines their own colour back, for when their car is no longer watched.</summary>
    public void ForgetTouches() => lines.Show(new CarPress());

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Handle(Routes.JudgeEvents, GetResRuleEvaluationList);
        this.Handle(Routes.TouchedLines, GetResCrimpingInformationnList);
        this.HandleId(Routes.GetGroundOfCar, GetTrainingGroundId);
    }

    protected override void SetScrollViewContent(string text)
    {
        View.scrollView.Append(new Rule(text));
        Float(text);
    }

    private void GetResRuleEvaluationList(CarJudge judge)
    {
        foreach (var info in judge.JudgeInfoList)
        {
            if (HasVoice(info))
            {
                if (info.Status == Interrupting)
                    Voice.Interrupt();
                Speak(info);
            }
            ShowText(info);
        }
    }

    private void GetResCrimpingInformationnList(CarPress press) => lines.Show(press);

    private void GetTrainingGroundId(long id) => GetAllLine(id);
}
