/*
 * Turns the bytes of a WAV file into a SoundClip, and a clip back into bytes. Decode finds the
 * format and data chunks through Chunk, checks the format and converts the samples by encoding and
 * width; a format it does not take gives null. Matches must have accepted the bytes first, as
 * Chunk skips the RIFF header without checking the length. Encode writes one fixed layout around
 * the samples from Pcm16.
 */
using System.Runtime.InteropServices;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Chenglan.Engine;

/// <summary>Reads WAV files of integer or float samples, and writes 16-bit ones.</summary>
internal static class Wav
{
    private const int RiffHeaderBytes = 12;
    private const int ChunkHeaderBytes = 8;
    private const int FormatBytes = 16;
    private const int MaxChannels = 8;
    private const int MaxSampleRate = 384_000;
    private const ushort IntegerEncoding = 1;
    private const ushort FloatEncoding = 3;
    private const ushort ExtensibleEncoding = 0xFFFE;
    private const int ExtensibleEncodingOffset = 24;

    /// <summary>Programs that write to a pipe cannot know the length, and put a figure from here up in its place.</summary>
    private const uint UnknownLength = 0x7FFF_0000;

    public static bool Matches(ReadOnlySpan<byte> file) =>
        file.Length >= RiffHeaderBytes && file.StartsWith("RIFF"u8) && file[8..].StartsWith("WAVE"u8);

    public static SoundClip? Decode(ReadOnlySpan<byte> file)
    {
        var format = Chunk(file, "fmt "u8);
        if (format.Length < FormatBytes)
            return null;

        var encoding = ReadUInt16LittleEndian(format);
        // An extensible header holds the actual encoding further on, at offset 24. One too short
        // for that keeps 0xFFFE, which the switch below turns into null.
        if (encoding == ExtensibleEncoding && format.Length >= ExtensibleEncodingOffset + sizeof(ushort))
            encoding = ReadUInt16LittleEndian(format[ExtensibleEncodingOffset..]);
        var channels = ReadUInt16LittleEndian(format[2..]);
        var sampleRate = ReadInt32LittleEndian(format[4..]);
        var bits = ReadUInt16LittleEndian(format[14..]);
        if (channels is 0 or > MaxChannels || sampleRate is <= 0 or > MaxSampleRate)
            return null;

        // A missing data chunk leaves this empty and gives a clip of no frames, which
        // SoundClip.TryDecode rejects.
        var data = Chunk(file, "data"u8);
        return (encoding, bits) switch
        {
            (IntegerEncoding, 8 or 16 or 24 or 32) => new SoundClip(Integers(data, bits / 8), channels, sampleRate),
            (FloatEncoding, 32) => new SoundClip(MemoryMarshal.Cast<byte, float>(data), channels, sampleRate),
            _ => null,
        };
    }

    public static byte[] Encode(SoundClip clip)
    {
        var data = Pcm16.Encode(clip.Samples);
        var frameBytes = clip.Channels * Pcm16.SampleBytes;
        var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        // Counts what follows this field: 4 + 8 + 16 + 8 = 36 bytes plus the data, 8 less than the
        // whole file.
        writer.Write("WAVE"u8.Length + ChunkHeaderBytes + FormatBytes + ChunkHeaderBytes + data.Length);
        writer.Write("WAVEfmt "u8);
        // The argument's type sets the width of a field: an int takes four bytes, a ushort two.
        // Changing a constant's type would shift the header.
        writer.Write(FormatBytes);
        writer.Write(IntegerEncoding);
        writer.Write((ushort)clip.Channels);
        writer.Write(clip.SampleRate);
        writer.Write(clip.SampleRate * frameBytes);
        writer.Write((ushort)frameBytes);
        writer.Write((ushort)(Pcm16.SampleBytes * 8));
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        return file.ToArray();
    }

    /// <summary>The body of the first chunk of that name; empty when it is missing or cut short.</summary>
    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> name)
    {
        for (var rest = file[RiffHeaderBytes..]; rest.Length >= ChunkHeaderBytes;)
        {
            var length = ReadUInt32LittleEndian(rest[name.Length..]);
            var body = rest[ChunkHeaderBytes..];
            // A length past the end leaves no next chunk to find, so the search stops here. Only
            // the wanted chunk with a placeholder length takes all the remaining bytes as its
            // body.
            if (length > body.Length)
                return rest.StartsWith(name) && length >= UnknownLength ? body : [];
            if (rest.StartsWith(name))
                return body[..(int)length];
            // Chunks are padded to an even length.
            rest = body[(int)Math.Min(length + length % 2, body.Length)..];
        }
        return [];
    }

    /// <summary>Keeps the top 16 bits of each sample. Only 8-bit samples are unsigned.</summary>
    private static float[] Integers(ReadOnlySpan<byte> data, int width)
    {
        var samples = new float[data.Length / width];
        // The top bytes come last in a little-endian sample: at width 3, sample 0 is read from
        // offset 1 and sample 1 from offset 4. With 8 bits, 128 becomes 0 and 0 becomes -1.
        for (var i = 0; i < samples.Length; i++)
            samples[i] = width == 1 ? (data[i] - 128) / 128f : ReadInt16LittleEndian(data[((i + 1) * width - 2)..]) / 32768f;
        return samples;
    }
}
