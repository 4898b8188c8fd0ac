/*
 * Copies the fields of Game into SaveManager under fixed keys and back again. saveGame and
 * loadGame must agree on each key and its type, since a value is looked up in the map of its type.
 * Flags go through SetFlag and GetFlag, which store them as the integers 1 and 0. The object is
 * kept across scenes.
 */
using Plugins;

namespace FENWIX.Skiplane;

/// <summary>Carries the progress and the settings between <see cref="Game"/> and the key-value save file.</summary>
public class Saver : Component
{
    /// <summary>A disk that fails is logged and play goes on: the next save tries again.</summary>
    public void saveGame()
    {
        SaveManager.SetInt("highest_level", Game.highest_level);
        SaveManager.SetString("stars_got", Game.stars_got);
        for (var i = 0; i < Game.LevelCount; i++)
            SaveManager.SetFloat($"Time{i}", Game.levelTimes[i]);
        SetFlag("sound_disabled", Game.sound_disabled);
        SetFlag("invert_y", Game.invert_y);
        SetFlag("on_screen_controls", Game.on_screen_controls);
        SetFlag("music_disabled", Game.music_disabled);
        SetFlag("rumble_disabled", Game.rumble_disabled);
        SetFlag("unlockedOverlayShown", Game.unlockedOverlayShown);

        try
        {
            // Memory is already up to date here, so after a disk failure a later save writes these
            // values too.
            SaveManager.Save(sameFile: false);
        }
        catch (Exception error) when (SafeFile.IsDiskFailure(error))
        {
            Log.Error($"The game could not be saved: {error.Message}");
        }
    }

    public void loadGame()
    {
        Game.highest_level = SaveManager.GetInt("highest_level", 0);
        // Makes sure there is a character for every level: with five levels, "101" becomes
        // "10100". A longer string is kept whole.
        Game.stars_got = SaveManager.GetString("stars_got", "").PadRight(Game.LevelCount, '0');
        for (var i = 0; i < Game.LevelCount; i++)
            Game.levelTimes[i] = SaveManager.GetFloat($"Time{i}", Game.NoBestTime);
        Game.sound_disabled = GetFlag("sound_disabled");
        // The one flag that is on when nothing has been saved.
        Game.on_screen_controls = GetFlag("on_screen_controls", defaultValue: true);
        Game.invert_y = GetFlag("invert_y");
        Game.music_disabled = GetFlag("music_disabled");
        Game.rumble_disabled = GetFlag("rumble_disabled");
        Game.unlockedOverlayShown = GetFlag("unlockedOverlayShown");
    }

    protected override void OnCreate() => Object.KeepAcrossScenes();

    protected override void OnDestroy() => Rumbler.instance?.StopRumbleNow();

    static void SetFlag(string key, bool value) => SaveManager.SetInt(key, value ? 1 : 0);

    /// <summary>
    /// Any number but 0 counts as true.
    /// </summary>
    static bool GetFlag(string key, bool defaultValue = false) => SaveManager.GetInt(key, defaultValue ? 1 : 0) != 0;
}
