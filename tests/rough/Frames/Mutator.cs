/*
 * Works on any message through its descriptor, without knowing the type. Invent fills a new
 * message and Spoil changes an existing one; both end in Put, which takes its value from ValueFor,
 * and ValueFor calls Invent again for nested messages. Garble is apart from these: it works on raw
 * bytes, so its result may no longer parse. The choices come from the Random that was passed in,
 * so the same seed and the same calls give the same damage.
 */
using System.Collections;
using Google.Protobuf.Reflection;

namespace Chenglan.Rough.Tests;

/// <summary>Spoils messages so that they still parse: parts go missing, and values turn absurd.</summary>
internal sealed class Mutator(Random random)
{
    private static readonly long[] Numbers =
        [0, 1, 2, 3, 4, 5, 6, -1, -2, -7, -15, 50, 60, 61, 1001, int.MaxValue, int.MinValue, long.MaxValue, long.MinValue];

    private static readonly float[] Floats =
    [
        0, -1, 360, 1e4f, -1e6f, 5e8f, -5e8f, 1e20f, float.MaxValue, float.Epsilon,
        float.NaN, float.PositiveInfinity, float.NegativeInfinity,
    ];

    private static readonly string[] Texts =
    [
        "", " ", "-", "--", "4-", "4-张-三", ",,", "1,x,99", "\0", "\r\n\t", "{0}%s", "NaN", "1e9", "99999999999999999999", "1.2.x",
        "..", "../../escaped", "/etc/passwd", @"C:\Windows\x", "CON", "a/b", "60-1", "file:///etc/passwd", "http://", "http://[",
        "http://localhost:19326/../..%2Fescaped.png", "<color=#F00>", "</color></b>", "<color=red><size=99999>大", "<link=\"x",
        "无人机", "两轮摩托车", "自动挡", "DefaultPlane", "\u202E🚗👨‍👩‍👧e\u0301\uFFFD", new('长', 600), new('W', 600),
    ];

    public T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>A message with something odd in most of its fields.</summary>
    public IMessage Invent(MessageDescriptor type)
    {
        var message = type.Parser.ParseFrom(ByteString.Empty);
        // About a quarter of the fields are left unset. A repeated one that is kept gets 0 to 3
        // entries, so it may still be empty.
        foreach (var field in type.Fields.InFieldNumberOrder().Where(_ => random.Next(4) > 0))
        {
            for (var count = field.IsRepeated ? random.Next(4) : 1; count > 0; count--)
                Put(message, field);
        }
        return message;
    }

    /// <summary>Changes one thing, at any depth.</summary>
    public void Spoil(IMessage message)
    {
        List<FieldDescriptor> fields = [.. message.Descriptor.Fields.InFieldNumberOrder()];
        // Gathers the messages one level down, both single ones and those in lists. An unset one
        // reads as null and adds nothing.
        var parts = fields.Select(field => field.Accessor.GetValue(message))
            .SelectMany(value => value is IList list ? list.OfType<IMessage>() : value is IMessage part ? [part] : []).ToList();

        // Goes down five times in six where it can, so deep messages are hit as well as the
        // outermost. At the level where it stops, one change in five clears a field and the rest
        // put in an odd value.
        if (parts.Count > 0 && random.Next(6) > 0)
            Spoil(Pick(parts));
        else if (random.Next(5) == 0)
            Pick(fields).Accessor.Clear(message);
        else
            Put(message, Pick(fields));
    }

    /// <summary>The bytes cut short, or with a few of them overwritten.</summary>
    public byte[] Garble(byte[] bytes)
    {
        // Next stays below the length, so a cut takes at least one byte: 10 bytes become 0 to 9.
        // Empty input must end here, as it has no byte to overwrite.
        if (bytes.Length == 0 || random.Next(2) == 0)
            return bytes[..random.Next(bytes.Length)];
        // Overwrites a copy, because the caller's array may be a remembered frame.
        var garbled = bytes.ToArray();
        for (var count = random.Next(1, 5); count > 0; count--)
            garbled[random.Next(garbled.Length)] = (byte)random.Next();
        return garbled;
    }

    private void Put(IMessage message, FieldDescriptor field)
    {
        // A repeated field has no setter, so the value is added to the message's own list and the
        // earlier entries stay.
        if (field.IsRepeated)
            ((IList)field.Accessor.GetValue(message)).Add(ValueFor(field));
        else
            field.Accessor.SetValue(message, ValueFor(field));
    }

    /// <summary>
    /// Each value must have exactly the field's type, or the accessor's cast fails. Clamping keeps
    /// the extremes extreme: long.MaxValue becomes int.MaxValue, where a bare cast would give -1.
    /// The last arm takes the field for a message, so any other scalar type needs an arm above it.
    /// </summary>
    private object ValueFor(FieldDescriptor field) => field.FieldType switch
    {
        FieldType.Int32 => (int)Math.Clamp(Pick(Numbers), int.MinValue, int.MaxValue),
        FieldType.Int64 => Pick(Numbers),
        FieldType.Float => Pick(Floats),
        FieldType.Double => (double)Pick(Floats),
        FieldType.String => random.Next(3) == 0 ? $"{Pick(Numbers)}" : Pick(Texts),
        FieldType.Bytes => ByteString.CopyFromUtf8(Pick(Texts)),
        _ => Invent(field.MessageType),
    };
}
