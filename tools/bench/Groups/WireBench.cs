/*
 * Measures how much dearer it is to read a stored chunk into messages than to walk through its
 * JSON. One synthetic chunk is written once, and both sides of the ratio then work on the same
 * bytes, so its size and the machine's speed largely cancel out.
 */
using System.Text.Json;
using Chenglan.Messages;

namespace Chenglan.Bench;

/// <summary>The cost of reading stored record chunks.</summary>
internal static class WireBench
{
    private const int SamplesPerMinute = 300;

    public static IEnumerable<Figure> Figures()
    {
        var chunk = new CarRecordListProto { CarRecordList = { Enumerable.Range(0, SamplesPerMinute).Select(Sample) } };
        var text = MessageJson.Write(chunk);
        var ratio = Measure.Ratio(() => MessageJson.Read<CarRecordListProto>(text), baseline: () => Tokenise(text));
        yield return new("reading a one-minute chunk, against a bare JSON pass", ratio, "times", Target: 4);
    }

    /// <summary>
    /// The empty loop visits each token and keeps nothing, which makes it the baseline for a reader
    /// that also builds objects.
    /// </summary>
    private static void Tokenise(byte[] text)
    {
        var json = new Utf8JsonReader(text);
        while (json.Read())
        {
        }
    }

    // A car circling the ground, with a deduction every ten seconds.
    private static CarRecord Sample(int index)
    {
        // Each index turns the car by 1/50 radian, about 1.146 degrees, so the heading keeps pace
        // with the circle of radius 40.
        var state = new MoveUpload
        {
            ConnStatus = 1,
            BLocStatus = 4,
            FLocStatus = 4,
            X = 40 * MathF.Cos(index / 50f),
            Y = 12.37f,
            Z = 40 * MathF.Sin(index / 50f),
            Angle = Heading.FromYaw(-1.146f * index),
            RtkSpeed = 14.4f,
            Sensor = 0x1_0482,
            Voltage = 13.8f,
            Rpm = 1200 + index,
            CarSpeed = 14,
            Gear = GearCode.First,
            SteeringWheelAngle = SteeringWord.Encode(-60),
            SensorOBD = 0x40_2001_4000,
            SensorOBDStatus = 0x7F_FFFF_FFFF,
            FStar = 90_000 + index,
        };
        var sample = new CarRecord
        {
            MoveId = 1001,
            Time = 1_760_000_000_000 + 200 * index,
            DataProto = new() { MoveUpload = state, StringValue = StringValue.Of(1001) },
        };
        // Samples lie 200 ms apart, so 50 of them span ten seconds; a chunk of 300 gets six
        // deductions, at indices 0 to 250.
        if (index % 50 == 0)
            sample.JudgeInfoList.Add(new JudgeInfo { JudgeInfoStr = "车轮压线，扣10分", AudioFileId = 7, AudioFilePath = "/7.mp3" });
        return sample;
    }
}
