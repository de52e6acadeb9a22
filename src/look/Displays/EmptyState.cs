namespace Chenglan.Look;

/// <summary>Says that there is nothing here.</summary>
public sealed class EmptyState(string text, Icon? icon = null)
    : Notice(new IconView(icon ?? Icon.Inbox, 44) { Color = Theme.Unlit }, text);
