/*
 * Plays each level's real scene to its exit and notes the music that is heard on the way. A hook
 * after each frame reads the level's player, and the list it builds is compared with the expected
 * order once the run has passed.
 */
using FENWIX.Skiplane;
using Parsnub.Playtest;

namespace Parsnub.Tests;

/// <summary>The themes heard through a whole level, played on its real scene.</summary>
public class LevelMusicTests
{
    [Theory]
    [InlineData(10, "Woods SandwichFight Woods")]
    [InlineData(30, "Toxic PieFight Toxic")]
    [InlineData(40, "Snow CerealFight Snow")]
    [InlineData(50, "Internet ZorareFight Internet")]
    [InlineData(15, "SteedRide")]
    [InlineData(20, "DaikonChase")]
    [InlineData(34, "SundaeChase")]
    [InlineData(35, "ChairLift")]
    public void AFightSwitchesToItsOwnThemeAndBackAndARidePlaysItsOwn(int level, string heard)
    {
        List<string> themes = [];
        var (passed, report) = new LevelRun(level, Errand.Exit).Play(
            (game, _) =>
                game.AfterFrame += () =>
                {
                    var music = MusicPlayer.OfLevel?.Get<AudioSource>();
                    // Only a change from the last noted clip is added, so a theme that returns is
                    // listed again: Woods, SandwichFight, Woods. Clips that are not playing are
                    // passed over.
                    if (music is { IsPlaying: true, Clip: { } clip } && themes.LastOrDefault() != clip.Name)
                        themes.Add(clip.Name);
                }
        );
        Assert.True(passed, report);
        Assert.Equal(heard, string.Join(' ', themes));
    }
}
