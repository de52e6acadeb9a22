namespace Chenglan.Demo;

/// <summary>Asks the light drill's questions, and passes an answer that names the expected switches and no others.</summary>
public sealed class LightDrillService : Service
{
    private const int Words = 0, Switches = 1; // a question's columns

    public LightDrillService(School school) : base(school)
    {
        Answer(Routes.ListLightQuestions, _ => new() { LightQuestionList = { Speech.Lights.Select(Describe) } });
        Answer(Routes.AnswerLightQuestion,
            (_, answer) => StringValue.Of(IsRight(answer) ? LightVerdict.Right : LightVerdict.Wrong));
    }

    private static bool IsRight(LightQuestion answer) =>
        Speech.Lights.ElementAtOrDefault(answer.LightQuestionId - 1) is { } question
        && SwitchesIn(answer.RightAnswer).SetEquals(SwitchesIn(question.Columns[Switches]));

    private static HashSet<LightSwitch> SwitchesIn(string answer)
    {
        var named = answer.Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(number => (LightSwitch)int.Parse(number)).ToHashSet();

        // A flash always ends on the dipped beam, which the answer names only if it was on before.
        if (named.Contains(LightSwitch.Flash))
            named.Add(LightSwitch.LowBeam);
        return named;
    }

    private LightQuestion Describe(SpokenLine line) => new()
    {
        LightQuestionId = int.Parse(line.Id),
        Question = line.Text,
        Answer = line.Columns[Words],
        VoicePath = School.UrlOf(Speech.LightPath(line)),
    };
}
