/*
 * Pins down the bytes of the main save file and what a later run recovers when files are cut,
 * damaged, missing or cannot be written. Most tests call SaveSomeProgress to play and save one
 * run, spoil files in the shared SaveFolder, then start another run and read the static state of
 * Game. Text and Entry build the expected bytes by hand, independently of the code that saves.
 */
using System.Text;
using CsCheck;
using FENWIX.Skiplane;
using Plugins;

namespace Parsnub.Tests;

public sealed class SaveFileTests : IDisposable
{
    readonly SaveFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void TheFileAndItsCopiesHaveTheAgreedLayout()
    {
        SaveSomeProgress();

        // The first three numbers count the entries that follow: 7 whole numbers, 50 times and 1
        // text. Times are stored as the bits of a float, and AwardStar(3) sets the third
        // character, so stars count from one.
        byte[] expected =
        [
            .. new[] { 7, 50, 1, 0, 0 }.SelectMany(BitConverter.GetBytes),
            .. Entry("highest_level", 12),
            .. Entry("sound_disabled", 0),
            .. Entry("invert_y", 1),
            .. Entry("on_screen_controls", 1),
            .. Entry("music_disabled", 0),
            .. Entry("rumble_disabled", 0),
            .. Entry("unlockedOverlayShown", 0),
            .. Enumerable
                .Range(0, 50)
                .SelectMany(i => Entry($"Time{i}", BitConverter.SingleToInt32Bits(i == 49 ? 75.5f : 600))),
            .. Text("stars_got"),
            .. Text("001" + new string('0', 47)),
        ];
        string[] names = ["Parsnub3D.IS", "Parsnub3D.ISBackup", "Parsnub3D_Backup_World_Slot0.IS"];
        Assert.Equivalent(names, Directory.GetFiles(folder.PathOf("SavesDir")).Select(Path.GetFileName), strict: true);
        Assert.All(names, name => Assert.Equal(expected, File.ReadAllBytes(folder.PathOf($"SavesDir/{name}"))));
    }

    [Fact]
    public void ASaveCutAtAnyByteLosesNothingWhileItsBackupIsThere()
    {
        var whole = SaveSomeProgress();
        // Both ends are included: an empty file and the whole one.
        for (var length = 0; length <= whole.Length; length++)
        {
            File.WriteAllBytes(folder.MainFile, whole[..length]);
            using var run = folder.Start();
            AssertProgressIsBack();
        }
    }

    [Fact]
    public void NumberedCopiesAreLaidOverWhatADamagedFileYielded()
    {
        // The count of whole numbers, then 16 zero bytes for the other four counts.
        byte[] Counts(int ints) => [.. BitConverter.GetBytes(ints), .. new byte[16]];
        SaveSomeProgress();
        // Three entries are promised and two are there, yet music_disabled is still taken from it.
        File.WriteAllBytes(
            folder.MainFile,
            [.. Counts(3), .. Entry("music_disabled", 1), .. Entry("highest_level", 1)]
        );
        File.WriteAllBytes(folder.PathOf("SavesDir/Parsnub3D1.IS"), [1]);
        // The later of two equal keys wins, and the stray byte at the end does no harm. So
        // highest_level goes from 1 to 4 to 5.
        File.WriteAllBytes(
            folder.PathOf("SavesDir/Parsnub3D2.IS"),
            [.. Counts(2), .. Entry("highest_level", 4), .. Entry("highest_level", 5), 0xFF]
        );

        using var run = folder.Start();
        // The save above had invert_y on, so false shows that the ordinary backup was not
        // consulted here.
        Assert.Equal((5, true, false), (Game.highest_level, Game.music_disabled, Game.invert_y));
    }

    [Fact]
    public void NoiseNeverStopsTheGame()
    {
        var whole = SaveSomeProgress();
        // Up to 8 changed bytes leave most of the layout whole, which gets further into the reader
        // than pure noise does.
        var scratched = Gen.Select(Gen.Int[0, whole.Length - 1], Gen.Byte)
            .Array[1, 8]
            .Select(scratches =>
            {
                var bytes = whole.ToArray();
                foreach (var (at, value) in scratches)
                    bytes[at] = value;
                return bytes;
            });

        Gen.OneOf(Gen.Byte.Array[0, 300], scratched)
            .Sample(
                noise =>
                {
                    // The backup and the slot file get the same noise, so no good copy is left to
                    // fall back on.
                    foreach (
                        var name in new[] { "SavesDir/Parsnub3D.IS", "SavesDir/Parsnub3D.ISBackup", "parsnub3d_0.data" }
                    )
                        File.WriteAllBytes(folder.PathOf(name), noise);
                    using var run = folder.Start();
                    // Star 50 is the last place in the text of stars, so it tries the full length
                    // after a damaged load.
                    Game.AwardStar(50);
                    LevelScore.Required.CollectStar(0);
                    Assert.True(Game.HasStar(50));
                },
                iter: 400,
                threads: 1
            );
    }

    [Fact]
    public void AMissingKeyComesFromThePreferencesAndShortStarsArePadded()
    {
        // The first run must end before the next one starts, as only a new start reads the
        // preference back.
        using (folder.Start())
            Preferences.Set("stars_got", "01");
        using var run = folder.Start();
        Assert.Equal("01" + new string('0', 48), Game.stars_got);
    }

    [Fact]
    public void ASaveThatFailsIsLoggedAndLeavesTheEarlierFile()
    {
        SaveSomeProgress();
        using (var run = folder.Start())
        {
            // A folder in the draft's place stops even an administrator, which permissions would not.
            Directory.CreateDirectory(folder.MainFile + ".tmp");
            Game.highest_level = 13;
            Find.First<Saver>()!.saveGame();
            Assert.Contains("could not be saved", Assert.Single(run.TakeErrors()));
        }
        // The level is 12 again, not the 13 that failed to save.
        using (folder.Start())
            AssertProgressIsBack();
    }

    [Fact]
    public void RotationShiftsTheNumberedCopiesAndDropsTheOldest()
    {
        using var run = folder.Start();
        for (var save = 1; save <= 3; save++)
        {
            File.WriteAllText(folder.MainFile, $"{save}");
            SaveData.OpenSpaceForNewSave(maxBackups: 2);
        }
        // Sorted by name, the newer copy comes first. The text of save 1 is gone, as only two
        // copies may stay.
        Assert.Equal(["3", "2"], Directory.GetFiles(folder.PathOf("SavesDir")).Order().Select(File.ReadAllText));
    }

    byte[] SaveSomeProgress()
    {
        using var run = folder.Start();
        (Game.highest_level, Game.invert_y, Game.levelTimes[49]) = (12, true, 75.5f);
        Game.AwardStar(3);
        Find.First<Saver>()!.saveGame();
        return File.ReadAllBytes(folder.MainFile);
    }

    /// <summary>
    /// Needs a started run, and expects the values that SaveSomeProgress set.
    /// </summary>
    static void AssertProgressIsBack() =>
        Assert.Equal(
            (12, true, 75.5f, true),
            (Game.highest_level, Game.invert_y, Game.levelTimes[49], Game.HasStar(3))
        );

    /// <summary>
    /// One byte of length, then the text. The texts used here are ASCII, so characters and bytes
    /// number the same.
    /// </summary>
    static byte[] Text(string text) => [(byte)text.Length, .. Encoding.UTF8.GetBytes(text)];

    /// <summary>
    /// Entry("invert_y", 1) is 13 bytes: the length 8, eight letters and a four-byte number.
    /// </summary>
    static byte[] Entry(string key, int value) => [.. Text(key), .. BitConverter.GetBytes(value)];
}
