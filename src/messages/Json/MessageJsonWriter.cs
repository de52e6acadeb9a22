/*
 * Walks a message by its descriptor and appends its fields, set or not, in field-number order, in
 * which MessageJsonReader finds keys without a search. WriteMessage, WriteValue and WriteList call
 * one another for nested content, and all append to the one StringBuilder handed in. Nothing is
 * rolled back, so a value of an unsupported type leaves partial text behind when it throws.
 */
using System.Collections;
using System.Globalization;
using System.Text;

namespace Chenglan.Messages;

/// <summary>Appends messages to a text. Written by hand, as the framework's writer escapes and formats differently.</summary>
internal sealed class MessageJsonWriter(StringBuilder text)
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public void WriteMessage(IMessage message)
    {
        text.Append('{');
        var separator = "";
        foreach (var field in message.Descriptor.Fields.InFieldNumberOrder())
        {
            text.Append(separator).Append('"').Append(field.PropertyName).Append("\":");
            WriteValue(field.Accessor.GetValue(message));
            separator = ",";
        }
        text.Append('}');
    }

    private void WriteValue(object? value)
    {
        switch (value)
        {
            // An unset nested message comes out as null, which the reader takes as leaving the
            // field alone.
            case null:
                text.Append("null");
                break;
            case int or long:
                text.Append(Invariant, $"{value}");
                break;
            case float number:
                WriteReal(Digits(number), float.IsFinite(number));
                break;
            case double number:
                WriteReal(number.ToString(Invariant), double.IsFinite(number));
                break;
            case string content:
                WriteString(content);
                break;
            case IMessage message:
                WriteMessage(message);
                break;
            case IList list:
                WriteList(list);
                break;
            default:
                throw new NotSupportedException($"{value.GetType().Name} has no JSON form.");
        }
    }

    private void WriteList(IList list)
    {
        text.Append('[');
        for (var i = 0; i < list.Count; i++)
        {
            if (i > 0)
                text.Append(',');
            WriteValue(list[i]);
        }
        text.Append(']');
    }

    // Readers narrow from a double, and for a very few floats that second rounding lands on the neighbour.
    private static string Digits(float number)
    {
        var shortest = number.ToString(Invariant);
        // NaN equals nothing, so it takes the second branch, which gives the same text.
        return (float)double.Parse(shortest, Invariant) == number ? shortest : ((double)number).ToString(Invariant);
    }

    private void WriteReal(string digits, bool isFinite)
    {
        // A 3 becomes 3.0, while 0.5 and 1E+20 stay as they are. JSON has no number for NaN or the
        // infinities, so they go out quoted and JsonValues parses them from the text.
        if (isFinite)
            text.Append(digits).Append(digits.AsSpan().ContainsAny('.', 'E') ? "" : ".0");
        else
            WriteString(digits);
    }

    private void WriteString(string content)
    {
        text.Append('"');
        foreach (var character in content)
        {
            if (Escape(character) is { } escape)
                text.Append(escape);
            else
                text.Append(character);
        }
        text.Append('"');
    }

    private static string? Escape(char character) => character switch
    {
        '"' => "\\\"",
        '\\' => @"\\",
        '\b' => @"\b",
        '\f' => @"\f",
        '\n' => @"\n",
        '\r' => @"\r",
        '\t' => @"\t",
        < ' ' or '\u0085' or '\u2028' or '\u2029' => $@"\u{(int)character:x4}",
        _ => null,
    };
}
