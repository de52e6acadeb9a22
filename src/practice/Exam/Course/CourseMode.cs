/*
 * Fixed sets of switches that Course and CourseLayout read to decide whether a course gets
 * detectors and walls, shows the ideal path or carries lessons; CreateScene wraps one in a new
 * scene node.
 */
namespace Chenglan.Practice;

/// <summary>What one of the four scenes puts on the course.</summary>
public sealed record CourseMode(string Title, bool IsJudged = false, bool ShowsPath = false, bool HasLessons = false)
{
    public static readonly CourseMode Exam = new("考试模式", IsJudged: true);
    public static readonly CourseMode Standard = new("标准模式", IsJudged: true, ShowsPath: true);
    public static readonly CourseMode Free = new("自由模式");
    public static readonly CourseMode Tutorial = new("教学模式", HasLessons: true);

    public Node CreateScene() => new() { new Daylight(), new Course(this) };
}
