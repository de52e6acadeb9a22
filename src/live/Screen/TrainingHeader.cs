namespace Chenglan.Live;

/// <summary>Which car this is, what it is doing, and who is training in it.</summary>
internal sealed class TrainingHeader : HudBar
{
    public readonly Label numberPlateText = new(style: Theme.Subheading) { MaxLines = 1 };
    public readonly Label studentNameText = new() { Active = false, MaxLines = 1, MaxWidth = 96 };
    public readonly Label projectTypeText = new(style: Theme.Note) { Active = false, MaxLines = 1 };

    private readonly Badge deviceStatus = new() { Active = false };

    public TrainingHeader() => Content = [numberPlateText, deviceStatus, studentNameText, projectTypeText];

    public void ShowTraining(string student)
    {
        deviceStatus.Show("实训中", Tone.Good);
        studentNameText.Text = student;
        studentNameText.Active = true;
    }

    /// <summary>Shows a status in which nobody is training. An unknown one changes nothing, and gives false.</summary>
    public bool ShowIdle(string status)
    {
        (string Text, Tone Tone)? look = status switch
        {
            DeviceStatus.SignedOff => ("下线", Tone.Neutral),
            DeviceStatus.Online or DeviceStatus.Vacated => ("在线", Tone.Info),
            DeviceStatus.Unreachable => ("离线", Tone.Neutral),
            _ => null,
        };
        if (look is not var (text, tone))
            return false;
        deviceStatus.Show(text, tone);
        studentNameText.Active = projectTypeText.Active = false;
        return true;
    }

    public void ShowSubject(int subject)
    {
        if (Subject.NameOf(subject) is { Length: > 0 } name)
            projectTypeText.Text = name;
        studentNameText.Active = projectTypeText.Active = true;
    }

    /// <summary>Says nothing of status and student until it is told again.</summary>
    public void Clear() => deviceStatus.Active = studentNameText.Active = false;
}
