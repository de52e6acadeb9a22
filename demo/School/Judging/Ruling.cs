namespace Chenglan.Demo;

/// <summary>What the judge has to tell about one moment.</summary>
/// <param name="Events">Often none.</param>
/// <param name="Touches">All the lines under the car, or null while they are the same as before.</param>
public sealed record Ruling(IReadOnlyList<JudgeInfo> Events, CarPress? Touches = null)
{
    public void SendTo(Visitor visitor)
    {
        if (Events.Count > 0)
            visitor.Send(Routes.JudgeEvents, new CarJudge { JudgeInfoList = { Events } });
        if (Touches is not null)
            visitor.Send(Routes.TouchedLines, Touches);
    }
}
