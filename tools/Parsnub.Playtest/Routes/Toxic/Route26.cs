/*
 * Runs the bot through a kitchen level by slipping under moving figures between pairs of points
 * and jumping the gaps between them. Both the star branch and the plain path leave it on the
 * store.
 */
namespace Parsnub.Playtest;

sealed class Route26 : Route
{
    protected override void Play(Bot bot)
    {
        bot.PassUnder("Trainee", On("Kitchen", 0, 2), On("Kitchen", 0, 10));
        // The legs are 8 long with 2 between them: -14 to -6, then -4 to 4, then 6 to 14.
        for (int i = 1; i <= 3; i++)
            bot.PassUnder($"Tosser {i}", On("Tossing Line", 0, i * 10 - 24), On("Tossing Line", 0, i * 10 - 16));
        bot.Checkpoint("Dough Flag").JumpTo(On("Dough", 0, 5), On("Store", 4, -5));
        if (bot.WantsStar)
        {
            // The block overhead crumbles as he comes under it, and is a step once it has come down and lies still.
            float overhead = bot.Where("Step").Y;
            // The height was read before this walk, which brings the block down. Both tests are
            // needed: a hanging block is still but high, and a falling one is low but moving.
            bot.WalkTo(On("Store", -1, 5))
                .WatchUntil("Step", step => step.Position.Y < overhead - 1 && step.Velocity.Length() < 0.05f)
                .JumpTo("Step", "Cheese Silo")
                .TakeStar()
                .JumpTo(On("Store", 0, 0));
        }
        bot.JumpTo([On("Store", 10, 0), .. Row("Box", 5), "Loft"])
            .Checkpoint("Loft Flag")
            .PassUnder("Rusher 1", On("Rush Order", 0, 18), On("Rush Order", 0, 2))
            .PassUnder("Rusher 2", On("Rush Order", 0, -2), On("Rush Order", 0, -18))
            .JumpTo([.. Row("Salami", 2), "Family Size"])
            .PassUnder("Topping 3", On("Family Size", 0, 4), On("Family Size", 0, -5))
            .TalkToBaby();
    }
}
