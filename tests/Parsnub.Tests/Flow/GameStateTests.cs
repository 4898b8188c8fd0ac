/*
 * Checks the state that outlives a scene: the static fields of Game, the pad mode, the route
 * between levels and the map music. Most cases start an engine of their own, because a new run is
 * what puts the statics back. Logged errors fail a case when its Stage is disposed.
 */
using FENWIX.Skiplane;
using Parsnub.Content;

namespace Parsnub.Tests;

public sealed class GameStateTests : IDisposable
{
    readonly SaveFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void EveryStaticStartsAfreshInANewRun()
    {
        // GetFields without flags finds public fields only, and the filter drops constants and
        // readonly fields, which cannot be set here.
        var statics = typeof(Game)
            .GetFields()
            .Where(field => field is { IsStatic: true, IsLiteral: false, IsInitOnly: false })
            .ToList();
        List<object?> fresh;
        using (new Stage())
        {
            fresh = statics.ConvertAll(field => field.GetValue(null));
            // Each value must end up different, or a static that is not reset would go unnoticed.
            // A bool flips, an int becomes 9 and the rest get a string, so a float field, for one,
            // would make SetValue throw and needs a case of its own.
            foreach (var field in statics)
                field.SetValue(
                    null,
                    field.GetValue(null) switch
                    {
                        bool flag => !flag,
                        int => 9,
                        _ => "changed",
                    }
                );
        }
        using (new Stage())
            Assert.Equal(fresh, statics.ConvertAll(field => field.GetValue(null)));
    }

    [Fact]
    public void TheGameCanBeginInAnyOfItsScenes()
    {
        Assert.True(GameContent.CreateScenes().Contains(GameContent.FirstScene));
        foreach (var name in GameContent.CreateScenes().Names)
        {
            // Load already runs one frame, so each scene gets four in its own engine.
            using var run = new Stage(new() { Scenes = GameContent.CreateScenes() }).Load(name);
            run.Frames(3);
            Assert.Equal(Game.NoBestTime, Game.levelTimes[0]);
        }
    }

    [Fact]
    public void OnlyAPressOnARealPadSwitchesControllerModeOn()
    {
        using var run = folder.Start();
        bool ModeAfterPressOn(Gamepad pad)
        {
            Input.Connect(pad);
            run.Frames(1);
            // Checked after connecting but before the press, so a connection alone must not switch
            // the mode on, and a mode left by the pad before must be gone.
            Assert.False(Game.controllerMode);
            pad.Set(PadButton.South, true);
            run.Frames(1);
            var mode = Game.controllerMode;
            Input.Disconnect(pad);
            run.Frames(1);
            return mode;
        }

        Assert.False(ModeAfterPressOn(new("Gamepad")));
        Assert.True(ModeAfterPressOn(new("xinput")));
        Assert.False(ModeAfterPressOn(new("pad") { ProductName = "uinput-fpc" }));
        Assert.False(ModeAfterPressOn(new("xinput")));
    }

    /// <summary>
    /// Level 10 is the last on its map: it leads to a cutscene, or straight to Level11 in possum
    /// mode, while level 11 already belongs to MapBeach.
    /// </summary>
    [Theory]
    [InlineData(9, false, "Level10", "MapWoods")]
    [InlineData(10, false, "CutsceneBeach", "MapWoods")]
    [InlineData(10, true, "Level11", "MapWoods")]
    [InlineData(11, false, "Level12", "MapBeach")]
    [InlineData(30, false, "CutsceneSnow", "MapToxic")]
    [InlineData(40, false, "CutsceneInternet", "MapSnow")]
    [InlineData(50, true, "Ending", "MapInternet")]
    public void LevelsLeadOnAndBack(int level, bool possum, string next, string map)
    {
        using var run = new Stage();
        Game.possum_mode = possum;
        Assert.Equal((next, map), (LevelRoutes.SceneAfter(level), LevelRoutes.MapOf(level)));
    }

    [Fact]
    public void OneMapMusicPlaysOnFromMapToMap()
    {
        static void Map()
        {
            var music = new SceneObject("menuMusic");
            music.Add(new AudioSource { Clip = Content.Sound.Music.Map, Loop = true });
            music.Add<MenuMusic>();
        }
        using var run = new Stage().Load(Map, "MapWoods");
        Find.First<MenuMusic>()!.PlayMusic();
        Game.music_disabled = true;
        // The second map builds a menuMusic of its own, yet one must remain. It keeps playing at
        // volume 0, since disabling music mutes it without stopping it.
        run.Load(Map, "MapBeach");

        var source = Assert.Single(Find.All<MenuMusic>().ToList()).Get<AudioSource>();
        Assert.Equal((true, 0), (source.IsPlaying, source.Volume));
    }
}
