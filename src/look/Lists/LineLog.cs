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

    /// <summary>
    /// Adds a line at the end, and scrolls to it unless the reader has scrolled back to older lines. The oldest lines go so that
    /// it keeps no more than <paramref name="most"/>, and the lines in view stay where they are.
    /// </summary>
    public void Append(Element line, int most = int.MaxValue)
    {
        var atEnd = Range - Distance < 1;
        var reading = Distance;
        while (Children.Count >= most && Children is [Element oldest, ..])
        {
            reading -= oldest.Size.Y + Gap;
            oldest.Destroy();
        }
        Add(line);
        Distance = atEnd ? Range : reading;
    }

    public void Clear() => DestroyChildren();

    protected override void OnChildrenChanged()
    {
        base.OnChildrenChanged();
        Active = Children.Count > 0;
        Guard.Raise(Changed);
    }
}
