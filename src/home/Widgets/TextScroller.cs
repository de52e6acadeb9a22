namespace Chenglan.Home;

/// <summary>Runs a line that is too long for its box round and round, a character at a time.</summary>
public sealed class TextScroller : Component
{
    /// <summary>In canvas units a second.</summary>
    private const float scrollSpeed = 50;

    private const char NoBreakSpace = '\u00A0';
    private const int GapLength = 3;

    private string originalText = "";
    private float scrollPosition;
    private bool bound;

    private Label textComponent => (Label)Node;

    // A label has no size until it shows.
    protected override void OnStart()
    {
        var box = textComponent.Size;
        bound = textComponent.PreferredWidth > box.X || textComponent.PreferredHeight(box.X) > box.Y;
        originalText = textComponent.Text.Replace(' ', NoBreakSpace) + new string(NoBreakSpace, GapLength);
    }

    protected override void OnFrame()
    {
        if (!CheckIfTextFits())
            return;
        scrollPosition += scrollSpeed * Clock.Delta;
        textComponent.Text = GetScrolledText(scrollPosition);
    }

    /// <summary>Despite its name, true when the text has to scroll.</summary>
    private bool CheckIfTextFits() => bound && textComponent.IsShowing;

    private string GetScrolledText(float position)
    {
        var first = (int)(position / textComponent.Style.Size);
        if (first > originalText.Length)
        {
            first = 0;
            scrollPosition = 0;
        }
        return string.Concat(originalText.AsSpan(first), originalText.AsSpan(0, first));
    }
}
