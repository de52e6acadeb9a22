namespace Chenglan.Live;

/// <summary>How a car's work status is shown.</summary>
public static class WorkStatusBadge
{
    /// <summary>The badges by work status; the two training codes share the last.</summary>
    private static readonly (string Text, Tone Tone)[] sprites =
    [
        ("离线", Tone.Neutral), ("已连接", Tone.Warning), ("待机", Tone.Accent), ("在线", Tone.Info), ("实训中", Tone.Good),
    ];

    /// <summary>An unknown status leaves the badge as it was.</summary>
    public static void ShowWorkStatus(this Badge badge, int workStatus)
    {
        int? sprite = workStatus switch
        {
            WorkStatus.Offline => 0,
            WorkStatus.Connected => 1,
            WorkStatus.Online => 2,
            WorkStatus.OnlineSecond => 3,
            WorkStatus.Training or WorkStatus.TrainingSecond => 4,
            _ => null,
        };
        if (sprite is { } index)
            (badge.Text, badge.Tone, badge.Active) = (sprites[index].Text, sprites[index].Tone, true);
    }
}
