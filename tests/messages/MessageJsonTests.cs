/*
 * Holds the JSON form of messages to two standards. Writing is compared character by character,
 * and whatever is written must read back equal, which random chunks from AnyMessage check as well.
 * Reading is given other spellings that it must accept and malformed text that it must turn into a
 * JsonException. Most tests go through the string helpers Write and Read at the end, which wrap
 * the UTF-8 bytes that MessageJson works on, and many share one small example as text and as
 * message.
 */
using System.Text;
using System.Text.Json;
using CsCheck;

namespace Chenglan.Messages.Tests;

/// <summary>The stored form of record chunks: exact on writing, tolerant on reading.</summary>
public sealed class MessageJsonTests
{
    /// <summary>
    /// Must stay a constant, since an attribute below builds on it, and must describe the same
    /// chunk as Example.
    /// </summary>
    private const string ExampleText =
        """{"CarRecordList":[{"MoveId":0,"Time":1000,"DataProto":null,"JudgeInfoList":[]}],"UserRealRecordId":42}""";

    private static readonly CarRecordListProto Example =
        new() { CarRecordList = { new CarRecord { Time = 1000 } }, UserRealRecordId = 42 };

    /// <summary>
    /// Fields at their defaults are written too: zero as 0, an unset message as null, an empty list
    /// as []. A message that is set but empty is written out with its own fields, which keeps it
    /// apart from null.
    /// </summary>
    [Fact]
    public void Every_field_is_written_in_order_under_its_accessor_name()
    {
        Assert.Equal(ExampleText, Write(Example));
        Assert.Equal(
            """{"DeviceLogin":null,"BaseUpload":null,"MoveUpload":null,"RtkStatus":null,"RtkLatLon":"""
            + """{"Lat":0.0,"Lon":-1.25},"StringValue":{"Value":""}}""",
            Write(new DataProto { RtkLatLon = new() { Lon = -1.25 }, StringValue = new() }));
    }

    /// <summary>
    /// A whole number keeps a decimal point, and the three values for which JSON has no number
    /// travel as texts.
    /// </summary>
    [Theory]
    [InlineData(90, "90.0")]
    [InlineData(0.1f, "0.1")]
    [InlineData(1e20f, "1E+20")]
    [InlineData(7.038531e-26f, "7.038530691851209E-26")] // its shortest text narrows to the next float
    [InlineData(float.NaN, "\"NaN\"")]
    [InlineData(float.PositiveInfinity, "\"Infinity\"")]
    [InlineData(float.NegativeInfinity, "\"-Infinity\"")]
    public void A_float_is_written_so_that_it_reads_back(float x, string digits)
    {
        var text = Write(new MoveUpload { X = x });

        // The comma closes the match, so 0.1 written with more digits than needed would fail.
        Assert.Contains($"\"X\":{digits},", text);
        Assert.Equal(x, Read<MoveUpload>(text).X);
    }

    [Fact]
    public void Only_quotes_backslashes_and_control_characters_are_escaped() => Assert.Equal(
        """{"Value":"压线<🚗>/\"\\\b\f\n\r\t\u001f\u0085\u2028\u2029"}""",
        Write(StringValue.Of("压线<🚗>/\"\\\b\f\n\r\t\u001F\u0085\u2028\u2029")));

    /// <summary>
    /// Equality can be asked of NaN fields here because AnyMessage reduces each NaN to the one that
    /// the reader gives back.
    /// </summary>
    [Fact]
    public void Any_chunk_reads_back_as_it_was_written() => AnyMessage.Of(CarRecordListProto.Descriptor).Sample(
        chunk => Assert.Equal(chunk, MessageJson.Read<CarRecordListProto>(MessageJson.Write(chunk))), iter: 2000);

    /// <summary>
    /// The cases cover a byte order mark and outer white space, names in another case, escapes
    /// inside names and numbers, null for a list, and unknown keys whose content looks like a known
    /// one.
    /// </summary>
    [Theory]
    [InlineData("\uFEFF \r\n" + ExampleText + "\n\t")]
    [InlineData("""{ "userrealrecordid" : 42, "carrecordlist" : [ { "time" : 1000 } ] }""")]
    [InlineData("""{"CarRecordList":[{"\u0054ime":"1000","JudgeInfoList":null}],"UserRealRecordId":"4\u0032"}""")]
    [InlineData("""{"More":[1,{"CarRecordList":7}],"CarRecordList":[{"":null,"Time":1000}],"UserRealRecordId":42}""")]
    public void The_reader_takes_other_spellings_of_a_chunk(string text) => Assert.Equal(Example, Read<CarRecordListProto>(text));

