/*
 * Carries the bot over a level of hoists, springs and cranes, where most legs wait on something
 * that moves. Each ride is caught at its stop 0 and left at stop 1.
 */
namespace Parsnub.Playtest;

sealed class Route28 : Route
{
    protected override void Play(Bot bot)
    {
        bot.WalkTo(On("Quay", 0, 10))
            .Ferry("First Hoist", from: 0, to: 1)
            .JumpTo([.. Row("Stack", 3), "Wharf"])
            .Checkpoint("Wharf Flag")
            .WalkTo(On("Wharf", 0, 6))
            .BounceOn("Carrier 1 Spring")
            .JumpTo(On("Stack 4", 0, 0))
            .BounceOn("Carrier 2 Spring")
            .JumpTo("High Stage")
            .Checkpoint("Stage Flag")
            .WalkTo(On("High Stage", -5, 0));
        // Relay 1 hands him to relay 2 and that one to relay 3, with no landing named between
        // them, so the order matters.
        for (int i = 1; i <= 3; i++)
            bot.Ferry($"Relay {i}", from: 0, to: 1);
        bot.JumpTo("Far Stage")
            .Checkpoint("Far Flag")
            .WalkTo(On("Far Stage", 0, 5))
            .BounceOn("Carrier 3 Spring")
            .JumpTo(On("Counterweight", 0, 0), On("Back Jib", -1.2f, -10), On("Back Jib", -1.2f, 10));
        // With the star he ends on the cab, and without it at the far end of the back jib, so the
        // talk must be reachable from both.
        if (bot.WantsStar)
            bot.WalkTo(On("Cab", -4, 6), On("Jib", 0, 9))
                .BounceOn("Tip Carrier Spring")
                .JumpTo("Tip")
                .TakeStar()
                .JumpTo(On("Tip", 0, -3))
                .DashTo("Jib")
                .WalkTo(On("Cab", -4, 6), On("Cab", -5, 0));
        bot.TalkToBaby();
    }
}
