namespace Chenglan.Live;

/// <summary>How a car's work status is shown, in the words that its live view uses too.</summary>
public static class WorkStatusBadge
{
    /// <summary>An unknown status leaves the badge as it was.</summary>
    public static void ShowWorkStatus(this Badge badge, int status)
    {
        switch (status)
        {
            case WorkStatus.Offline:
                badge.Show("离线", Tone.Neutral);
                break;
            case WorkStatus.Connected:
                badge.Show("已连接", Tone.Warning);
                break;
            case WorkStatus.Online or WorkStatus.OnlineSecond:
                badge.Show("在线", Tone.Info);
                break;
            case WorkStatus.Training or WorkStatus.TrainingSecond:
                badge.Show("实训中", Tone.Good);
                break;
        }
    }
}
