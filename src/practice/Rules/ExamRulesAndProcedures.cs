namespace Chenglan.Practice;

/// <summary>The page that tells how the exams of subjects 2 and 3 go, and how they are judged.</summary>
public sealed class ExamRulesAndProcedures(Button examRulesAndProceduresBtn) : Component
{
    private readonly ExamRulesLayout examRulesAndProceduresObj = new();

    /// <summary>0 until a subject is chosen.</summary>
    public int subjectType { get; private set; }

    private ExamRulesLayout Layout => examRulesAndProceduresObj;

    public void SetsubjectType(int type)
    {
        subjectType = type;
        if (type == Subject.Two)
            Layout.subject2Btn.Click();
        else if (type == Subject.Three)
            Layout.subject3Btn.Click();
        GoExamRulesAndProcedures();
    }

    public void GoExamRulesAndProcedures() => examRulesAndProceduresObj.Active = true;

    /// <summary>Shows the detail view, fitted to its text.</summary>
    public void SetContent(AutoResizeText text)
    {
        Layout.detailsObj.Active = true;
        text.SetSize();
    }

    protected override void OnCreate()
    {
        Node.Add(examRulesAndProceduresObj);
        examRulesAndProceduresBtn.Clicked += GoExamRulesAndProcedures;
        Layout.DetailsAsked += SetContent;
        Layout.subject2Btn.Clicked += () => Choose(Subject.Two);
        Layout.subject3Btn.Clicked += () => Choose(Subject.Three);
        Layout.rulesToggle.Changed += _ => Show(Layout.subject2Rules, Layout.subject3Rules);
        Layout.proceduresToggle.Changed += _ => ShowProcedures();
    }

    private void Choose(int subject)
    {
        subjectType = subject;
        Layout.proceduresToggle.IsOn = true;
        ShowProcedures();
    }

    private void ShowProcedures() => Show(Layout.subject2Procedures, Layout.subject3Procedures);

    private void Show(Article ofSubject2, Article ofSubject3)
    {
        if (subjectType is Subject.Two or Subject.Three)
            Layout.Show(subjectType == Subject.Two ? ofSubject2 : ofSubject3);
    }
}
