namespace Chenglan.Practice;

/// <summary>What a user may do while a practice is paused.</summary>
internal sealed class PausePanel : Dialog
{
    public readonly PrimaryButton continueBtn = new("继续练习", Icon.Play);
    public readonly TintedButton endBtn = new("结束练习，查看成绩", Icon.Flag);
    public readonly TextButton quitBtn = new("退出房间");

    public PausePanel() : base("已暂停", width: 340) => Content = [Closing(continueBtn), endBtn, quitBtn];
}
