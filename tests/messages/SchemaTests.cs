/*
 * Guards the message classes against changes that would break the exchange with the server. A
 * table pairs messages with their exact bytes and is checked in both directions, which fixes field
 * numbers and wire types. Reflection then loads every message class in the assembly, including
 * those without a row in the table. The last two tests pin how merging treats list elements and
 * how a negative zero is written.
 */
namespace Chenglan.Messages.Tests;

/// <summary>The message classes, held against bytes that the server speaks.</summary>
public sealed class SchemaTests
{
    /// <summary>
    /// In the second row 08 01 is field 1, 18 opens field 3 with the route code 8C 80 8C 01, which
    /// is 35 * 65536 + 12, and 32 04 opens field 6 with four bytes of body. Fields at their
    /// defaults take no bytes, so the heartbeat is empty and an empty StringValue leaves no body in
    /// the envelope. A nested message that is set but empty does show, as 1A 00. Negative numbers
    /// take ten bytes, and lists of numbers are packed behind one tag and length, while lists of
    /// texts repeat the tag.
    /// </summary>
    private static readonly (IMessage Message, string Hex)[] Encodings =
    [
        (new MyExternalMessage { CmdCode = Envelope.Heartbeat }, ""),
        (Envelope.For(Routes.LeaveGroundView, StringValue.Of(12)), "08 01 18 8C 80 8C 01 32 04 0A 02 31 32"),
        (Envelope.For(Routes.LeaveGroundView, StringValue.Of("")), "08 01 18 8C 80 8C 01"),
        (Envelope.For(Routes.JoinLiveRoom), "08 01 18 8A 80 78"),
        (Envelope.For(Routes.LiveCarStates), "08 01 18 14"),
        (StringValue.Of("2-7"), "0A 03 32 2D 37"),
        (new MoveUpload { X = 1.5f, Gear = 6, FStar = 300 }, "25 00 00 C0 3F 80 01 06 B0 01 AC 02"),
        (new CarJudge { MoveId = 1, JudgeInfoList = { new JudgeInfo { Status = 1 } } }, "08 01 12 02 50 01"),
        (new JudgeInfo { ProjectName = "A" }, "42 01 41"),
        (new CarPress { BldPressList = { new BldPress { Id = 7, Type = 1001 } } }, "12 05 08 07 10 E9 07"),
        (new CarPress { BpdPressList = { new BpdPress { Id = 7, Type = 1006 } } }, "1A 05 08 07 10 EE 07"),
        (new RecordType { ProjectType = 2, IsReal = 1 }, "08 02 10 01"),
        (new CarReplayRe { MoveId = 5, Date = "A" }, "08 05 12 01 41"),
        (new CarRecordDto { MoveId = 5, Start = "a", End = "b" }, "08 05 1A 01 61 22 01 62"),
        (new CarRecordListProto { CarRecordList = { new CarRecord { Time = 1000 } }, UserRealRecordId = 42 },
            "0A 03 10 E8 07 10 2A"),
        (new CarRecord { DataProto = new() }, "1A 00"),
        (new CarRecordReplayDto { CarRecordReplayId = 9, TrainId = 60 }, "08 09 38 3C"),
        (new UserRealRecordDto { ProjectRouteDataList = { 5, 7 }, Model = "A" }, "9A 01 02 05 07 B2 01 01 41"),
        (new SimulateExamRecordByUser { TotalTime = 90, Times = 3 }, "08 5A 10 03"),
        (new EasyWrongRe { ProjectType = 2, ProjectName = "A" }, "08 02 12 01 41"),
        (new DeviceEntity { Iccid = "A" }, "82 01 01 41"),
        (new SendTrainRout { ProjectRouteMapDataIdList = { 5 }, ProjectRouteMapDataIdBy3List = { 1, 2, 300 } },
            "12 01 05 1A 04 01 02 AC 02"),
        (new IntoLiveSendModel { Status = -12 }, "08 F4 FF FF FF FF FF FF FF FF 01"),
        (new AudioByte { DeviceId = 1, AudioByte_ = ByteString.CopyFrom(0xFF, 0x7F, 0x01, 0x80) }, "08 01 12 04 FF 7F 01 80"),
        (new SimulateRoomSelect { ProjectType = 2, TrainId = "12", RoutId = "5" }, "08 02 32 02 31 32 3A 01 35"),
        (new PositionData { Status = -2 }, "08 FE FF FF FF FF FF FF FF FF 01"),
        (new ProjectData { RoutId = 7, ProjectName = "B", Id = 300 }, "08 07 12 01 42 18 AC 02"),
        (new CityStrDto { Province = "P", CityList = { "a", "b", "c" } }, "0A 01 50 12 01 61 12 01 62 12 01 63"),
        (new UserDto { UserId = 3_500_000_001 }, "08 81 86 F7 84 0D"),
        (new LoginVerify { Age = 1, LoginBizCode = 2 }, "08 01 18 02"),
        (new AppVersion { AppVersionId = 18, IsUpdateMust = 1 }, "08 12 28 01"),
        (new FeedBackByApp { Text = "abc" }, "1A 03 61 62 63"),
        (new LightQuestionListProto { LightQuestionList = { new LightQuestion { LightQuestionId = 1 } } }, "0A 02 08 01"),
        (new LightQuestion { LightQuestionId = 3, RightAnswer = "1,4" }, "08 03 22 03 31 2C 34"),
        (new AllCarsAndTrains { CarAndTrain = new() }, "1A 00"),
    ];

