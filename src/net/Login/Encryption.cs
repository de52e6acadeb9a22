using System.Text;

namespace Chenglan.Net;

/// <summary>The keyless scrambling in which phone numbers, challenges and tokens travel. Every failure gives null.</summary>
public static class Encryption
{
    public const int ValueLength = 11;
    public const int FormLength = 20;

    // The leading digit is not written: it counts in the first check digit only, and reads back as 1.
    private const char LeadingDigit = '1';
    private const int FirstCheckAt = 6;
    private const int SecondCheckAt = 19;
    private const int FirstCheckCovers = 5;
    private static readonly int[] DigitsAt = [1, 3, 5, 7, 8, 10, 12, 14, 16, 18];

    /// <summary>Spreads eleven digits and two check digits over twenty characters of random filler.</summary>
    public static string? GetEncodePhoneStr(string? value)
    {
        if (value is not { Length: ValueLength } || !value.All(char.IsAsciiDigit))
            return null;

        var groups = Guid.NewGuid().ToString().Split('-');
        var form = (groups[0] + groups[^1]).ToCharArray();
        for (var i = 0; i < DigitsAt.Length; i++)
            form[DigitsAt[i]] = value[i + 1];
        (form[FirstCheckAt], form[SecondCheckAt]) = CheckDigits(value);
        return new string(form);
    }

    public static string? GetDecodePhoneStr(string? form)
    {
        if (form is not { Length: FormLength })
            return null;

        var value = LeadingDigit + string.Concat(DigitsAt.Select(position => form[position]));
        return value.All(char.IsAsciiDigit) && CheckDigits(value) == (form[FirstCheckAt], form[SecondCheckAt]) ? value : null;
    }

    public static string? GetEncodeBase64Str(string? text)
    {
        if (text is null)
            return null;

        var bytes = Encoding.UTF8.GetBytes(text);
        BeEncryption(bytes);
        return Convert.ToBase64String(bytes);
    }

    public static string? GetDecodeBase64Str(string? base64)
    {
        var bytes = new byte[base64?.Length ?? 0].AsSpan();
        if (base64 is null || !Convert.TryFromBase64String(base64, bytes, out var length))
            return null;

        BeEncryption(bytes[..length]);
        return Encoding.UTF8.GetString(bytes[..length]);
    }

    /// <summary>Swaps bytes in pairs, which is its own inverse.</summary>
    public static void BeEncryption(Span<byte> bytes)
    {
        for (var i = 0; i + 1 < bytes.Length; i += 2)
            (bytes[i], bytes[i + 1]) = (bytes[i + 1], bytes[i]);
    }

    /// <summary>The wire text of some values, and of a plain tail after them.</summary>
    public static string? Wrap(IEnumerable<string?> values, string tail = "")
    {
        var forms = values.Select(GetEncodePhoneStr).ToList();
        return forms.Contains(null) ? null : GetEncodeBase64Str(string.Concat(forms) + tail);
    }

    /// <summary>The one value in a wire text.</summary>
    public static string? Unwrap(string wireText) => GetDecodePhoneStr(GetDecodeBase64Str(wireText));

    private static (char, char) CheckDigits(string value) =>
        (CheckDigit(value[..FirstCheckCovers]), CheckDigit(value[FirstCheckCovers..]));

    private static char CheckDigit(string digits) => (char)('0' + digits.Sum(digit => digit - '0') % 10);
}
