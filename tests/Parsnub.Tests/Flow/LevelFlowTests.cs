/*
 * Takes a small built level through its whole course: digging out, winning, saving, dying,
 * pausing, restarting and leaving. Most cases start with DigOut, because before it the hero has
 * not entered and neither the clock nor the music runs. Time is counted in frames of the host's
 * clock, so waits go on while the game is paused or a transition covers it. The default level is
 * 7, which is why Level8 follows it.
 */
using FENWIX.Skiplane;
using Plugins;

namespace Parsnub.Tests;

public class LevelFlowTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(61)]
    public void ALevelIsWonSavedAndFollowedByTheNext(float fps)
    {
        using var run = new BareLevel(_ => AddStar(), fps: fps, before: () => Game.timer_mode = true);
        var music = run.Rig.Music.Get<AudioSource>();

        // Both presses come before the hero has dug out and must do nothing: the level is not
        // entered, the clock stays at 0 and the time scale at 1.
        run.Tap(PadButton.South);
        run.Tap(PadButton.Start);
        run.Seconds(0.5f);
        Assert.Equal((false, false, 0, 1), (run.Hero.has_entered, music.IsPlaying, run.Rig.Score.time, Time.Scale));

        run.DigOut();
        Assert.True(music.IsPlaying);
        run.WalkToTheExit();
        run.Hear(run.Rig.ExitZone);
        var time = run.Rig.Score.time;
        Assert.InRange(time, 5, 7);

        SaveManager.LoadData();
        // Stored levels count from zero, so level 7 is Time6, the seventh digit of stars_got and
        // levels[6], while highest_level holds 7 itself. Entry levels[7] is level 8, which the win
        // unlocks.
        Assert.Equal((7, time), (SaveManager.GetInt("highest_level", 0), SaveManager.GetFloat("Time6", 0)));
        Assert.StartsWith("00000010", SaveManager.GetString("stars_got", ""));
        Assert.False(music.IsPlaying);

        run.Seconds(3.5f);
        Assert.InRange(run.Hero.Position.Y, 12, 30);
        // Hero and baby must rise together. With these 3.5 s, the next level arrives 6 to 6.7 s
        // after the closing talk.
        Assert.Equal(run.Hero.Position.Y, run.Rig.Baby.Position.Y, tolerance: 1f);
        Assert.InRange(run.Until(() => Scenes.ActiveName == "Level8"), 2.5f, 3.2f);

        var slot = GameSaver.Required.Load(0)!;
        Assert.Equal((time, 1, false), (slot.levels[6].time, slot.TotalStars(), slot.levels[7].locked));

        // The level is built again, AddStar included, but a star already won must not be there to
        // take twice.
        run.Load("Level7");
        Assert.Null(Find.First<Star>());
    }

    [Fact]
    public void ADiskThatFailsDoesNotKeepTheHeroFromTheNextLevel()
    {
        using var run = new BareLevel(before: () => Game.possum_mode = true).DigOut();
        // A directory standing where a save file belongs makes the write fail. There are two such
        // paths, hence two errors, and taking them keeps the expected failures from failing the
        // test.
        Directory.CreateDirectory(SaveManager.saveDataPath);
        Directory.CreateDirectory(GameSaver.Required.GetFilePath(0));

        run.WalkToTheExit();
        run.Until(() => Scenes.ActiveName == "Level8");
        Assert.Equal(2, run.TakeErrors().Length);
    }

    [Fact]
    public void DeathLeadsToTheNewestCheckpointUntilTheRetriesRunOut()
    {
        using var run = new BareLevel(_ =>
        {
            foreach (var z in new[] { 5, 12 })
            {
                var flag = BareLevel.Block("Checkpoint", 0, z);
                flag.Add(new Checkpoint { respawn = flag });
            }
        }).DigOut();
        // The way to 12 passes the flag at 5, and the walk back touches it again. The hero must
        // still return at 12, so an earlier flag does not win back its place.
        run.Walk(0, 12);
        run.Walk(0, 5);
        run.Rig.Controller.AddCoins(3);

        run.WalkOffTheEdge();
        run.Until(() => LevelPauser.Required.canPause);
        Assert.Equal(12, run.Hero.Position.Z, tolerance: 0.1f);
        // Visits is still 1: a death with a retry left moves the hero within the same scene and
        // costs him the coins.
        Assert.Equal((true, 0, 0, 1), (run.Hero.isAlive, Game.Required.retries, run.Rig.Score.coins, run.Visits));

        run.WalkOffTheEdge();
        Assert.InRange(run.Until(() => run.Visits == 2), 1, 1.2f);
        // Taking a retry away at zero must leave zero, not a negative count.
        Game.Required.Get<GameController>().AddRetries(-1);
        Assert.Equal((false, 0), (run.Hero.has_entered, Game.Required.retries));
    }

    [Fact]
    public void PausingStopsTheClockAndThePressThatResumesDoesNothingElse()
    {
        using var run = new BareLevel().DigOut();
        var music = run.Rig.Music.Get<AudioSource>();

        run.Tap(PadButton.Start);
        var time = run.Rig.Score.time;
        run.Seconds(1);
        Assert.Equal((0, time, 0.2f), (Time.Scale, run.Rig.Score.time, music.Volume));

        // South resumes the game and is also the jump button. Still standing on the ground five
        // frames later shows that the press was used up by the menu.
        run.Tap(PadButton.South);
        run.Frames(5);
        Assert.Equal((1, 0.5f, true), (Time.Scale, music.Volume, run.Hero.isGrounded));
    }

    [Fact]
    public void APausedLevelCanBeRestartedOnceAndLeftForItsMap()
    {
        using var run = new BareLevel(number: 11).DigOut();
        run.Tap(PadButton.Start);
        // The later presses fall while the first restart is still under way. Visits ends at 2, the
        // first load and a single reload.
        for (var press = 0; press < 3; press++)
        {
            run.Rig.Controller.Restart();
            run.Seconds(0.25f);
        }
        run.Seconds(6);
        Assert.Equal((2, 1), (run.Visits, Time.Scale));

        run.Tap(PadButton.Start);
        run.Rig.Controller.Exit();
        run.Until(() => Scenes.ActiveName == "MapBeach");
        // Leaving records the level as last played but not as won, so highest_level stays 0.
        Assert.Equal((11, true, 0), (Game.lastLevelPlayed, Game.mapEnterPause, Game.highest_level));
        run.Until(() => Time.Scale == 1 && Transitioner.Instance!.CanTransition());
        Assert.Null(Find.First<BlockOrderer>());
    }

    [Fact]
    public void Level40EndsWithBothWalkingIntoTheGateway()
    {
        using var run = new BareLevel(
            rig =>
            {
                (rig.Dance.level40, rig.Dance.lerpy) = (true, true);
                var gateway = BareLevel.Block(ExitDance.GatewayName, 0, 41, height: 3, size: 8);
                (gateway.Tag, gateway.Get<Collider>().IsTrigger) = (GameTags.RideEnd, true);
            },
            number: 40
        ).DigOut();
        run.WalkToTheExit();
        run.Hear(run.Rig.ExitZone);

        run.Seconds(6.5f);
        Assert.InRange(run.Rig.Baby.Position.Z, 36, 39);
        Assert.InRange(run.Hero.Position.Z, 35, 42);
        // The walk must be seen before the screen is covered, so after 6.5 s no transition may
        // have begun.
        Assert.True(Transitioner.Instance!.CanTransition());
        run.Until(() => Scenes.ActiveName == "CutsceneInternet");
    }

    [Fact]
    public void SteadyPlayAllocatesNothing()
    {
        using var run = new BareLevel().DigOut();
        // Three seconds of play let one-time allocations happen before the counting starts.
        run.Seconds(3);
        Assert.Equal(0, run.AllocatedOver(120));
    }

    static void AddStar()
    {
        var star = BareLevel.Block("Star", 0, 10);
        star.Add(new Star { display = star.AddChild("Model") });
    }
}
