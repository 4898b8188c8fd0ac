/*
 * Crosses a pond by logs, rides a turning wheel's paddle up to the mill yard, and goes on to the
 * knoll. The wheel is the one part that is retried, since its timing can fail.
 */
namespace Parsnub.Playtest;

sealed class Route04 : Route
{
    protected override void Play(Bot bot)
    {
        bot.JumpTo("Reed Isle", "Log 0", "Log 1", "Log 2", "Log 3", "Raft");
        if (bot.WantsStar)
            bot.JumpTo("Cave").TakeStar().JumpTo("Raft");
        bot.JumpTo("Jetty").WalkTo(On("Jetty", 1.5f, 1.5f));

        // A leap that falls short leaves him in the pond or on the jetty again: he climbs back and waits for the next.
        for (int leaps = 0; !bot.IsPassingOver && bot.Feet.Y < 20; leaps++)
        {
            // Leaps 0, 1 and 2 are tried; a third miss comes round to this test and fails the run.
            if (leaps == 3)
                throw new PlaytestFailure("missed the wheel's paddles three times");
            if (bot.Hero.onWater)
                bot.JumpTo("Jetty").WalkTo(On("Jetty", 1.5f, 1.5f));
            string? paddle = null;
            // The wait fills in the paddle, which is read for the jump only after the wait
            // returns. The lowest-numbered paddle within 6.5 of him and below a height of 8.5 is
            // taken.
            bot.WaitUntil(() =>
                    (
                        paddle = Enumerable
                            .Range(0, 4)
                            .Select(i => $"Paddle {i}")
                            .FirstOrDefault(name => bot.DistanceTo(name) < 6.5f && bot.Where(name).Y < 8.5f)
                    )
                        is not null
                )
                .JumpTo(paddle!)
                .WaitUntil(() => bot.Feet.Y > 20 || bot.Hero.onWater || IsOn(bot, "Jetty"));
        }
        bot.JumpTo("Mill Yard", On("Mill Yard", -12, -9), On("West Yard", 7, -10), On("West Yard", -5, -11))
            .Checkpoint("Yard Flag")
            .JumpTo("Millstone 0", "Millstone 1", "Millstone 2", "Knoll")
            .TalkToBaby();
    }

    /// <summary>
    /// Standing on nothing gives a null name, which matches no place.
    /// </summary>
    static bool IsOn(Bot bot, string place) => bot.Hero.isGrounded && bot.Hero.groundHit.Collider?.Object.Name == place;
}
