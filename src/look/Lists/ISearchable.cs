namespace Chenglan.Look;

/// <summary>A row of a list that a search can find.</summary>
public interface ISearchable
{
    IEnumerable<string> SearchTexts { get; }
}
