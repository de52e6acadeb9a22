namespace Chenglan.Practice;

/// <summary>Carries the item chosen in the menu into the course. The first of its kind outlives its scene.</summary>
public sealed class SelectPass : Component
{
    /// <summary>The whole course, or an item by the name of its start point.</summary>
    public enum Sites { Default, Dcrk, Cftc, Bpqb, Zjzw, Qxxs }

    public static SelectPass? obj { get; private set; }

    public Sites sites { get; set; }

    protected override void OnStart()
    {
        if (obj is not null)
            return;
        obj = this;
        Scene.Keep(Node);
        Destroyed += () => obj = null;
    }
}
