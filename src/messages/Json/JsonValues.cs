/*
 * Turns the token under the JSON reader into the boxed value that a field's accessor takes,
 * without moving the reader. Numbers are parsed from the raw bytes of a number token or from the
 * text of a string token, by the same rules. A token or text that does not fit ends in a
 * JsonException that gives its byte offset.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Google.Protobuf.Reflection;

namespace Chenglan.Messages;

/// <summary>Reads the current JSON token as a field's number or text. Either may stand in for the other.</summary>
internal static class JsonValues
{
    /// <summary>
    /// No decimal point or exponent is taken, so 1.0 or 1e3 fails for an integer field.
    /// </summary>
    private const NumberStyles Integer = NumberStyles.AllowLeadingSign;
    private const NumberStyles Real = Integer | NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent;

    public static object Read(ref Utf8JsonReader json, FieldType type) => type switch
    {
        FieldType.Int32 => ReadNumber<int>(ref json, Integer),
        FieldType.Int64 => ReadNumber<long>(ref json, Integer),
        FieldType.Float => (float)ReadNumber<double>(ref json, Real),
        FieldType.Double => ReadNumber<double>(ref json, Real),
        FieldType.String => ReadText(ref json),
        _ => throw new NotSupportedException($"{type} has no JSON form."),
    };

    public static string ReadText(ref Utf8JsonReader json)
    {
        // GetString refuses number tokens, so the digits are copied as written: 1.50 stays 1.50.
        if (json.TokenType == JsonTokenType.Number)
            return Encoding.UTF8.GetString(json.ValueSpan);
        if (json.TokenType != JsonTokenType.PropertyName)
            Expect(ref json, JsonTokenType.String);

        try
        {
            return json.GetString()!;
        }
        catch (InvalidOperationException) // an escape for half a surrogate pair
        {
            throw Unexpected(ref json, "whole characters");
        }
    }

    public static void Expect(ref Utf8JsonReader json, JsonTokenType token)
    {
        if (json.TokenType != token)
            throw Unexpected(ref json, token.ToString());
    }

    /// <summary>
    /// An empty text, or an integer beyond the range of T, fails to parse and throws. The texts NaN
    /// and Infinity do parse as a double, which brings back the writer's quoted values.
    /// </summary>
    private static T ReadNumber<T>(ref Utf8JsonReader json, NumberStyles styles) where T : struct, INumberBase<T>
    {
        var parsed = json.TokenType == JsonTokenType.Number
            ? T.TryParse(json.ValueSpan, styles, NumberFormatInfo.InvariantInfo, out var number)
            : T.TryParse(ReadText(ref json), styles, NumberFormatInfo.InvariantInfo, out number);
        return parsed ? number : throw Unexpected(ref json, typeof(T).Name);
    }

    private static JsonException Unexpected(ref Utf8JsonReader json, string expected) =>
        new($"Expected {expected} at byte {json.TokenStartIndex}.");
}
