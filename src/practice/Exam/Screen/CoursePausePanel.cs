/*
 * Holds just the buttons and leaves their clicks to its user; restarting is tinted, as continuing
 * takes the primary look.
 */
namespace Chenglan.Practice;

/// <summary>What a paused course offers.</summary>
public sealed class CoursePausePanel : Dialog
{
    public readonly PrimaryButton continueBtn = new("继续", Icon.Play);
    public readonly ExitButtons exits = new(new TintedButton("重新开始", Icon.Refresh));

    public CoursePausePanel() : base("已暂停", width: 380) => Content = [continueBtn, exits];
}
