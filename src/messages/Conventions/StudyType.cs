namespace Chenglan.Messages;

/// <summary>How a user trains, on a real car or in a practice room.</summary>
public static class StudyType
{
    public const int Exam = 1;
    public const int Study = 2;
}
