using System.Globalization;

namespace Chenglan.Messages;

/// <summary>Texts and decimal numbers as the one-string payload.</summary>
public sealed partial class StringValue
{
    public static StringValue Of(string text) => new() { Value = text };

    public static StringValue Of(long number) => Of(number.ToString(CultureInfo.InvariantCulture));

    /// <summary>The text as a status or count; throws when it is none.</summary>
    public int ToInt32() => int.Parse(Value, CultureInfo.InvariantCulture);

    /// <summary>The text as an id; throws when it is none.</summary>
    public long ToInt64() => long.Parse(Value, CultureInfo.InvariantCulture);
}
