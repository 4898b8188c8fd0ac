/*
 * Keeps each slot either under a preference key or in a file of its own, as the mode decides.
 * Save, Load and Delete must run under the same mode to meet the same data. Game calls Save and
 * Load, and GameData does the conversion to text or bytes.
 */
using Plugins;

namespace FENWIX.Skiplane;

/// <summary>The store of the slot saves.</summary>
public class GameSaver : Singleton<GameSaver>
{
    public enum Mode
    {
        Binary,
        JSON,
        PlayerPrefs,
    }

    public const int TotalSlots = 1;

    public Mode mode = Mode.Binary;
    public string fileName = "parsnub3d";
    public string binaryFileExtension = "data";

    /// <summary>False when the disk failed, which is logged and leaves the earlier save whole.</summary>
    public bool Save(GameData data, int index)
    {
        try
        {
            // The key is the bare slot number, so slot 0 is stored under "0".
            if (mode == Mode.PlayerPrefs)
                Preferences.Set($"{index}", data.ToJson());
            else if (mode == Mode.JSON)
                SafeFile.Write(GetFilePath(index), data.ToJson());
            else
                SafeFile.Write(GetFilePath(index), data.Write);
            return true;
        }
        catch (Exception error) when (SafeFile.IsDiskFailure(error))
        {
            // The caller learns of the failure only from the false result, on which Game holds
            // back its saving event.
            Log.Error($"Save slot {index} could not be written: {error.Message}");
            return false;
        }
    }

    /// <summary>Null for a slot that is empty or cannot be read.</summary>
    public GameData? Load(int index)
    {
        try
        {
            if (mode == Mode.PlayerPrefs)
                return Preferences.Has($"{index}") ? GameData.FromJson(Preferences.Get($"{index}", "")) : null;
            // The file is looked for first, so an empty slot gives null without a warning in the
            // log.
            var path = GetFilePath(index);
            if (!File.Exists(path))
                return null;
            return mode == Mode.JSON ? GameData.FromJson(File.ReadAllText(path)) : LoadBinary(path);
        }
        catch (Exception error) when (FileFaults.IsUnreadable(error))
        {
            Log.Warning($"Save slot {index} cannot be read and counts as empty: {error.Message}");
            return null;
        }
    }

    public GameData?[] LoadList() => [.. Enumerable.Range(0, TotalSlots).Select(Load)];

    public void Delete(int index)
    {
        if (mode == Mode.PlayerPrefs)
            Preferences.Delete($"{index}");
        else if (File.Exists(GetFilePath(index)))
            File.Delete(GetFilePath(index));
    }

    /// <summary>
    /// Slot 0 is parsnub3d_0.data in binary mode and parsnub3d_0.json in JSON mode by default, so a
    /// changed mode does not find the earlier file.
    /// </summary>
    public string GetFilePath(int index) =>
        $"{DataFolder.Path}/{fileName}_{index}.{(mode == Mode.JSON ? "json" : binaryFileExtension)}";

    static GameData LoadBinary(string path)
    {
        // Disposing the reader also closes the file beneath it, even when Read throws.
        using var reader = new BinaryReader(File.OpenRead(path));
        return GameData.Read(reader);
    }
}
