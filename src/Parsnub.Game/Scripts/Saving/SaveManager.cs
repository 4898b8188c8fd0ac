/*
 * Gives typed access to a single SaveData shared by the whole program. The getters go through
 * Loaded, which reads the file on first use, while the setters write straight to memory and reach
 * the disk when Save is called. Loading clears the maps, so it must come before the first value is
 * set.
 */
namespace Plugins;

/// <summary>A typed key-value store over one small file, read at the first question and written on request.</summary>
public static class SaveManager
{
    public const string buildTitle = "Parsnub3D";

    static readonly SaveData data = new();
    static bool loadedData;

    public static string dataPath => $"{DataFolder.Path}/SavesDir/";
    public static string saveDataPath => PathOf("");

    static SaveData Loaded
    {
        get
        {
            if (!loadedData)
                LoadData();
            return data;
        }
    }

    public static int GetInt(string key, int defaultValue) => Get(Loaded.SavedInt, key, defaultValue);

    public static float GetFloat(string key, float defaultValue) => Get(Loaded.SavedFloat, key, defaultValue);

    public static string GetString(string key, string defaultValue) => Get(Loaded.SavedString, key, defaultValue);

    /// <summary>
    /// Unlike the other getters, this one does not ask Preferences when the key is missing.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue) => Loaded.SavedBool.GetValueOrDefault(key, defaultValue);

    public static bool HasKey(string key) => Loaded.HasKey(key);

    public static void SetInt(string key, int value) => data.SavedInt[key] = value;

    public static void SetFloat(string key, float value) => data.SavedFloat[key] = value;

    public static void SetString(string key, string value) => data.SavedString[key] = value;

    public static void SetBool(string key, bool value) => data.SavedBool[key] = value;

    public static void DeleteKey(string key) => data.DeleteKey(key);

    /// <summary>
    /// Writes at once, so the emptied store also replaces the main file, the world slot and the
    /// backup.
    /// </summary>
    public static void DeleteAll()
    {
        data.Clear();
        Save(sameFile: false);
    }

    public static void Save(bool sameFile) => data.Save(sameFile);

    public static bool LoadData()
    {
        // Set before reading, so a load that fails is not tried again at every question.
        loadedData = true;
        data.LoadData();
        return true;
    }

    /// <summary>
    /// An empty variant names the main file, Parsnub3D.IS, and "1" gives Parsnub3D1.IS.
    /// </summary>
    internal static string PathOf(string variant) => $"{dataPath}{buildTitle}{variant}.IS";

    /// <summary>
    /// Forgets what is in memory and leaves the files alone; the next getter reads them again.
    /// </summary>
    internal static void Reset()
    {
        loadedData = false;
        data.Clear();
    }

    /// <summary>
    /// The save file wins, then Preferences, then the caller's default.
    /// </summary>
    static T Get<T>(OrderedDictionary<string, T> map, string key, T defaultValue) =>
        map.TryGetValue(key, out var value) ? value : Preferences.Get(key, defaultValue);
}
