/*
 * Reads a resource embedded in this assembly whole into a new array, and throws a
 * FileNotFoundException naming it if there is none.
 */
namespace Chenglan.Content;

/// <summary>The ready-made files that are compiled into the generator.</summary>
internal static class Embedded
{
    public static byte[] Read(string name)
    {
        using var file = typeof(Embedded).Assembly.GetManifestResourceStream(name)
            ?? throw new FileNotFoundException($"{name} is missing from content/. Recordings are made by content/speech/speak.");
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }
}
