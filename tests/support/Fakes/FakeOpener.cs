namespace Chenglan.TestSupport;

/// <summary>Notes the links that would have been opened.</summary>
public sealed class FakeOpener : Opener
{
    /// <summary>False stands for a machine with no program for the link.</summary>
    public bool Works { get; set; } = true;

    public List<string> Links { get; } = [];

    /// <summary>The package that the last link was meant for.</summary>
    public string? LastApp { get; private set; }

    protected override bool Launch(Uri link, string? app)
    {
        if (!Works)
            return false;
        Links.Add(link.OriginalString);
        LastApp = app;
        return true;
    }
}
