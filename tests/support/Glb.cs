using System.Text;

namespace Chenglan.TestSupport;

/// <summary>Wraps a hand-written glTF text as a binary package.</summary>
public static class Glb
{
    private const int Version = 2, HeaderLength = 12;

    /// <param name="json">The text.</param>
    /// <param name="buffer">The data that it refers to, a multiple of four bytes long.</param>
    public static byte[] Of(string json, ReadOnlySpan<byte> buffer = default)
    {
        var text = Encoding.UTF8.GetBytes(json.PadRight((json.Length + 3) / 4 * 4));
        byte[] chunks = [.. Chunk("JSON"u8, text), .. buffer.IsEmpty ? [] : Chunk("BIN\0"u8, buffer)];
        var length = HeaderLength + chunks.Length;
        return [.. "glTF"u8, .. BitConverter.GetBytes(Version), .. BitConverter.GetBytes(length), .. chunks];
    }

    private static byte[] Chunk(ReadOnlySpan<byte> type, ReadOnlySpan<byte> data) =>
        [.. BitConverter.GetBytes(data.Length), .. type, .. data];
}
