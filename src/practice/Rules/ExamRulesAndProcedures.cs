/*
 * Steers the rules page: it keeps the chosen subject and, with the two tabs, decides which of four
 * articles ExamRulesLayout shows. A subject chosen by button or through SetsubjectType ends up in
 * Choose, which starts with the procedures.
 */
namespace Chenglan.Practice;

/// <summary>The page that tells how the exams of subjects 2 and 3 go, and how they are judged.</summary>
public sealed class ExamRulesAndProcedures(Button examRulesAndProceduresBtn) : Component
{
    private readonly ExamRulesLayout view = new();

    /// <summary>0 until a subject is chosen.</summary>
    public int subjectType { get; private set; }

    public void SetsubjectType(int type)
    {
        subjectType = type;
        if (type == Subject.Two)
            view.subject2Btn.Click();
        else if (type == Subject.Three)
            view.subject3Btn.Click();
        // The page opens for any type, but one that is neither subject clicks no button and leaves
        // the text as it was.
        GoExamRulesAndProcedures();
    }

    public void GoExamRulesAndProcedures() => view.examRulesAndProceduresObj.Active = true;

    /// <summary>Shows the detail view, fitted to its text.</summary>
    public void SetContent(AutoResizeText text)
    {
        view.detailsObj.Active = true;
        text.SetSize();
    }

    protected override void OnCreate()
    {
        Node.Add(view);
        examRulesAndProceduresBtn.Clicked += GoExamRulesAndProcedures;
        view.DetailsAsked += SetContent;
        view.subject2Btn.Clicked += () => Choose(Subject.Two);
        view.subject3Btn.Clicked += () => Choose(Subject.Three);
        view.rulesToggle.Changed += _ => Show(view.subject2Rules, view.subject3Rules);
        view.proceduresToggle.Changed += _ => ShowProcedures();
    }

    private void Choose(int subject)
    {
        subjectType = subject;
        // The tab may be on already, as it is at first, and then no change need be raised; hence
        // the direct call that follows.
        view.proceduresToggle.IsOn = true;
        ShowProcedures();
    }

    private void ShowProcedures() => Show(view.subject2Procedures, view.subject3Procedures);

    private void Show(Article ofSubject2, Article ofSubject3)
    {
        // While the subject is still 0, switching tabs shows no article and the prompt stays.
        if (subjectType is Subject.Two or Subject.Three)
            view.Show(subjectType == Subject.Two ? ofSubject2 : ofSubject3);
    }
}
