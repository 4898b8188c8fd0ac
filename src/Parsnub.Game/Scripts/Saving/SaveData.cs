/*
 * Holds one map for each type of value and turns them into a binary file and back. LoadData fills
 * the maps through TryRead and Read, going on to older copies when a file cannot be read. Save
 * writes the main file through Write and then copies it. Read and Write share one layout, five
 * counts and then five sections, so a change to one needs the same change in the other.
 */
namespace Plugins;

/// <summary>The contents of the key-value save file, and the files that hold them.</summary>
public class SaveData
{
    public const int worldSaveSlot = 0;

    public readonly OrderedDictionary<string, int> SavedInt = [];
    public readonly OrderedDictionary<string, float> SavedFloat = [];
    public readonly OrderedDictionary<string, bool> SavedBool = [];
    public readonly OrderedDictionary<string, string> SavedString = [];
    public readonly OrderedDictionary<string, int> SavedVisited = [];

    static string MainFile => SaveManager.saveDataPath;
    /// <summary>
    /// The suffix goes after the extension here, while the numbered and world slot files carry
    /// theirs before it, through PathOf.
    /// </summary>
    static string BackupFile => MainFile + "Backup";
    static string WorldSlotFile => SaveManager.PathOf($"_Backup_World_Slot{worldSaveSlot}");

    static string NumberedFile(int number) => SaveManager.PathOf($"{number}");

    /// <summary>
    /// A key may be present in several maps at once, as each type has its own, so one hit in any of
    /// them is enough.
    /// </summary>
    public bool HasKey(string key) =>
        SavedInt.ContainsKey(key)
        || SavedFloat.ContainsKey(key)
        || SavedBool.ContainsKey(key)
        || SavedString.ContainsKey(key)
        || SavedVisited.ContainsKey(key);

    /// <summary>
    /// Removes the key from every map, whatever type it was stored under; a key that is absent is
    /// no error.
    /// </summary>
    public void DeleteKey(string key)
    {
        SavedInt.Remove(key);
        SavedFloat.Remove(key);
        SavedBool.Remove(key);
        SavedString.Remove(key);
        SavedVisited.Remove(key);
    }

    public void Clear()
    {
        SavedInt.Clear();
        SavedFloat.Clear();
        SavedBool.Clear();
        SavedString.Clear();
        SavedVisited.Clear();
    }

    /// <summary>Reads the main file. What a damaged file yields is kept, and its fallbacks are laid over it.</summary>
    public void LoadData()
    {
        Clear();
        try
        {
            Directory.CreateDirectory(SaveManager.dataPath);
        }
        catch (Exception error) when (SafeFile.IsDiskFailure(error))
        {
            // No folder means no save. The player hears of it when there is something to lose.
            return;
        }

        // Without a main file the maps stay empty and no copy is tried: the fallbacks are for a
        // file that exists but cannot be read.
        if (!File.Exists(MainFile) || TryRead(MainFile))
            return;
        // Number 2 is tried after number 1 has failed, and not at all when number 1 is missing.
        if (File.Exists(NumberedFile(1)) && (TryRead(NumberedFile(1)) || TryRead(NumberedFile(2))))
            return;
        TryRead(BackupFile);
    }

    public void Save(bool sameFile)
    {
        // The main file comes first: if writing it throws, the copies below are not reached and
        // keep their earlier contents.
        SafeFile.Write(MainFile, Write);
        if (!sameFile)
            File.Copy(MainFile, WorldSlotFile, overwrite: true);
        File.Copy(MainFile, BackupFile, overwrite: true);
    }

    /// <summary>Moves the numbered copies up by one, dropping the oldest, and makes the main file number 1.</summary>
    public static void OpenSpaceForNewSave(int maxBackups)
    {
        if (File.Exists(NumberedFile(maxBackups)))
            File.Delete(NumberedFile(maxBackups));
        // Counts down so that each target has been vacated before a file moves into it. With
        // maxBackups at 3, number 3 is deleted, 2 becomes 3, 1 becomes 2, and the main file
        // becomes 1.
        for (var number = maxBackups - 1; number >= 1; number--)
            MoveIfPresent(NumberedFile(number), NumberedFile(number + 1));
        MoveIfPresent(MainFile, NumberedFile(1));

        static void MoveIfPresent(string from, string to)
        {
            if (File.Exists(from))
                File.Move(from, to, overwrite: true);
        }
    }

    /// <summary>
    /// False means that reading broke off on a disk or format error; entries read before that
    /// remain in the maps. Any other exception passes through to the caller.
    /// </summary>
    bool TryRead(string path)
    {
        try
        {
            using var reader = new BinaryReader(File.OpenRead(path));
            Read(reader);
            return true;
        }
        catch (Exception error) when (FileFaults.IsUnreadable(error))
        {
            return false;
        }
    }

    void Read(BinaryReader reader)
    {
        // The five counts stand together at the head, with strings before bools, and the sections
        // follow in the same order. There are no markers between them, so one wrong count shifts
        // all that comes after.
        var ints = reader.ReadInt32();
        var floats = reader.ReadInt32();
        var strings = reader.ReadInt32();
        var bools = reader.ReadInt32();
        var visited = reader.ReadInt32();
        ReadSection(ints, SavedInt, reader.ReadInt32);
        ReadSection(floats, SavedFloat, reader.ReadSingle);
        ReadSection(strings, SavedString, reader.ReadString);
        ReadSection(bools, SavedBool, reader.ReadBoolean);
        ReadSection(visited, [], reader.ReadInt32);

        void ReadSection<T>(int count, OrderedDictionary<string, T> map, Func<T> readValue)
        {
            // Assigning by index lets a repeated key overwrite the earlier value instead of
            // throwing, which also lets a fallback file be read over a partly read one.
            for (var i = 0; i < count; i++)
                map[reader.ReadString()] = readValue();
        }
    }

    void Write(BinaryWriter writer)
    {
        writer.Write(SavedInt.Count);
        writer.Write(SavedFloat.Count);
        writer.Write(SavedString.Count);
        writer.Write(SavedBool.Count);
        writer.Write(SavedVisited.Count);
        WriteSection(SavedInt, writer.Write);
        WriteSection(SavedFloat, writer.Write);
        WriteSection(SavedString, writer.Write);
        WriteSection(SavedBool, writer.Write);
        WriteSection(SavedVisited, writer.Write);

        void WriteSection<T>(OrderedDictionary<string, T> map, Action<T> writeValue)
        {
            foreach (var (key, value) in map)
            {
                writer.Write(key);
                writeValue(value);
            }
        }
    }
}
