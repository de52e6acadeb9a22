namespace Chenglan.Look;

/// <summary>A row of <see cref="Tab"/>s.</summary>
public sealed class Tabs : Choices
{
    public Tabs() : base(gap: 0) => Align = Align.Stretch;
}
