/*
 * Builds a CsCheck generator for a message type from its descriptor, so a new field of a known
 * kind is covered without a change here. Of starts with an empty message and folds WithField over
 * the fields. WithField draws its values from Values, which calls Of again for a nested message.
 * This recursion runs while the generator is built, before any sample is drawn, so a message type
 * that contained itself would never finish.
 */
using System.Collections;
using CsCheck;
using Google.Protobuf.Reflection;

namespace Chenglan.Messages.Tests;

/// <summary>Generates messages with arbitrary values in every field.</summary>
internal static class AnyMessage
{
    // JSON has a single NaN, where the bits allow millions.
    private static readonly Gen<float> Floats =
        Gen.OneOf(Gen.Float, Gen.Int.Select(BitConverter.Int32BitsToSingle)).Select(x => float.IsNaN(x) ? float.NaN : x);

    private static readonly Gen<double> Doubles =
        Gen.OneOf(Gen.Double, Gen.Long.Select(BitConverter.Int64BitsToDouble)).Select(x => double.IsNaN(x) ? double.NaN : x);

    /// <summary>
    /// The ranges leave out the surrogates 0xD800 to 0xDFFF, for which ConvertFromUtf32 throws.
    /// Giving the codes up to 0x9F a range of their own makes control characters, quotes and
    /// backslashes frequent.
    /// </summary>
    private static readonly Gen<string> Texts =
        Gen.OneOf(Gen.Int[0, 0x9F], Gen.Int[0xA0, 0xD7FF], Gen.Int[0xE000, 0x10FFFF]).Array[0, 8]
            .Select(codes => string.Concat(codes.Select(char.ConvertFromUtf32)));

    /// <summary>
    /// The lambda makes a fresh message for each sample. WithField changes the message in place, so
    /// a shared one would carry values from sample to sample.
    /// </summary>
    public static Gen<IMessage> Of(MessageDescriptor type) =>
        type.Fields.InFieldNumberOrder().Aggregate(Gen.Const(() => type.Parser.ParseFrom(ByteString.Empty)), WithField);

    private static Gen<IMessage> WithField(Gen<IMessage> messages, FieldDescriptor field)
    {
        // A singular field gets no value or one, so the unset state is covered too.
        var most = field.IsRepeated ? 3 : 1;
        return messages.Select(Values(field).Array[0, most], (message, values) =>
        {
            foreach (var value in values)
            {
                if (field.IsRepeated)
                    ((IList)field.Accessor.GetValue(message)).Add(value);
                else
                    field.Accessor.SetValue(message, value);
            }
            return message;
        });
    }

    /// <summary>
    /// The last arm takes the field for a message, and MessageType throws for other kinds. A schema
    /// that starts to use bool, bytes or an enum needs an arm here first.
    /// </summary>
    private static Gen<object> Values(FieldDescriptor field) => field.FieldType switch
    {
        FieldType.Int32 => Boxed(Gen.Int),
        FieldType.Int64 => Boxed(Gen.Long),
        FieldType.Float => Boxed(Floats),
        FieldType.Double => Boxed(Doubles),
        FieldType.String => Boxed(Texts),
        _ => Boxed(Of(field.MessageType)),
    };

    private static Gen<object> Boxed<T>(Gen<T> values) where T : notnull => values.Select(value => (object)value);
}
