using System.Text;

namespace Chenglan.Net;

/// <summary>The text that lists packages as lines of "name|checksum". Nothing is trimmed; other lines are ignored.</summary>
internal static class CompareList
{
    private const char LineEnd = '\n';
    private const char Separator = '|';
    private const char ByteOrderMark = '\uFEFF';

    public static IEnumerable<(string Name, string Checksum)> Parse(byte[] file) =>
        Encoding.UTF8.GetString(file).TrimStart(ByteOrderMark).Split(LineEnd)
            .Select(line => line.Split(Separator))
            .Where(parts => parts.Length == 2)
            .Select(parts => (parts[0], parts[1]));

    /// <summary>The list with a package's line replaced, or added at its end.</summary>
    public static string With(string text, string name, string checksum)
    {
        var entry = name + Separator + checksum;
        var lines = text.Split(LineEnd);
        bool IsItsLine(string line) => line.Split(Separator)[0] == name;
        return lines.Any(IsItsLine)
            ? string.Join(LineEnd, lines.Select(line => IsItsLine(line) ? entry : line))
            : text + LineEnd + entry;
    }
}
