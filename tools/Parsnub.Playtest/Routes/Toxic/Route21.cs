/*
 * Follows the shore past the Lido, crosses three ponds and leaps the gaps of a pier to reach the
 * Baby.
 */
namespace Parsnub.Playtest;

sealed class Route21 : Route
{
    protected override void Play(Bot bot)
    {
        bot.WalkTo(On("Strand", -1, 4), On("Strand", -3.5f, 8), On("Strand", -3.5f, 18))
            .JumpTo("Bank 1", On("Bank 2", 2, 0), "Bank 3", "Groyne")
            .Checkpoint("Groyne Flag")
            .JumpTo(On("Lido", -20, -4))
            .WalkTo(On("Lido", -18.5f, 7), On("Lido", -7, 7), On("Lido", -6, -7), On("Lido", 6, -7))
            .WalkTo(On("Lido", 7, 7), On("Lido", 19, 7))
            .Checkpoint("Promenade Flag");
        // The detour ends on the Promenade, where the way to the ponds begins.
        if (bot.WantsStar)
            bot.JumpTo(On("Spit", 0, -17))
                .DodgeTo(On("Spit", 0, 11))
                .JumpTo("Star Drum")
                .TakeStar()
                .DodgeTo(On("Spit", 0, -17))
                .JumpTo("Promenade");
        for (int i = 1; i <= 3; i++)
        {
            // Gives -3, 3, -3 for ponds 1 to 3, and each pond is crossed straight along its x.
            float x = i == 2 ? 3 : -3;
            bot.JumpTo(On($"Pond {i}", x, 6)).WalkTo(On($"Pond {i}", x, -6.5f));
        }
        // Runs from z 19 down to -20, with leaps of about 9, 8.5 and 8 between the walks.
        bot.Checkpoint("Pier Flag")
            .JumpTo(On("Pier", -2, 19))
            .WalkTo(On("Pier", -2, 12))
            .LeapTo(On("Pier", -1, 3))
            .WalkTo(On("Pier", 0, -0.5f))
            .LeapTo(On("Pier", 0, -9))
            .WalkTo(On("Pier", 0, -12))
            .LeapTo(On("Pier", 0, -20))
            .JumpTo("Pier Head")
            .TalkToBaby();
    }
}
