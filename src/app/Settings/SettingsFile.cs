/*
 * Reads the client's settings from JSON and checks every address among them before handing them
 * on. Read parses the bytes, or takes the defaults if there are none, then FirstBadAddress applies
 * AddressRules. Bad JSON and bad addresses both end as a SettingException, which LaunchCommand
 * prints as one line.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Chenglan.App;

/// <summary>"settings.json" in the data folder: any of the <see cref="ClientSettings"/>, by name.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    /// <summary>
    /// Disallowing unmapped members turns a misspelt name into a JsonException, and respecting
    /// annotations does the same for a null where the setting's type forbids it.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <exception cref="SettingException">The file names an unknown setting, or gives one an unusable value.</exception>
    public static ClientSettings Read(string dataFolder)
    {
        var path = Path.Combine(dataFolder, Name);
        try
        {
            var settings = DataFile.TryRead(path) is { } bytes ? Parse(bytes) : new();
            // The pattern matches only when a bad address was found. The exception thrown here is
            // no JsonException, so the catch below leaves it alone.
            return FirstBadAddress(settings) is var (name, problem) ? throw Wrong(path, name, problem) : settings;
        }
        catch (JsonException error)
        {
            // A path of "$.server" becomes "server", and a bare "$" becomes empty, which Wrong
            // words as "the text". LineNumber counts from zero, hence the 1.
            throw Wrong(path, error.Path?.TrimStart('$', '.'), $"is unknown or cannot be read (line {error.LineNumber + 1})");
        }
    }

    /// <summary>
    /// A file that holds just the JSON word null also gives the defaults.
    /// </summary>
    private static ClientSettings Parse(byte[] bytes) =>
        JsonSerializer.Deserialize<ClientSettings>(new MemoryStream(bytes), Json) ?? new();

    /// <summary>
    /// Reflection covers a new public Uri property without a change here, but AddressRules then
    /// holds it to its default rule. Null addresses are skipped.
    /// </summary>
    private static (string Name, string Problem)? FirstBadAddress(ClientSettings settings)
    {
        foreach (var property in typeof(ClientSettings).GetProperties(BindingFlags.Instance | BindingFlags.Public))
        {
            if (property.GetValue(settings) is Uri address && AddressRules.Problem(property.Name, address) is { } problem)
                return (JsonNamingPolicy.CamelCase.ConvertName(property.Name), problem);
        }
        return null;
    }

    private static SettingException Wrong(string path, string? setting, string problem) =>
        new($"{path}: {(string.IsNullOrEmpty(setting) ? "the text" : $"the setting \"{setting}\"")} {problem}.");
}
