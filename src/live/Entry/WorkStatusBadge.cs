namespace Chenglan.Live;

/// <summary>How a car's work status is shown, in the words that its live view uses too.</summary>
public static class WorkStatusBadge
{
    /// <summary>An unknown status leaves the badge as it was.</summary>
    public static void ShowWorkStatus(this Badge badge, int status) => (badge.Text, badge.Tone, badge.Active) = status switch
    {
        WorkStatus.Offline => ("离线", Tone.Neutral, true),
        WorkStatus.Connected => ("已连接", Tone.Warning, true),
        WorkStatus.Online or WorkStatus.OnlineSecond => ("在线", Tone.Info, true),
        WorkStatus.Training or WorkStatus.TrainingSecond => ("实训中", Tone.Good, true),
        _ => (badge.Text, badge.Tone, badge.Active),
    };
}
