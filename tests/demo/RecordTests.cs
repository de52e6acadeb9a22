/*
 * Tests the records a student can look up, and the online periods a coach can. Statistics, scores
 * and downloaded tracks are each recomputed from another answer of the school and compared, so the
 * different views of one record cannot drift apart. Download fetches a track, which arrives in
 * chunks as time passes.
 */
namespace Chenglan.Demo.Tests;

public sealed class RecordTests
{
    private readonly School school = Caller.OpenSchool();
    private readonly Caller student;

    public RecordTests() => student = new(school, Account.Student);

    [Theory]
    [InlineData(Subject.Two)]
    [InlineData(Subject.Three)]
    public void The_statistics_count_the_very_faults_that_the_records_list(int subject)
    {
        var records = student.Records(subject);
        var items = student.Ask(Routes.GetProgress, subject).RealProjectDtoList;

        // ToDictionary throws on a repeated key, so no fault text may turn up under two items.
        var counted = items.SelectMany(item => student
            .Ask(Routes.ListFrequentFaults, new EasyWrongRe { ProjectType = subject, ProjectName = item.ProjectName })
            .EasyWrongDtoList).ToDictionary(fault => fault.Text, fault => fault.Count);

        var listed = records.SelectMany(record => record.WrongProjectList).CountBy(fault => fault.JudgeInfoStr);
        Assert.Equal(listed.ToDictionary(), counted);
        // The marks are cut out of the text: "扣100分" splits into an empty piece, "100" and an
        // empty piece, and the second from the end is the number. A 100-mark fault leaves 0, and
        // further faults cannot push the score below that. Records with no time are left out.
        Assert.All(records.Where(record => record.TotalTime > 0), record => Assert.Equal(
            Math.Max(0, 100 - record.WrongProjectList.Sum(fault => int.Parse(fault.JudgeInfoStr.Split('扣', '分')[^2]))),
            record.Score));
        Assert.Equal(14, records.DistinctBy(record => record.Date).Count());
        Assert.All(items, item => Assert.InRange(item.PassCount, 1, item.PracticeCount));
        Assert.InRange(student.Ask(Routes.GetPredictedPassRate, subject).ToInt32(), 50, 100);
    }

    [Fact]
    public void The_two_hour_track_comes_in_minutes_and_holds_the_faults_of_its_sheet()
    {
        var record = student.Records(Subject.Two).Single(record => record.TotalTime == 120);

        var chunks = Download(record);

        Assert.Equal(120, chunks.Count);
        // From first to last sample a chunk spans 59,800, which is one minute in milliseconds less
        // 200.
        Assert.All(chunks, chunk => Assert.Equal(59_800, chunk.CarRecordList[^1].Time - chunk.CarRecordList[0].Time));
        // Rebuilds the fault list from the track, skipping empty judge texts. It must match the
        // sheet in time, text and order.
        var faults =
            from sample in chunks.SelectMany(chunk => chunk.CarRecordList)
            from said in sample.JudgeInfoList
            where said.JudgeInfoStr != ""
            select new WrongProject { Time = sample.Time, JudgeInfoStr = said.JudgeInfoStr };
        Assert.Equal(record.WrongProjectList, faults);
    }

    [Fact]
    public void The_empty_record_ends_without_a_chunk() =>
        Assert.Empty(Download(student.Records(Subject.Two).Single(record => record.TotalTime == 0)));

    [Fact]
    public void A_record_is_the_same_on_a_later_day_since_clients_keep_its_track_by_id()
    {
        // A second school that opens three days later must produce an equal record, down to its id
        // and date.
        var later = new School(school.Options with { OpensAt = school.Options.OpensAt.AddDays(3) }, school.Address);
        var record = student.Records(Subject.Three)[2];

        Assert.Contains(record, new Caller(later, Account.Student).Records(Subject.Three));
    }

    [Fact]
    public void A_period_found_by_its_dates_opens_with_its_trainees_and_pictured_viewers()
    {
        var coach = new Caller(school, Account.Coach);
        // The same query serves twice: its dates find the periods, then Date is filled in to open
        // one of them.
        var query = new CarRecordDto { MoveId = Roster.FreeCar, Start = "2025-03-09", End = "2025-03-10" };

        var periods = coach.Ask(Routes.ListOnlinePeriodsBetween, query).CarRealRecordDtoList;
        query.Date = periods[0].OnlineDatetime;
        var opened = coach.Ask(Routes.GetOnlinePeriod, query);

        Assert.Equal(4, periods.Count);
        Assert.Equal(periods[0].DriversNum, opened.UserRealRecordDtoList.Count);
        Assert.Equal(periods[0].Viewers, opened.LiveUserRecordDtoList.Count);
        Assert.NotNull(school.Files.Read(new Uri(opened.LiveUserRecordDtoList[0].AvatarUrl).AbsolutePath));
        // The query that gave the coach four periods gives the student none.
        Assert.Empty(student.Ask(Routes.ListOnlinePeriodsBetween, query).CarRealRecordDtoList);
    }

    private List<CarRecordListProto> Download(UserRealRecordDto record)
    {
        // Uses Send and not Ask, because the chunks are collected after the school has ticked.
        student.Send(Routes.GetRecordTrack, StringValue.Of(record.UserRealRecordId));
        school.Tick(2);
        // The end message must have come exactly once, so a caller can download only one track; a
        // second call would also return the first one's chunks.
        Assert.Single(student.Payloads(Routes.RecordTrackSent));
        return student.Heard(Routes.GetRecordTrack);
    }
}
