namespace Chenglan.Live;

/// <summary>A gearbox's positions in a row, with the engaged one filled. It only displays.</summary>
public sealed class GearStrip : Choices
{
    public const float GearWidth = 30;

    public GearStrip(params string[] names) : base(gap: 0)
    {
        gears = [.. names.Select(name => new Segment(name) { Width = GearWidth, Padding = 0, DisabledOpacity = 1 })];
        foreach (var gear in gears)
            Add(gear).Interactable = false;
        gears[0].IsOn = true;
    }

    public Toggle[] gears { get; }
}
