namespace Chenglan.Engine.UI;

/// <summary>Toggles of which at most one is on: switching one on first switches the other off.</summary>
public sealed class ToggleGroup
{
    private Toggle? last;

    /// <summary>Lets a click switch off the toggle that is on.</summary>
    public bool AllowsNone { get; set; }

    public Toggle? Selected => last is { IsOn: true, IsDestroyed: false } && last.Group == this ? last : null;

    internal void Select(Toggle toggle, bool notify)
    {
        var previous = Selected;
        last = toggle;
        if (previous != toggle)
            previous?.Switch(false, notify);
    }
}
