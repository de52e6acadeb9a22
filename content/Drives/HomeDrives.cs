/*
 * Writes each of the home ground's first cars as a recording of one cycle, cut into text files
 * whose names give the times of their first and last samples.
 */
namespace Chenglan.Content;

/// <summary>The recorded drives behind the home screen. All last one cycle, so that the cars start over together.</summary>
internal static class HomeDrives
{
    private const int SamplesPerChunk = 288;
    private const long StartTime = 1_700_000_000_000; // milliseconds since 1970

    public static void Publish(Output output)
    {
        foreach (var (index, car) in Traffic.On(SchoolGround.Plan).Take(GroundParts.RecordedDriveCount).Index())
        {
            // Ticks are 200 ms apart, so 1440 of them last 288 seconds. A chunk of 288 spans 57.4
            // seconds from first to last, which makes five files a car.
            var records = Enumerable.Range(0, Drive.Cycle).Select(tick => new CarRecord
            {
                Time = StartTime + tick * (long)(Drive.Interval * 1000),
                DataProto = new() { MoveUpload = car.Sample(tick, new(IsAutomatic: false, HasObd: true)) },
            });
            foreach (var chunk in records.Chunk(SamplesPerChunk))
            {
                var path = $"{GroundParts.RecordedDrives}/{index + 1}/{chunk[0].Time}-{chunk[^1].Time}.txt";
                output.BuiltIn(path, MessageJson.Write(new CarRecordListProto { CarRecordList = { chunk } }));
            }
        }
    }
}
