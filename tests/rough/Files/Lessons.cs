using Chenglan.Records;

namespace Chenglan.Rough.Tests;

/// <summary>The student's recorded lessons, as the school has them and as the client has stored them.</summary>
internal static class Lessons
{
    public static Lesson Of(School school, long id) => All(school).Single(lesson => lesson.Id == id);

    public static Lesson Longest(School school) => All(school).OrderBy(lesson => lesson.Length).Last();

    public static IEnumerable<CarRecordListProto> Stored(long id) => ChunkFile.In(RecordFiles.FolderOf(id), ".json")
        .Select(file => MessageJson.Read<CarRecordListProto>(File.ReadAllBytes(file.Path)));

    private static IEnumerable<Lesson> All(School school) => school.Service<RecordService>().LessonsOf(Account.Student);
}
