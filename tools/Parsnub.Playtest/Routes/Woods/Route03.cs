/*
 * Bounces the bot from toadstool to toadstool up to the king cap, with a jump to a firm cap after
 * each run of bounces and two checkpoints.
 */
namespace Parsnub.Playtest;

sealed class Route03 : Route
{
    protected override void Play(Bot bot)
    {
        bot.BounceOn("First Toadstool")
            .JumpTo("Shelf", On("Shelf", 7, -6), On("Shelf", 8, 5))
            .BounceOn("Row 0", "Row 1", "Row 2")
            .JumpTo("Rest")
            .Checkpoint("Rest Flag")
            .JumpTo(On("Rest", -1, 7), "Honey Cap")
            .BounceOn("Honey Toadstool")
            .JumpTo("Blue Cap")
            .BounceOn("Blue Toadstool")
            .JumpTo("High Cap")
            .Checkpoint("Cap Flag");
        // The star trip leaves from the high cap and glides back to it, so the next bounce starts
        // there either way.
        if (bot.WantsStar)
            bot.BounceOn("Canopy Toadstool").JumpTo("Bough", "Crown").TakeStar().JumpTo("Bough").GlideTo("High Cap");
        bot.BounceOn("First Carrier Spring", "Second Carrier Spring")
            .JumpTo("Last Cap", "Step Cap", "Launch Cap")
            .BounceOn("Great Toadstool")
            .JumpTo("King Cap")
            .TalkToBaby();
    }
}
