using System.Text.Json;
using System.Text.Json.Nodes;

namespace Parsnub.Engine;

/// <summary>A few values under keys, kept as JSON in the data folder. Every change is written at once.</summary>
public static class Preferences
{
    static JsonObject? loaded;

    static JsonObject Values => loaded ??= Load();
    static string FilePath => Path.Combine(DataFolder.Path, "preferences.json");

    public static bool Has(string key) => Values.ContainsKey(key);

    /// <summary>The number or text under the key, or the fallback when there is none of that type.</summary>
    public static T Get<T>(string key, T fallback) =>
        Values[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    public static void Set(string key, JsonNode value)
    {
        Values[key] = value;
        Save();
    }

    public static void Delete(string key)
    {
        if (Values.Remove(key))
            Save();
    }

    internal static void Reset() => loaded = null;

    static void Save() => SafeFile.Write(FilePath, Values.ToJsonString());

    static JsonObject Load()
    {
        if (!File.Exists(FilePath))
            return [];
        try
        {
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return JsonNode.Parse(File.ReadAllText(FilePath), documentOptions: strict) as JsonObject ?? [];
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsDiskFailure(exception))
        {
            Log.Warning($"{FilePath} cannot be read and is ignored: {exception.Message}");
            return [];
        }
    }
}
