namespace Chenglan.Look;

/// <summary>The words and the punctuation that several screens share.</summary>
public static class Wording
{
    public const string AppName = "澄岚通", Slogan = "实训看得见，练车有回放";

    /// <summary>Stands for a value that has not arrived.</summary>
    public const string Unknown = "--";

    /// <summary>Joins the parts that are not empty with a middle dot.</summary>
    public static string Dotted(params string[] parts) => string.Join(" · ", parts.Where(part => part.Length > 0));
}