    /// <summary>
    /// A number given for a text field keeps its spelling, 12.5. The two long values are the ends
    /// of the range; a detour through double would round the upper one to 9223372036854775808,
    /// which no longer fits.
    /// </summary>
    [Fact]
    public void Numbers_and_texts_stand_in_for_each_other() => Assert.Equal(
        new() { X = 90, Y = -0.25f, Z = 1500, Sensor = long.MaxValue, FStar = long.MinValue, TimeCount = "12.5" },
        Read<MoveUpload>(
            """{"X":90,"Y":"-0.25","Z":1.5e3,"Sensor":9223372036854775807,"FStar":"-9223372036854775808","TimeCount":12.5}"""));

    /// <summary>
    /// Time ends at 0, so a later default value also replaces an earlier one. Gear stays 3 because
    /// the second DataProto is merged into the first and doesn't name it.
    /// </summary>
    [Fact]
    public void A_repeated_key_replaces_a_value_merges_a_message_and_extends_a_list()
    {
        var sample = Read<CarRecord>("""
            {"Time":1, "DataProto":{"MoveUpload":{"X":1,"Gear":3}}, "JudgeInfoList":[{"Score":1}],
             "Time":0, "DataProto":{"MoveUpload":{"X":2}},          "JudgeInfoList":[{"Score":2}]}
            """);

        Assert.Equal(0, sample.Time);
        Assert.Equal(new() { X = 2, Gear = 3 }, sample.DataProto.MoveUpload);
        Assert.Equal([1, 2], sample.JudgeInfoList.Select(info => info.Score));
    }

    /// <summary>
    /// Null is accepted for a whole list or message, but is an error as a list element, a number or
    /// a text. The two large numbers lie one above the range of long and of int, and the last case
    /// has half a surrogate pair as its key.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("{}{}")]
    [InlineData("{} x")]
    [InlineData("""{"UserRealRecordId":9223372036854775808}""")]
    [InlineData("""{"UserRealRecordId":null}""")]
    [InlineData("""{"UserRealRecordId":"forty"}""")]
    [InlineData("""{"UserRealRecordId":[1]}""")]
    [InlineData("""{"CarRecordList":3}""")]
    [InlineData("""{"CarRecordList":{}}""")]
    [InlineData("""{"CarRecordList":[null]}""")]
    [InlineData("""{"CarRecordList":[{"DataProto":"text"}]}""")]
    [InlineData("""{"CarRecordList":[{"DataProto":{"MoveUpload":{"Gear":2147483648}}}]}""")]
    [InlineData("""{"CarRecordList":[{"DataProto":{"MoveUpload":{"X":null}}}]}""")]
    [InlineData("""{"CarRecordList":[{"DataProto":{"StringValue":{"Value":null}}}]}""")]
    [InlineData("""{"CarRecordList":[{"DataProto":{"StringValue":{"Value":{}}}}]}""")]
    [InlineData("""{"\ud800":1}""")]
    public void Text_that_is_no_chunk_is_a_read_error(string text) =>
        Assert.ThrowsAny<JsonException>(() => Read<CarRecordListProto>(text));

    [Fact]
    public void A_cut_or_garbled_file_is_a_read_error()
    {
        var text = MessageJson.Write(Example);
        // Each i cuts the text short of its closing brace, so no prefix is a whole chunk. The byte
        // 0xFF occurs nowhere in UTF-8 and must be noticed at every position, inside names and
        // texts as well as between them.
        for (var i = 0; i < text.Length; i++)
        {
            Assert.ThrowsAny<JsonException>(() => MessageJson.Read<CarRecordListProto>(text[..i]));
            Assert.ThrowsAny<JsonException>(() => MessageJson.Read<CarRecordListProto>([.. text[..i], 0xFF, .. text[i..]]));
        }
    }

    [Fact]
    public void An_unknown_value_is_skipped_however_deep()
    {
        // At this depth a skip that called itself for each bracket would risk the stack, and a
        // stack overflow can't be caught as a read error.
        var deep = new string('[', 200_000) + new string(']', 200_000);

        // Dropping the example's opening brace puts the unknown key in front, so the known fields
        // have to be found after the skip.
        Assert.Equal(Example, Read<CarRecordListProto>($"{{\"More\":{deep},{ExampleText[1..]}"));
    }

    private static string Write(IMessage message) => Encoding.UTF8.GetString(MessageJson.Write(message));

    private static T Read<T>(string text) where T : IMessage, new() => MessageJson.Read<T>(Encoding.UTF8.GetBytes(text));
}
