/*
 * Asks how to practise in a chosen room. Show writes the room's number and route and opens the
 * dialog. Both tiles go through Closing, and what each choice starts is left to listeners that the
 * owner adds to the public buttons.
 */
namespace Chenglan.Practice;

/// <summary>The last question before a room is joined: as an exam, or to study.</summary>
internal sealed class StudyTypeDialog : Dialog
{
    private const float CardWidth = 460;

    public readonly HomeTile ExamTrainingConfirmBtn = new(Icon.Flag, "考试训练", "按考试标准评判，检验练习成果", featured: true);
    public readonly HomeTile studyConfirmBtn = new(Icon.Book, "学习模式", "边练边纠错，熟悉场地和点位") { Background = Theme.Page };

    private readonly Label room = new(style: Theme.Note);

    public StudyTypeDialog() : base("选择训练方式", CardWidth)
    {
        CloseButton = new IconButton(Icon.Close) { Name = "closeStudyTypes" };
        ExamTrainingConfirmBtn.Shadow = studyConfirmBtn.Shadow = null;
        Content = [room, Closing(ExamTrainingConfirmBtn), Closing(studyConfirmBtn)];
    }

    public void Show(SimulateRoomDto chosen)
    {
        // The text is set before the dialog becomes active, so it doesn't open on the previous
        // room.
        room.Text = $"房间 {chosen.RoomId} · {chosen.RoutName}";
        Active = true;
    }
}
