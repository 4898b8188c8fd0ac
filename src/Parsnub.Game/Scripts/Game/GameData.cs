/*
 * Turns one slot's progress into JSON or a compact binary form, and back. Game fills the record,
 * and GameSaver picks the form by its mode. The binary form has no field names or version number,
 * so Write and Read must agree on the order and type of every value.
 */
using System.Text.Json;

namespace FENWIX.Skiplane;

/// <summary>One slot save: the retries, every level's record and two dates.</summary>
public class GameData
{
    public int retries;
    public LevelData[] levels = [];
    public string createdAt = "";
    public string updatedAt = "";

    /// <summary>The record of a new game: nothing won, and the locks as they stand.</summary>
    public static GameData Create() =>
        new()
        {
            retries = Game.Required.initialRetries,
            levels = [.. Game.Required.levels.Select(level => new LevelData { locked = level.locked })],
            createdAt = Time.UtcNow.ToString(),
            updatedAt = Time.UtcNow.ToString(),
        };

    public int TotalStars() => levels.Sum(level => level.CollectedStars());

    public int TotalCoins() => levels.Sum(level => level.coins);

    public string ToJson() => JsonSerializer.Serialize(this, GameDataJson.Default.GameData);

    /// <exception cref="JsonException">The text is not a whole record.</exception>
    public static GameData FromJson(string json) =>
        JsonSerializer.Deserialize(json, GameDataJson.Default.GameData) is { } data
        && data.levels.All(level => level is not null)
            ? data
            : throw new JsonException("The save slot holds no game.");

    internal void Write(BinaryWriter writer)
    {
        // Read takes the values in this same order. Each array is preceded by its length, which
        // tells Read where the array stops.
        writer.Write(retries);
        writer.Write(createdAt);
        writer.Write(updatedAt);
        writer.Write(levels.Length);
        foreach (var level in levels)
        {
            writer.Write(level.locked);
            writer.Write(level.coins);
            writer.Write(level.time);
            writer.Write(level.stars.Length);
            foreach (var star in level.stars)
                writer.Write(star);
        }
    }

    internal static GameData Read(BinaryReader reader)
    {
        // Initializers run from top to bottom, so their order here is the order of the reads.
        // Moving one line would shift every later value.
        return new GameData
        {
            retries = reader.ReadInt32(),
            createdAt = reader.ReadString(),
            updatedAt = reader.ReadString(),
            levels = ReadArray(() =>
                new LevelData
                {
                    locked = reader.ReadBoolean(),
                    coins = reader.ReadInt32(),
                    time = reader.ReadSingle(),
                    stars = ReadArray(reader.ReadBoolean),
                }
            ),
        };

        T[] ReadArray<T>(Func<T> readEntry)
        {
            var count = reader.ReadInt32();
            // Checked before any entry is read. An entry takes at least one byte, a star being the
            // smallest, so a 200-byte file that claims 5000 levels is refused at once.
            if (count < 0 || count > reader.BaseStream.Length)
                throw new FormatException($"A save slot of this size cannot hold {count} entries.");
            // The spread runs every read now, while the reader is at the right place.
            return [.. Enumerable.Range(0, count).Select(_ => readEntry())];
        }
    }
}
