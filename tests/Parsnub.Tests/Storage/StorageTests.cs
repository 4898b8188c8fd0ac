/*
 * Checks the three stores against a temporary folder: files written through SafeFile, typed
 * preferences, and assets registered by path. xUnit makes a new instance for each test, so each
 * has its own folder, which Dispose deletes with its contents. The preference tests start a Stage
 * on that folder through Run, and disposing of it ends the run, so a second Run sees only what
 * reached the disk.
 */
namespace Parsnub.Tests;

public sealed class StorageTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("parsnub-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AWriteThatFailsLeavesTheEarlierFileWhole()
    {
        // The parent folder does not exist yet, so the first write has to create it.
        var path = Path.Combine(folder, "new folder", "save");
        SafeFile.Write(path, "first");
        SafeFile.Write(path, "second");
        // The listing must hold the save alone, which shows that the draft beside it is gone after
        // a good write.
        Assert.Equal([path], Directory.GetFiles(Path.GetDirectoryName(path)!));

        // A device that is always full stands where the draft is written.
        File.CreateSymbolicLink(path + ".tmp", "/dev/full");
        Assert.True(SafeFile.IsDiskFailure(Record.Exception(() => SafeFile.Write(path, "third"))!));
        Assert.Equal("second", File.ReadAllText(path));
    }

    [Fact]
    public void PreferencesOutliveTheRunAndKeepTheirTypes()
    {
        using (Run())
        {
            Preferences.Set("level", 12);
            Preferences.Set("time", 1.5f);
            Preferences.Set("0", "{\"a\":1}");
            Preferences.Set("gone", 1);
            Preferences.Delete("gone");
        }
        using (Run())
        {
            Assert.Equal(
                (12, 1.5f, "{\"a\":1}"),
                (Preferences.Get("level", 0), Preferences.Get("time", 0f), Preferences.Get("0", ""))
            );
            // Asking for a stored key as another type gives the caller's default: "0" holds text,
            // so the int request returns -1.
            Assert.Equal((-1, "none"), (Preferences.Get("0", -1), Preferences.Get("level", "none")));
            Assert.False(Preferences.Has("gone"));
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"level\":1")]
    [InlineData("[1]")]
    [InlineData("{\"level\":1,\"level\":2}")]
    public void DamagedPreferencesReadAsEmpty(string text)
    {
        File.WriteAllText(Path.Combine(folder, "preferences.json"), text);
        using (Run())
            Assert.Equal(5, Preferences.Get("level", 5));
    }

    [Fact]
    public void AssetsAreMadeOnceWhenFirstAskedFor()
    {
        var made = 0;
        // The counter is part of the first name, so a second making would show up as "a2" in the
        // later lookups.
        Assets.RegisterAll<string>("Test/frames", () => [$"a{++made}", "b"]);
        Assert.Equal(0, made);
        Assert.Equal("a1", Assets.Find<string>("Test/frames"));
        Assert.Equal(["a1", "b"], Assets.All<string>("Test/frames"));
        Assert.Null(Assets.Find<string>("Test/frame"));
        Assert.Empty(Assets.All<Texture>("Test/frames"));
    }

    Stage Run() => new(new() { DataFolder = folder });
}
