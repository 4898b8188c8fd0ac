using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Plugins;

namespace FENWIX.Skiplane;

// The progress, the settings and the notes that one scene leaves for the next.
public partial class Game
{
    public const int LevelCount = 50;

    /// <summary>The best time of a level that has none yet.</summary>
    public const float NoBestTime = 600;

    // Saved by Saver.
    public static int highest_level;
    public static string stars_got = "";
    public static readonly float[] levelTimes = new float[LevelCount];
    public static bool sound_disabled;
    public static bool music_disabled;
    public static bool rumble_disabled;
    public static bool invert_y;
    public static bool on_screen_controls;
    public static bool unlockedOverlayShown;

    // Modes, chosen on a world map.
    public static bool possum_mode;
    public static bool timer_mode;

    // Within a level.
    public static bool hideControls;
    public static bool hidePause;

    /// <summary>The present boss or ride has been introduced, so a retry skips the talk.</summary>
    public static bool bossDialogDone;

    // How a world map is entered.
    public static int lastLevelPlayed;
    public static bool mapEnterPause;
    public static bool mapEnterRight;
    public static bool mapEnterLeft;

    // Devices.
    public static bool controllerMode;
    public static bool badController;
    public static bool webMode;
    public static bool mobileWeb;

    /// <summary>The finger that turns the camera, which the on-screen stick leaves alone; -1 for none.</summary>
    public static int lookTouchId;

    public static bool HasStar(int level) => stars_got[level - 1] == '1';

    public static void AwardStar(int level) => stars_got = stars_got.Remove(level - 1, 1).Insert(level - 1, "1");

    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "No host or test may start a run on the last one's state.")]
    internal static void ResetWithEveryRun()
    {
        ResetStatics();
        Runtime.Starting += ResetStatics;
    }

    /// <summary>The one place where the game's process-wide state starts afresh. A new static belongs here.</summary>
    static void ResetStatics()
    {
        SaveManager.Reset();
        highest_level = lastLevelPlayed = 0;
        stars_got = new string('0', LevelCount);
        Array.Clear(levelTimes);
        sound_disabled = music_disabled = rumble_disabled = invert_y = unlockedOverlayShown = false;
        on_screen_controls = true;
        possum_mode = timer_mode = false;
        hideControls = hidePause = bossDialogDone = false;
        mapEnterPause = mapEnterRight = mapEnterLeft = false;
        controllerMode = badController = webMode = mobileWeb = false;
        lookTouchId = -1;
    }
}