    [Fact]
    public void Messages_encode_to_the_agreed_bytes_and_back() => Assert.All(Encodings, example =>
    {
        var bytes = Convert.FromHexString(example.Hex.Replace(" ", ""));
        // Comparing bytes catches a changed field number, which a mere round trip would miss
        // because writer and reader would change together.
        Assert.Equal(bytes, example.Message.ToByteArray());
        // The table knows its messages just as IMessage, so the parser has to come from the
        // descriptor.
        Assert.Equal(example.Message, example.Message.Descriptor.Parser.ParseFrom(bytes));
    });

    // Descriptors are built on first use, so a schema that does not load would otherwise fail in a user's hands.
    [Fact]
    public void Every_schema_loads_under_its_plain_name()
    {
        // Each type found here is created below through its parameterless constructor, so a class
        // in this assembly that implements IMessage without one would fail the test.
        var types = typeof(Routes).Assembly.GetTypes().Where(type => type.IsAssignableTo(typeof(IMessage))).ToList();

        // Adding or removing a message class means changing this count, so that no class comes or
        // goes unnoticed.
        Assert.Equal(85, types.Count);
        Assert.All(types, type =>
        {
            var descriptor = ((IMessage)Activator.CreateInstance(type)!).Descriptor;
            // Equal names mean that the schemas declare no package; one would stand in front of
            // the full name.
            Assert.Equal(type.Name, descriptor.FullName);
            // A message comes from a schema file of its own name or from the shared
            // DataProto.proto.
            Assert.Contains(descriptor.File.Name, new[] { $"{type.Name}.proto", "DataProto.proto" });
        });
    }

    [Fact]
    public void Merging_appends_copies_of_list_elements()
    {
        var source = new TrainGroundCar { CarManagerList = { new CarManager { DeviceId = 2 } } };
        var target = new TrainGroundCar { CarManagerList = { new CarManager { DeviceId = 1 } } };

        target.MergeFrom(source);
        // The change comes after the merge on purpose: if the target held the source's element and
        // not a copy, its second id would now read 3.
        source.CarManagerList[0].DeviceId = 3;

        Assert.Equal([1, 2], target.CarManagerList.Select(car => car.DeviceId));
    }

    /// <summary>
    /// It counts as the default value, so the sign is lost on the way and the reader gets plain
    /// zero.
    /// </summary>
    [Fact]
    public void Negative_zero_is_not_written() => Assert.Empty(new MoveUpload { X = -0f }.ToByteArray());
}
