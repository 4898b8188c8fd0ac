/*
 * Threads the level by timing: before crossing a hazard he stands at a chosen spot and waits for
 * it to sink, or in one case for spikes to rise. Balloons carry him between the platforms, and
 * flags mark the porch, pause and basket. The vault with the star is a there-and-back trip from
 * the basket.
 */
namespace Parsnub.Playtest;

sealed class Route44 : Route
{
    protected override void Play(Bot bot)
    {
        bot.WalkTo(On("Desktop", 0, -7))
            .WaitForSinking("Banner 1")
            .WalkTo(On("Desktop", 0, 24))
            .BounceOn("Balloon 1", "Balloon 2")
            .JumpTo("Porch")
            .Checkpoint("Porch Flag")
            .SpinThrough("Close")
            .WalkTo(On("Terms", 0, -16))
            .WaitForSinking("Clause 1")
            .WalkTo(On("Agreed", 3, 0), On("Agreed", 0, 3))
            .WaitForSinking("Offer 1 Spikes")
            .JumpTo("Offer 1", "Offer 2", "Offer 3", "Pause")
            .Checkpoint("Pause Flag")
            .WalkTo(On("Pause", 4, 0))
            .WaitForRising("Offer 4 Spikes")
            .BounceOn("Balloon 3")
            .JumpTo("Offer 4")
            .BounceOn("Balloon 4")
            .JumpTo("Offer 5", "Basket")
            .Checkpoint("Basket Flag");
        if (bot.WantsStar)
        {
            bot.WalkTo(On("Vault", 0, -10.5f));
            // Each plate is waited for from the one before, so he never steps on without a fresh
            // wait. He stops 0.6 off centre, on the opposite side when returning.
            for (int plate = 1; plate <= 4; plate++)
                bot.WaitForSinking($"Offbeat {plate}").WalkTo(On($"Offbeat {plate}", 0, -0.6f));
            bot.TakeStar(Moves.Walk).WalkTo(On("Vault", 0, 9));
            for (int plate = 4; plate >= 1; plate--)
                bot.WaitForSinking($"Offbeat {plate}").WalkTo(On($"Offbeat {plate}", 0, 0.6f));
            // Back to the middle of the basket, where the balloon run starts in both cases.
            bot.WalkTo(On("Basket", 0, 0));
        }
        bot.BounceOn("Balloon 5", "Balloon 6", "Balloon 7", "Balloon 8")
            .JumpTo("Queue")
            .WalkTo(On("Claim", 0, -13))
            .WaitForSinking("Catch 1")
            .TalkToBaby(Moves.Walk);
    }
}
