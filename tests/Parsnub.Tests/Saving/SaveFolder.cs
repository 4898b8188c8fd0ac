using FENWIX.Skiplane;

namespace Parsnub.Tests;

/// <summary>A data folder that outlives a run, so that a test can quit the game and start it again.</summary>
sealed class SaveFolder(string? existing = null) : IDisposable
{
    public string Root { get; } = existing ?? Directory.CreateTempSubdirectory("parsnub.IS-").FullName;

    public string MainFile => PathOf("SavesDir/Parsnub3D.IS");

    public string PathOf(string name) => Path.Combine(Root, name);

    /// <summary>Starts a run in a bare "Level2" of three levels, of which only the first is open.</summary>
    public Stage Start(GameSaver.Mode mode = GameSaver.Mode.Binary, int year = 2030) =>
        new Stage(new() { DataFolder = Root, UtcNow = () => new(year, 1, 2) }).Load(
            () =>
            {
                var game = new SceneObject("__GAME__");
                game.Add(new Game { levels = [.. Enumerable.Range(1, 3).Select(Record)] });
                game.Add<Saver>();
                game.Add(new GameSaver { mode = mode });
                new SceneObject("Level").Add<LevelScore>();
            },
            "Level2"
        );

    public void Dispose() => Directory.Delete(Root, recursive: true);

    static GameLevel Record(int number) => new() { scene = $"Level{number}", locked = number > 1 };
}
