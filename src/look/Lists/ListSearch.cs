namespace Chenglan.Look;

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
