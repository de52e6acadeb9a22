namespace Chenglan.Live;

/// <summary>Shows and speaks what the server's judge says, be it live or recorded.</summary>
/// <param name="speaksDownloads">
/// Whether a prompt that must first be downloaded is spoken in its turn, or only kept for the next time that it is said.
/// </param>
public abstract class JudgeDisplay(JudgeLayout view, float secondsBetweenMessages, bool speaksDownloads) : Component
{
    private const string DownloadPath = "/downloadByApp", ServerHome = "/home";

    private readonly Queue<string> ruleList = new();
    private float time; // seconds since the last floating message

    public VoicePlayer Voice { get; } = new();

    protected JudgeLayout View => view;

    /// <summary>Where missing prompts come from.</summary>
    protected virtual Uri VoiceHost => ClientSettings.Current.VoiceHost;

    public void ClearScrollRecr() => view.scrollView.Clear();

    /// <summary>Drops every deduction shown, every message that floats or waits to, and every prompt.</summary>
    public void Forget()
    {
        ruleList.Clear();
        view.messages.DestroyChildren();
        Voice.Interrupt();
        ClearScrollRecr();
    }

    protected static bool HasVoice(JudgeInfo info) =>
        info.AudioFilePath.Length > 0 && Platform.Permissions.IsGranted(Permission.ExternalStorageRead);

    protected override void OnCreate()
    {
        Node.Add(new Node(ScreenParts.AudioSource) { Voice });
        view.clearBtn.Clicked += ClearScrollRecr;
    }

    protected override void OnFrame()
    {
        time += Clock.Delta;
        if (time < secondsBetweenMessages || Clock.Delta == 0 || !ruleList.TryDequeue(out var text))
            return;
        DisplayErrorMessages(text);
        time = 0;
    }

    /// <summary>An event names a new exam item, or gives a result, or is only a remark.</summary>
    protected void ShowText(JudgeInfo info)
    {
        if (info.ProjectName.Length > 0)
            ShowProjectName(info.ProjectName);
        else if (info.JudgeInfoStr.Length > 0)
            SetScrollViewContent(info.JudgeInfoStr);
        else
            Float(info.VoiceText);
    }

    /// <summary>
    /// Starts afresh from what had been said by some moment, as one who had watched until then would see it: the latest exam
    /// item and every result. Nothing of it floats or is spoken, and what floated or waited to be said before goes.
    /// </summary>
    protected void ShowHistory(IEnumerable<JudgeInfo> said)
    {
        Forget();
        foreach (var info in said)
        {
            if (info.ProjectName.Length > 0)
                ShowProjectName(info.ProjectName);
            else if (info.JudgeInfoStr.Length > 0)
                view.scrollView.Add(new Rule(info.JudgeInfoStr));
        }
    }

    protected void ShowProjectName(string name)
    {
        view.projectNameText.Text = name;
        view.projectNameObj.Active = true;
    }

    protected virtual void SetScrollViewContent(string text) => view.scrollView.Add(new Rule(text));

    protected void Float(string text)
    {
        if (text.Length > 0)
            ruleList.Enqueue(text);
    }

    /// <summary>Queues the event's prompt if it is stored and undamaged, else downloads it.</summary>
    protected void Speak(JudgeInfo info)
    {
        var audioFileId = $"{info.AudioFileId}";
        if (Stored(audioFileId) is { } path)
            Voice.Enqueue(path);
        else
            Run(Download(audioFileId, info.AudioFilePath, speaksDownloads ? Voice.KeepTurn() : null));
    }

    private static string? Stored(string audioFileId) =>
        CacheFiles.Sound(CacheFiles.Music, audioFileId) is { } path && SoundClip.TryLoad(path, out _) ? path : null;

    private void DisplayErrorMessages(string text) => view.messages.Add(FloatingMessage.Create(text));

    /// <param name="turn">Takes the prompt when the download has ended, or null if it did not bring one.</param>
    private IEnumerable<Wait> Download(string audioFileId, string audioFilePath, Action<string?>? turn)
    {
        var url = ClientSettings.Join(VoiceHost, DownloadPath + audioFilePath.Replace(ServerHome, ""));
        foreach (var wait in WebRequest.webRequest.loadMusic(url, audioFileId, CacheFiles.Music))
            yield return wait;
        turn?.Invoke(Stored(audioFileId));
    }
}
