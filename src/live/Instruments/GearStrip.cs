namespace Chenglan.Live;

/// <summary>A gearbox's positions in a row, with the engaged one filled. It only displays.</summary>
public sealed class GearStrip : Choices
{
    private GearStrip(params string[] names) : base(gap: 0)
    {
        Gears = [.. names.Select(name => new Segment(name) { Width = 30, Padding = 0, Interactable = false, DisabledOpacity = 1 })];
        Add(Gears);
        Gears[0].IsOn = true;
    }

    public Toggle[] Gears { get; }

    /// <summary>Its gears are indexed by their codes.</summary>
    public static GearStrip Manual() => new("N", "1", "2", "3", "4", "5", "R");

    public static GearStrip Automatic() => new("P", "R", "N", "D") { Active = false };
}
