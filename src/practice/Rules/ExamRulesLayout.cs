/*
 * Lays out the rules page and holds its four articles in one scroll view, of which Show makes one
 * visible. Until the first Show a prompt stands in its place. When an article asks for a step's
 * details, the layout fills the dialog and raises its own DetailsAsked, on which
 * ExamRulesAndProcedures opens and fits it.
 */
namespace Chenglan.Practice;

/// <summary>The rules page's elements: the two subjects beside the text that is being read.</summary>
internal sealed class ExamRulesLayout : Stack
{
    private const float SubjectsWidth = 320;

    public readonly Page examRulesAndProceduresObj;
    public readonly ListRow subject2Btn = new(Subject.NameOf(Subject.Two), "场地驾驶技能 · 80 分合格");
    public readonly ListRow subject3Btn = new(Subject.NameOf(Subject.Three), "道路驾驶技能 · 90 分合格");
    public readonly Tab proceduresToggle = new("考试流程") { IsOn = true };
    public readonly Tab rulesToggle = new("评判规则");
    /// <summary>
    /// The field names double as the names of the embedded texts, so renaming a field means
    /// renaming its resource too.
    /// </summary>
    public readonly Article subject2Rules = new(nameof(subject2Rules)), subject2Procedures = new(nameof(subject2Procedures));
    public readonly Article subject3Rules = new(nameof(subject3Rules)), subject3Procedures = new(nameof(subject3Procedures));
    public readonly TipDialog detailsObj = new(ok: "知道了") { Card = { Width = 560 } };

    private readonly ScrollView scrollRect = new ScrollView { Active = false }.WithGutter();
    private readonly EmptyState prompt = new("请在左侧选择科目", Icon.Book);

    public ExamRulesLayout()
    {
        Width = Height = Length.Fill;
        examRulesAndProceduresObj = new Subpage("考试规则", new Tabs { proceduresToggle, rulesToggle })
        {
            new Card
            {
                Width = SubjectsWidth,
                Content =
                [
                    new ListView { subject2Btn, subject3Btn },
                    new Label("适用于小型汽车（C1、C2）。各地细则略有不同，请以当地车管所的规定为准。", Theme.Caption),
                ],
            },
            new Card { Width = Length.Fill, Padding = (32, Theme.Margin), Content = [prompt, scrollRect] },
        };
        Content = [examRulesAndProceduresObj, detailsObj];

        // One fitting serves all articles, since they share the dialog's message; it travels with
        // the event so that the listener can resize it.
        var fitting = detailsObj.Message.Attach(new AutoResizeText());
        foreach (var article in new[] { subject2Rules, subject2Procedures, subject3Rules, subject3Procedures })
        {
            scrollRect.Add(article).DetailsAsked += (title, text) =>
            {
                // Title and text are set before the event is raised, because its listener sizes
                // the dialog to the text at once.
                detailsObj.Title.Text = title;
                detailsObj.Message.Text = text;
                DetailsAsked?.Invoke(fitting);
            };
        }
    }

    public event Action<AutoResizeText>? DetailsAsked;

    public void Show(Article shown)
    {
        // Compares by reference, so the argument must be one of the four articles held here; with
        // another, none would be visible.
        foreach (var article in scrollRect.Children.OfType<Article>())
            article.Active = article == shown;
        prompt.Active = false;
        scrollRect.Active = true;
        // Starts the new text at its top instead of where the last one was left.
        scrollRect.Distance = 0;
    }
}
