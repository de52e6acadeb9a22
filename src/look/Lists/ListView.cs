namespace Chenglan.Look;

/// <summary>A scrolling list that says by itself when it is loading, has no rows, or has had them all filtered out.</summary>
public sealed class ListView : Element
{
    private readonly LoadingState loading = new();
    private readonly EmptyState notFound = new("没有找到匹配的结果", Icon.Search);

    public ListView(string emptyText = "暂无数据", Icon? emptyIcon = null, float gap = Theme.SmallGap)
    {
        Width = Height = Length.Fill;
        Empty = Insert(0, new EmptyState(emptyText, emptyIcon));
        Rows = Insert(1, new RowHolder(gap, ShowState).WithGutter());
        Insert(2, loading);
        Insert(3, notFound);
        ShowState();
    }

    /// <summary>Holds the rows; add them here or to the list itself.</summary>
    public ScrollView Rows { get; }

    public EmptyState Empty { get; }

    /// <summary>The group that rows which are toggles join as they are added.</summary>
    public ToggleGroup Selection { get; } = new();

    /// <summary>Shows a spinner in place of the rows.</summary>
    public bool IsLoading
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    protected override Node Slot => Rows;

    public void Clear() => Rows.DestroyChildren();

    /// <summary>Puts these rows in place of the earlier ones, and ends the loading.</summary>
    public void Show(IEnumerable<Element> rows)
    {
        Clear();
        Add(rows);
        IsLoading = false;
        Rows.Distance = 0;
    }

    private void ShowState()
    {
        if (Rows.Children is [.., Toggle { Group: null } added])
            added.Group = Selection;
        loading.Active = IsLoading;
        Rows.Active = !IsLoading;
        Empty.Active = !IsLoading && Rows.Children.Count == 0;
        notFound.Active = !IsLoading && !Empty.Active && !Rows.Children.Any(row => row.Active);
    }

    /// <summary>Reports when a row comes, goes, shows or hides.</summary>
    private sealed class RowHolder(float gap, Action changed) : ScrollView(gap)
    {
        protected override void OnChildrenChanged()
        {
            base.OnChildrenChanged();
            changed();
        }
    }
}
