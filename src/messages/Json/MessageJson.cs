using System.Text;
using System.Text.Json;
using System.Text.Unicode;

namespace Chenglan.Messages;

/// <summary>The JSON form in which record chunks are stored: every field, under its accessor's name. Thread-safe.</summary>
public static class MessageJson
{
    // Skipping an unknown value takes no stack and no message contains itself, so depth needs no limit.
    private static readonly JsonReaderOptions Options = new() { MaxDepth = int.MaxValue };

    /// <summary>The message as UTF-8 text, without white space or a byte-order mark.</summary>
    public static byte[] Write(IMessage message)
    {
        var text = new StringBuilder();
        new MessageJsonWriter(text).WriteMessage(message);
        return Encoding.UTF8.GetBytes(text.ToString());
    }

    /// <summary>Reads a whole UTF-8 text into a new message.</summary>
    /// <exception cref="JsonException">The text is empty, is no JSON, or does not fit the message.</exception>
    public static T Read<T>(ReadOnlySpan<byte> text) where T : IMessage, new()
    {
        if (text.StartsWith(Encoding.UTF8.Preamble))
            text = text[Encoding.UTF8.Preamble.Length..];
        if (!Utf8.IsValid(text))
            throw new JsonException("The text is not UTF-8.");

        var message = new T();
        var json = new Utf8JsonReader(text, Options);
        json.Read();
        MessageJsonReader.For(message.Descriptor).MergeObject(ref json, message);
        json.Read(); // throws on anything but white space
        return message;
    }
}
