/*
 * Swaps its content for a fresh bar that carries its own timer, so a newer prompt removes the
 * older bar before its three seconds are up.
 */
namespace Chenglan.Practice;

/// <summary>Shows the examiner's last words for a moment.</summary>
public sealed class PromptLine : Stack
{
    private const float Seconds = 3;

    public void Say(string words)
    {
        // Words that come after the line is destroyed are dropped.
        if (IsDestroyed)
            return;
        DestroyChildren();
        Add(new HudBar(Theme.SmallGap)
        {
            IgnoresPointer = true,
            With = [new DestroyObj(Seconds)],
            Content = [new IconView(Icon.Volume) { Color = Theme.Caution }, new Label(words, Theme.Heading)],
        });
    }
}
