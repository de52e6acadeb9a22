namespace Chenglan.Demo;

/// <summary>The judge's recorded sentences, by their ids in <see cref="Speech.Judge"/>.</summary>
internal enum Prompt
{
    ExamBegins = 101,
    ExamPassed = 102,
    ExamFailed = 103,
    ItemDone = 104,
    BodyOverLine = 401,
    WheelOnRoadEdge = 402,
    WheelOnLaneEdge = 403,
    OutOfTime = 411,
}
