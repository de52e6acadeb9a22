namespace Chenglan.Records;

/// <summary>The judge display of a replay, which shows and speaks the events recorded with each sample.</summary>
public sealed class RuleEvaluationPlayBack(JudgeLayout view)
    : JudgeDisplay(view, secondsBetweenMessages: 1, speaksDownloads: false)
{
    protected override Uri VoiceHost => Platform.Store.GetString(Socket.IP) == ClientSettings.Current.Server.Host
        ? ClientSettings.Current.VoiceHost
        : ClientSettings.Current.SecondVoiceHost;

    public void RuleEvaluationData(CarRecord carRecord)
    {
        foreach (var info in carRecord.JudgeInfoList)
        {
            ShowText(info);
            if (HasVoice(info))
                Speak(info);
        }
    }

    /// <summary>
    /// Shows what had been said before the sample that a start or a seek lands on. Until the first item, the title is the
    /// record's subject.
    /// </summary>
    public void ShowSaidBefore(IEnumerable<JudgeInfo> said)
    {
        View.projectNameObj.Active = false;
        if (ChosenRecord.OfUser is { ProjectType.Length: > 0 } record)
            ShowProjectName(record.ProjectType);
        ShowHistory(said);
    }
}
