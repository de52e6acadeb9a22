namespace Chenglan.Engine.UI;

/// <summary>Lays its children out left to right, centred on its height.</summary>
public class Row : Element
{
    public Row(float gap = 0)
    {
        Flow = Flow.Row;
        Gap = gap;
        Align = Align.Center;
    }
}

/// <summary>Lays its children out top to bottom, stretched to its width.</summary>
public class Column : Element
{
    public Column(float gap = 0)
    {
        Flow = Flow.Column;
        Gap = gap;
        Align = Align.Stretch;
    }
}

/// <summary>Lays its children one over another, each at its anchor.</summary>
public class Stack : Element;

/// <summary>Lays its children out in columns of equal width.</summary>
public sealed class Grid : Element
{
    public Grid(int columns, float gap = 0)
    {
        Flow = Flow.Grid(columns);
        Gap = gap;
        Align = Align.Stretch;
    }
}

/// <summary>Lays its children out left to right, on as many lines as they need.</summary>
public sealed class Wrap : Element
{
    public Wrap(float gap = 0)
    {
        Flow = Flow.Wrap;
        Gap = gap;
        Align = Align.Center;
    }
}

/// <summary>Takes up the room left in a row or column, pushing what follows to the far end.</summary>
public sealed class Spacer : Element
{
    public Spacer() => Width = Height = Length.Fill;
}
