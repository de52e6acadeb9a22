namespace Chenglan.Look;

/// <summary>A row that a search finds by its title or its detail.</summary>
public sealed class SearchableRow(string title, string detail) : ListRow(title, detail), ISearchable
{
    public IEnumerable<string> SearchTexts { get; } = [title, detail];
}
