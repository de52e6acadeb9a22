/*
 * Turns an embedded text into a column of elements. The constructor reads the resource and passes
 * each line that is not empty to Set, which chooses the element by the mark before the first
 * space. A step with tips gets a button that raises DetailsAsked, and ExamRulesLayout shows them.
 * An article starts hidden until ExamRulesLayout.Show picks it.
 */
namespace Chenglan.Practice;

/// <summary>
/// Sets one of the texts in the folder Texts. Each line is a paragraph, a title ("# "), a heading ("## "), a rule
/// ("- fault | penalty") or a numbered step ("1. name | what happens", perhaps followed by " | tip | tip…").
/// </summary>
internal sealed class Article : Column
{
    private const string Separator = " | ", Failure = "不合格";
    private const float NumberSize = 32;

    public Article(string name) : base(Theme.Gap)
    {
        Name = name;
        Active = false;
        // The resource is named exactly "{name}.txt", and a missing one throws as soon as the
        // article is built.
        using var reader = new StreamReader(
            typeof(Article).Assembly.GetManifestResourceStream($"{name}.txt") ?? throw new FileNotFoundException(name));
        Content = reader.ReadToEnd().Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Select(Set);
    }

    /// <summary>The reader asked for a step's tips: their title and their text.</summary>
    public event Action<string, string>? DetailsAsked;

    /// <summary>
    /// Needs both cells: a rule line without " | " has no cells[1] and throws. Only a penalty that
    /// equals Failure exactly gets the bad tone.
    /// </summary>
    private static Column Rule(string[] cells) => new(Theme.Gap)
    {
        new Divider(),
        new Row(Theme.Margin)
        {
            new Label(cells[0]) { Width = Length.Fill },
            new Badge(cells[1], cells[1] == Failure ? Tone.Bad : Tone.Warning),
        },
    };

    /// <summary>
    /// Splits at the first space only, so the rest may contain spaces. "10. a | b" gives the number
    /// "10" and the cells "a" and "b". A line with an unknown mark, or with no space at all,
    /// becomes a note in full.
    /// </summary>
    private Element Set(string line) => line.Split(' ', 2) switch
    {
        ["#", var title] => new Label(title, Theme.Title),
        ["##", var heading] => new Label(heading, Theme.Heading) { Margin = new Insets(Top: Theme.Padding) },
        ["-", var rule] => Rule(rule.Split(Separator)),
        [[>= '1' and <= '9', .., '.'] number, var step] => Step(number[..^1], step.Split(Separator)),
        _ => new Label(line, Theme.Note),
    };

    private Row Step(string number, string[] cells)
    {
        var name = cells[0];
        var summary = cells[1];
        // Empty when there are just two cells, which hides the button. "1. a | b | c | d" gives
        // the tips c and d, joined as "1. c" and "2. d" on two lines.
        var tips = cells[2..];
        var more = new TextButton("操作要点", Icon.Info) { Active = tips.Length > 0 };
        more.Clicked += () => DetailsAsked?.Invoke(name, string.Join('\n', tips.Select((tip, i) => $"{i + 1}. {tip}")));
        return new Row(gap: 16)
        {
            Padding = (16, Theme.Gap),
            Radius = Theme.PanelRadius,
            Background = Theme.Page,
            Content =
            [
                new Label(number, Theme.Strong)
                {
                    Width = NumberSize, Height = NumberSize, Radius = Theme.Round, TextAlign = Align.Center,
                    Background = Theme.Accent, Color = Theme.White,
                },
                new Column(gap: 2) { Width = Length.Fill, Content = [new Label(name, Theme.Subheading), new Label(summary)] },
                more,
            ],
        };
    }
}
