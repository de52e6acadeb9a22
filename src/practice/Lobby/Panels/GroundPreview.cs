/*
 * Shows the chosen ground's name, subject, place and picture, with a line of text that sums up the
 * choice. Clear sets the subject badge, which Show leaves alone, so it has to run when the subject
 * changes. Show then fills in a ground, and ShowRoute adds a route to it.
 */
namespace Chenglan.Practice;

/// <summary>The chosen ground in large, over what has been chosen so far and the buttons that lead on.</summary>
internal sealed class GroundPreview : Card
{
    private readonly Label title = new(style: Theme.Title) { MaxLines = 1 };
    private readonly Badge subject = new(tone: Tone.Accent);
    private readonly Label place = new(style: Theme.Note) { MaxLines = 1 };
    private readonly Label selection = new() { Rich = true, Width = Length.Fill, MaxLines = 2 };

    public GroundPreview(params Button[] buttons) : base(gap: 16)
    {
        Width = Length.Fill;
        Content =
        [
            new Row(Theme.Gap) { title, subject, new Spacer(), place },
            Picture,
            new Row(Theme.Gap) { selection, buttons },
        ];
    }

    public GroundImage Picture { get; } = new() { Height = Length.Fill };

    /// <summary>Names the chosen ground, in rich text.</summary>
    public string Selection { get; private set; } = "";

    public void Clear(int subjectNumber)
    {
        title.Text = "请选择考场";
        subject.Text = Subject.NameOf(subjectNumber);
        Selection = "";
        place.Text = "";
        Picture.Show(null);
    }

    public void Show(TrainingGroundData ground)
    {
        title.Text = ground.TrainingGroundName;
        // A province and a city of the same name, as with 北京, are written once.
        place.Text = string.Join(" ", new[] { ground.Province, ground.City }.Distinct());
        Selection = "当前选择:" + Markup.Colored(ground.TrainingGroundName, Theme.Accent);
        selection.Text = Selection;
        // The spinner stays until a caller hands the bitmap, or null, to Picture.Show.
        Picture.Await();
    }

    /// <summary>
    /// Builds on Selection and not on the label's text, so a second route replaces the first, and
    /// null takes the route off again.
    /// </summary>
    public void ShowRoute(string? name) =>
        selection.Text = name is null ? Selection : $"{Selection}>{Markup.Colored(name, Theme.Accent)}";
}
