using System.Buffers.Binary;

namespace Chenglan.Engine;

/// <summary>Samples as signed 16-bit little-endian integers.</summary>
public static class Pcm16
{
    public const int SampleBytes = sizeof(short);

    /// <summary>Scales by 32767 and truncates toward zero; a sample that is not finite becomes silence.</summary>
    public static byte[] Encode(ReadOnlySpan<float> samples)
    {
        var bytes = new byte[samples.Length * SampleBytes];
        for (var i = 0; i < samples.Length; i++)
        {
            var sample = float.IsFinite(samples[i]) ? Math.Clamp(samples[i], -1, 1) : 0;
            BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(i * SampleBytes), (short)(sample * short.MaxValue));
        }
        return bytes;
    }

    /// <summary>Divides by 32768; an odd last byte is ignored.</summary>
    public static float[] Decode(ReadOnlySpan<byte> bytes)
    {
        var samples = new float[bytes.Length / SampleBytes];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(bytes[(i * SampleBytes)..]) / 32768f;
        return samples;
    }
}
