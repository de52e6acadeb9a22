namespace Chenglan.Look;

/// <summary>A scrolling list of lines that grows at its end. It is hidden while it has none.</summary>
public sealed class LineLog : ScrollView
{
    public LineLog() : base(gap: 4)
    {
        Active = false;
        this.WithGutter();
    }

    /// <summary>A line came or went.</summary>
    public event Action? Changed;

    /// <summary>Adds a line at the end, and scrolls to it unless the reader has scrolled back to older lines.</summary>
    public void Append(Element line)
    {
        var atEnd = Range - Distance < 1;
        Add(line);
        if (atEnd)
            Distance = Range;
    }

    public void Clear() => DestroyChildren();

    protected override void OnChildrenChanged()
    {
        base.OnChildrenChanged();
        Active = Children.Count > 0;
        Guard.Raise(Changed);
    }
}
