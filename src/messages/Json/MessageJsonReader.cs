/*
 * Keeps one reader for each message type, built on first use. MergeObject walks an object's keys,
 * finds the field for each and has it read the value, going into nested messages through their own
 * readers. Each value is left on its last token, so that the next Read reaches the following key
 * or the end of the object. A repeated key does not fail: a single value is overwritten, a list
 * grows, and a nested message is merged.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;
using Google.Protobuf.Reflection;

namespace Chenglan.Messages;

/// <summary>Reads JSON objects into messages of one type, matching keys to accessors whatever their order and case.</summary>
internal sealed class MessageJsonReader
{
    private static readonly ConcurrentDictionary<MessageDescriptor, MessageJsonReader> Readers = new();

    private readonly MessageParser parser;
    private readonly Field[] fields;

    private MessageJsonReader(MessageDescriptor type)
    {
        parser = type.Parser;
        fields = [.. type.Fields.InFieldNumberOrder().Select(field => new Field(field))];
    }

    /// <summary>
    /// Building a reader calls this again for the nested types, which would not end for a type that
    /// contains itself. Two threads may build the same reader, but one is kept and shared.
    /// </summary>
    public static MessageJsonReader For(MessageDescriptor type) => Readers.GetOrAdd(type, static type => new(type));

    public void MergeObject(ref Utf8JsonReader json, IMessage message)
    {
        JsonValues.Expect(ref json, JsonTokenType.StartObject);
        var index = -1;
        while (json.Read() && json.TokenType != JsonTokenType.EndObject)
        {
            // After an unknown key the index is -1, so the next key is compared with field 0 and
            // otherwise searched for.
            index = IndexOfKey(ref json, expected: index + 1);
            json.Read();
            if (index < 0)
                json.Skip();
            else
                fields[index].Merge(ref json, message);
        }
    }

    private int IndexOfKey(ref Utf8JsonReader json, int expected)
    {
        // Our own files list the fields in order, so they never need the search.
        if (expected < fields.Length && json.ValueSpan.SequenceEqual(fields[expected].Utf8Name))
            return expected;
        // A key with escapes fails the byte comparison above, but is unescaped here and can still
        // match.
        return IndexOfName(JsonValues.ReadText(ref json));
    }

    private int IndexOfName(string name) =>
        Array.FindIndex(fields, field => field.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    private IMessage ReadObject(ref Utf8JsonReader json, IMessage? into = null)
    {
        into ??= parser.ParseFrom(ByteString.Empty);
        MergeObject(ref json, into);
        return into;
    }

    /// <summary>One field of the type, with all that reading it takes looked up beforehand.</summary>
    private sealed class Field(FieldDescriptor descriptor)
    {
        private readonly IFieldAccessor accessor = descriptor.Accessor;
        private readonly FieldType type = descriptor.FieldType;
        private readonly bool isList = descriptor.IsRepeated;
        private readonly MessageJsonReader? nested =
            descriptor.FieldType == FieldType.Message ? For(descriptor.MessageType) : null;

        public string Name => descriptor.PropertyName;
        public byte[] Utf8Name { get; } = Encoding.UTF8.GetBytes(descriptor.PropertyName);

        public void Merge(ref Utf8JsonReader json, IMessage message)
        {
            // A null leaves a list or nested message as it is; for a number or text it goes on to
            // JsonValues and throws.
            if (json.TokenType == JsonTokenType.Null && (isList || nested != null))
                return;

            if (isList)
                AppendArray(ref json, (IList)accessor.GetValue(message));
            else if (nested != null)
                accessor.SetValue(message, nested.ReadObject(ref json, into: (IMessage?)accessor.GetValue(message)));
            else
                accessor.SetValue(message, JsonValues.Read(ref json, type));
        }

        private void AppendArray(ref Utf8JsonReader json, IList list)
        {
            JsonValues.Expect(ref json, JsonTokenType.StartArray);
            // A null element throws, as the check in Merge covers only the field as a whole.
            while (json.Read() && json.TokenType != JsonTokenType.EndArray)
                list.Add(nested?.ReadObject(ref json) ?? JsonValues.Read(ref json, type));
        }
    }
}
