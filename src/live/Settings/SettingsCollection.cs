using System.Text.Encodings.Web;
using System.Text.Json;

namespace Chenglan.Live;

/// <summary>One switch of the display settings, as stored.</summary>
internal sealed record SettingItem(string? name, bool value);

/// <summary>A scene's display settings, as stored. A view distance of 0 means that none was chosen.</summary>
internal sealed record SettingsCollection(IReadOnlyList<SettingItem?>? settings, float fieldViewValue)
{
    private static readonly JsonSerializerOptions Json = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Null for a file that is missing or damaged.</summary>
    public static SettingsCollection? Read(string path)
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<SettingsCollection>(DataFile.TryRead(path), Json) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public void Write(string path) => AtomicFile.TryReplace(path, JsonSerializer.SerializeToUtf8Bytes(this, Json));
}
