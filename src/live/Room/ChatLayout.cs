namespace Chenglan.Live;

/// <summary>The comment panel's elements: the last comments over a field and its button.</summary>
internal sealed class ChatLayout : HudPanel
{
    public readonly LineLog scrollRect = new() { MaxHeight = 132, Margin = new Insets(Left: 4, Right: -Theme.Gap) };
    public readonly InputField chatMessages = new("说点什么…") { Width = Length.Fill };
    public readonly IconButton sendBtn = new(Icon.Send, Theme.SmallIconSize) { Interactable = false };

    public ChatLayout() : base(Theme.SmallGap)
    {
        Width = 320;
        Padding = Theme.Gap;
        Content = [scrollRect, new Row(gap: 4) { chatMessages, sendBtn }];
    }
}
