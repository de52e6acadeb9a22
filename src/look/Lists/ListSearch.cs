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

    /// <summary>The rows that the search has left.</summary>
    public static IEnumerable<Node> RowsLeft(this ListView list) => list.Rows.Children.Where(row => row.Active);

    /// <summary>
    /// Keeps the chosen row among those left, choosing the first one left in place of a hidden one.
    /// Returns the row chosen, or null when the search leaves none, so that nothing hidden stays chosen.
    /// </summary>
    public static Toggle? ChooseAmongRowsLeft(this ListView list)
    {
        if (list.Selection.Selected is { Active: true } chosen)
            return chosen;

        list.Selection.Selected?.IsOn = false;
        var first = list.RowsLeft().OfType<Toggle>().FirstOrDefault();
        first?.IsOn = true;
        return first;
    }
}
