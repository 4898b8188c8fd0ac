/*
 * Walks, hops and jumps the bot along a level with one checkpoint and no star branch, as one chain
 * whose order is the path itself.
 */
namespace Parsnub.Playtest;

sealed class Route01 : Route
{
    protected override void Play(Bot bot) =>
        bot.WalkTo(On("Lane", 0, 4))
            .HopTo("Terrace", "Orchard")
            .Checkpoint("Orchard Flag")
            .HopTo(On("Orchard", 4, 2), "First Stone", "Second Stone", "Meadow")
            .JumpTo(On("Meadow", 0, 3), "Bluff", On("Bluff", -4, 1))
            .WalkTo(On("Bluff", -7, 1), On("Lookout", 4, -1), "Lookout")
            .JumpTo("First Clod", "Second Clod", "Oak Hill")
            .TalkToBaby();
}
