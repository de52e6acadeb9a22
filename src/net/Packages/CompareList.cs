using System.Text;

namespace Chenglan.Net;

/// <summary>
/// The text that lists packages as lines of "name|checksum". Nothing is trimmed; other lines, and those whose name is no
/// plain file name, are ignored.
/// </summary>
internal static class CompareList
{
    private const char LineEnd = '\n';
    private const char Separator = '|';
    private const char ByteOrderMark = '\uFEFF';

    public static IEnumerable<(string Name, string Checksum)> Parse(byte[] file) =>
        Lines(file).Select(Entry).OfType<(string, string)>();

    /// <summary>
    /// The list with a package's line replaced, or added at its end. Only its entries are written back, so that damage
    /// goes rather than grows; a first line that is none stays as the empty one that a list begun empty has.
    /// </summary>
    public static byte[] With(byte[] file, string name, string checksum)
    {
        var entry = name + Separator + checksum;
        var lines = Lines(file);
        List<string> kept = [Entry(lines[0]) is null ? "" : lines[0], .. lines.Skip(1).Where(line => Entry(line) is not null)];
        bool IsItsLine(string line) => Entry(line)?.Name == name;
        if (kept.Any(IsItsLine))
            kept = [.. kept.Select(line => IsItsLine(line) ? entry : line)];
        else
            kept.Add(entry);
        return Encoding.UTF8.GetBytes(string.Join(LineEnd, kept));
    }

    private static string[] Lines(byte[] file) => Encoding.UTF8.GetString(file).TrimStart(ByteOrderMark).Split(LineEnd);

    // No package is stored under a name that is no plain file name, so a line that gives one is damage.
    private static (string Name, string Checksum)? Entry(string line) =>
        line.Split(Separator) is [var name, var checksum] && FileName.IsPlain(name) ? (name, checksum) : null;
}
