/*
 * Takes the bot from the Jetty over several ships to the baby, in steps that each rely on the
 * place reached before.
 */
namespace Parsnub.Playtest;

sealed class Route13 : Route
{
    protected override void Play(Bot bot)
    {
        bot.WalkTo(On("Jetty", 0, -16))
            .DodgeTo(On("Jetty", 0, 14), "Sloop", On("Sloop", 2, 15))
            .JumpTo("Cask 1", "Cask 2", "Brig")
            .Checkpoint("Brig Flag")
            .DodgeTo(On("Brig", 1.2f, 6), On("Brig", 2.5f, 17))
            .JumpTo("Gangway 1")
            .DodgeTo(On("Gangway 1", 0, 9), On("Gangway 2", 0, 5), On("Gangway 3", 0, 6))
            .JumpTo("Reef 1", "Reef 2", On("Flagship", 2, 24))
            .Checkpoint("Flagship Flag")
            .DodgeTo(On("Flagship", -2.5f, -1));
        // This detour has no way back: after the star, the jump to the Quarterdeck starts from the
        // Crow's Nest instead of the Flagship's deck, and must work from both.
        if (bot.WantsStar)
            bot.ClimbPole("Lower Shroud")
                .JumpTo("Fighting Top")
                .ClimbPole("Upper Shroud")
                .JumpTo("Crow's Nest")
                .TakeStar();
        bot.JumpTo(On("Quarterdeck", -3, 0), "Poop").TalkToBaby();
    }
}
