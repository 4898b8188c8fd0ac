/*
 * Takes the bot over a broken bridge by hops, dashes and jumps, pier by pier, to the far side.
 */
namespace Parsnub.Playtest;

sealed class Route08 : Route
{
    protected override void Play(Bot bot)
    {
        bot.HopTo("Board 0", "Board 1", "Board 2", "First Pier")
            .DashTo("Stub")
            .JumpTo("Span 0", "Span 1", "Span 2", "Second Pier")
            .WalkTo(On("Spiked Deck", -12.5f, 0));
        // From -12.5 he leaps to -4.5, 4.5 and 13.5, and walks on 1.5 after each to line up the
        // next.
        for (int row = 0; row < 3; row++)
            bot.LeapTo(On("Spiked Deck", row * 9 - 4.5f, 0)).WalkTo(On("Spiked Deck", row * 9 - 3, 0));
        // The way up lands him at 5.5, short of the last row, so he leaps that row again.
        if (bot.WantsStar)
            bot.JumpTo("Under 0", "Under 1", "Footing")
                .TakeStar()
                .BounceOn("Way Up")
                .JumpTo(On("Spiked Deck", 5.5f, 0))
                .LeapTo(On("Spiked Deck", 13.5f, 0));
        bot.DashTo("Third Pier")
            .JumpTo("Last 0", "Last 1")
            .DashTo("Last 2")
            .JumpTo("Last 3", "Last 4", "Far Side")
            .TalkToBaby();
    }
}
