using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.RegularExpressions;

namespace Chenglan.Engine;

/// <summary>The check that every name from a server passes before it becomes part of a path.</summary>
public static partial class FileName
{
    /// <summary>Below the usual 255, to leave room for an extension.</summary>
    private const int MaxBytes = 240;

    /// <summary>True when the name means one ordinary file inside its folder, on every operating system.</summary>
    public static bool IsPlain([NotNullWhen(true)] string? name) =>
        !string.IsNullOrEmpty(name) && Encoding.UTF8.GetByteCount(name) <= MaxBytes && !Unsafe().IsMatch(name);

    // Separators, wildcards and control characters; a trailing dot or blank (so "." and ".." too); Windows devices.
    [GeneratedRegex("""[/\\:*?"<>|\p{Cc}]|[. ]$|^(CON|PRN|AUX|NUL|COM\d|LPT\d) *(\.|$)""", RegexOptions.IgnoreCase)]
    private static partial Regex Unsafe();
}
