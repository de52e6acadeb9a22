namespace Chenglan.Tour;

/// <summary>One line of a steps file: a verb, and the rest of the line.</summary>
internal sealed record Step(string Verb, string Rest, string File, int Line)
{
    public string[] Words => Rest.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public Key Key => Enum.Parse<Key>(KeyName, ignoreCase: true);

    public bool IsKey => Enum.TryParse<Key>(KeyName, ignoreCase: true, out var key) && Enum.IsDefined(key);

    /// <summary>The steps of a file, with those of the files it includes, and without its "#" comments.</summary>
    public static IEnumerable<Step> ReadAll(string file) => System.IO.File.ReadLines(file)
        .Select((line, index) => (Parts: line.Trim().Split(' ', 2, StringSplitOptions.TrimEntries), Number: index + 1))
        .Where(line => line.Parts[0] is not ("" or ['#', ..]))
        .Select(line => new Step(line.Parts[0], line.Parts.ElementAtOrDefault(1) ?? "", file, line.Number))
        .SelectMany(step => step.Verb == "include" ? ReadAll(Path.GetFullPath(Path.Combine(file, "..", step.Rest))) : [step]);

    public float Number(Index word) => float.Parse(Words[word]);

    /// <summary>The rest of the line without its last few words: a target, which may hold spaces.</summary>
    public string Before(int lastWords) => string.Join(' ', Words[..^lastWords]);

    public override string ToString() => $"{Path.GetFileName(File)}:{Line}: {Verb} {Rest}".TrimEnd();

    private string KeyName => Words[0] is [var digit] && char.IsDigit(digit) ? $"D{digit}" : Words[0];
}
