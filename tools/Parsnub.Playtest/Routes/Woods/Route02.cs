/*
 * Takes the bot from the camp over trunks and stumps to the last stump in one unbranched chain,
 * with a checkpoint halfway at the shelf.
 */
namespace Parsnub.Playtest;

sealed class Route02 : Route
{
    protected override void Play(Bot bot) =>
        bot.HopTo(On("Camp", 4, 4), "First Step", "Second Step")
            .WalkTo(On("Fallen Trunk", 0, -6), On("Fallen Trunk", 0, 7), On("Clearing", 3, 3))
            .JumpTo("Low Stump", "High Stump", "Far Stump", "Shelf")
            .Checkpoint("Shelf Flag")
            .HopTo("Crag")
            .JumpTo("Crag Stump", "Dip Stump", "Tall Stump", "Landing", "Root", "Old Stump")
            .TalkToBaby();
}
