/*
 * Lays out the update notice, which Show switches between an optional and a forced form. The
 * version and notes given here are defaults: CheckUpdates replaces each only if the reply has a
 * text for it.
 */
namespace Chenglan.Home;

/// <summary>Announces a newer version with its release notes (NeiRong). A forced update cannot be put off.</summary>
internal sealed class UpdateDialog : Dialog
{
    private const float CardWidth = 460, NotesHeight = 280;

    public readonly Badge upDateVersionText = new("新版本", Tone.Accent);
    public readonly Label upDateNeiRongText = new("优化使用体验，修复已知问题。");
    public readonly LinkDialog storeLink = new();
    public readonly PrimaryButton updateBtn = new("立即更新", Icon.Download);
    public readonly TintedButton quitBtn = new("退出应用");

    private readonly TintedButton laterBtn = new("暂不更新");
    private readonly Badge forcedMark = new("更新后才能继续使用", Tone.Warning);

    public UpdateDialog() : base("发现新版本", CardWidth)
    {
        EscapeButton = laterBtn;
        Content =
        [
            new Row(Theme.SmallGap) { upDateVersionText, forcedMark },
            new ScrollView { MaxHeight = NotesHeight, Content = [upDateNeiRongText] }.WithGutter(),
            storeLink,
        ];
        Buttons = [Closing(laterBtn), quitBtn, updateBtn];
    }

    /// <summary>
    /// Forced shows the quit button and the warning mark and hides the later button; optional does
    /// the reverse. All are set before the dialog becomes active, so it appears in the right form.
    /// </summary>
    public void Show(bool isForced)
    {
        quitBtn.Active = forcedMark.Active = isForced;
        laterBtn.Active = !isForced;
        Active = true;
    }
}
