namespace Chenglan.Content;

/// <summary>A painted line that a car must not touch. Its object under "AllLine" is named after its id.</summary>
/// <param name="Id">Unique across grounds.</param>
/// <param name="Type">The type of touch that the judge reports.</param>
/// <param name="Points">The middle of the paint, from end to end.</param>
/// <param name="Item">The item that it bounds.</param>
public sealed record JudgedLine(long Id, int Type, IReadOnlyList<Vector2> Points, TrainingItem Item)
{
    public const int LaneEdge = 1000;
    public const int BayEdge = 1001;

    public IEnumerable<Segment> Segments => Segment.Chain(Points);
}
