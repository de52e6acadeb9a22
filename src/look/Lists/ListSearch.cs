namespace Chenglan.Look;

/// <summary>A row of a list that a search can find.</summary>
public interface ISearchable
{
    IEnumerable<string> SearchTexts { get; }
}

/// <summary>A row that a search finds by its title or its detail.</summary>
public sealed class SearchableRow(string title, string detail) : ListRow(title, detail), ISearchable
{
    public IEnumerable<string> SearchTexts { get; } = [title, detail];
}

/// <summary>Filters a list by what the user typed.</summary>
public static class ListSearch
{
    /// <summary>Shows only the rows with a text that contains these very characters; the list says so if none is left.</summary>
    public static void Search(this ListView list, string text)
    {
        foreach (var row in list.Rows.Children)
        {
            if (row is ISearchable searchable)
                row.Active = searchable.SearchTexts.Any(own => own.Contains(text, StringComparison.Ordinal));
        }
    }
}
