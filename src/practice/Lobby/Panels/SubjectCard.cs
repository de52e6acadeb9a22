/*
 * Builds the lobby card of a subject: a road sketch, its names, a summary, badges for the exam
 * items and two buttons. The constructor is private, so cards come from Two and Three, which
 * supply the texts. Either button raises Chosen with the subject's number, and the owner's own
 * listeners on Practise or Rules decide what follows.
 */
namespace Chenglan.Practice;

/// <summary>Presents a subject, with a button to practise it and one to read its rules.</summary>
internal sealed class SubjectCard : Card
{
    private readonly Badge practised = new("刚刚练习", Tone.Good) { Active = false };

    private SubjectCard(int subject, RoadSketch sketch, string name, string summary, params string[] items) : base(Theme.Padding)
    {
        Number = subject;
        Width = Length.Fill;
        Practise = new PrimaryButton($"练习{Subject.NameOf(subject)}", Icon.Wheel) { Name = $"project{subject}" };
        Rules = new TintedButton("规则与流程", Icon.Book) { Name = $"examRulesAndProceduresProject{subject}" };
        // Attached here, ahead of any listener from outside. Delegates run in the order in which
        // they were added, so a Chosen listener can store the subject before the button's other
        // listeners use it.
        Practise.Clicked += () => Chosen?.Invoke(subject);
        Rules.Clicked += () => Chosen?.Invoke(subject);
        Content =
        [
            new RoadSketchView(sketch) { Height = Length.Fill, Radius = Theme.PanelRadius },
            new Column(Theme.SmallGap)
            {
                new Row(Theme.Gap) { new Label(Subject.NameOf(subject), Theme.Title), new Label(name, Theme.Lead), practised },
                new Label(summary, Theme.Note),
                new Wrap(Theme.SmallGap) { items.Select(item => new Badge(item, Tone.Accent)) },
            },
            new Row(Theme.Gap) { new Spacer(), Rules, Practise },
        ];
    }

    /// <summary>Either button was pressed; raised before the button's other listeners run.</summary>
    public event Action<int>? Chosen;

    public int Number { get; }

    public Button Practise { get; }

    public Button Rules { get; }

    public static SubjectCard Two() => new(Subject.Two, RoadSketch.Bay, "场地驾驶技能", "在封闭场地内练习低速控车，找准每个项目的点位。",
        "倒车入库", "侧方停车", "坡道定点停车和起步", "直角转弯", "曲线行驶");

    public static SubjectCard Three() => new(Subject.Three, RoadSketch.Junction, "道路驾驶技能", "沿考试线路行驶，练习观察、灯光和车速的配合。",
        "起步", "直线行驶", "变更车道", "通过路口", "通过人行横道", "靠边停车");

    /// <summary>
    /// Nothing here hides the badge again, so it stays on for the life of the card.
    /// </summary>
    public void MarkPractised() => practised.Active = true;
}
