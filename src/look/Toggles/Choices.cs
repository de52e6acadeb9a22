namespace Chenglan.Look;

/// <summary>A row whose toggles form one group, so that one of them is on at a time.</summary>
public class Choices(float gap = Theme.SmallGap) : Row(gap)
{
    public ToggleGroup Group { get; } = new();

    protected override void OnChildrenChanged()
    {
        base.OnChildrenChanged();
        foreach (var toggle in Children.OfType<Toggle>())
            toggle.Group = Group;
    }
}
