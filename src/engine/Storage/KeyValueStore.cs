using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Chenglan.Engine;

/// <summary>Small remembered values in one JSON file, saved at every change; if saving fails they last for this run.</summary>
public sealed class KeyValueStore(string path)
{
    private readonly Dictionary<string, string> values = Read(path);

    /// <summary>The store that belongs to a data folder.</summary>
    public static KeyValueStore In(string dataFolder) => new(Path.Combine(dataFolder, "preferences.json"));

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>The empty text when nothing is stored.</summary>
    public string GetString(string key) => values.GetValueOrDefault(key, "");

    /// <summary>0 when no number is stored.</summary>
    public int GetInt(string key) => int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : 0;

    public void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public void Set(string key, string value)
    {
        if (values.GetValueOrDefault(key) == value)
            return;
        values[key] = value;
        Save();
    }

    public void Remove(string key)
    {
        if (values.Remove(key))
            Save();
    }

    private void Save()
    {
        var json = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(json, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
                writer.WriteString(key, value);
            writer.WriteEndObject();
        }
        AtomicFile.TryReplace(path, json.WrittenSpan.ToArray());
    }

    private static Dictionary<string, string> Read(string path)
    {
        if (!File.Exists(path))
            return [];
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllText(path));
            // Every value is saved as text; one of another kind is damage, and reads as missing.
            return json.RootElement.EnumerateObject()
                .Where(entry => entry.Value.ValueKind == JsonValueKind.String)
                .ToDictionary(entry => entry.Name, entry => entry.Value.GetString()!);
        }
        catch (Exception error)
            when (error is JsonException or InvalidOperationException or ArgumentException || FileError.Is(error))
        {
            Log.Info($"Ignoring {path}: {error.Message}");
            return [];
        }
    }
}
