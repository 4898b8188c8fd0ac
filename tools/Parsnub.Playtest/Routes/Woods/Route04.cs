namespace Parsnub.Playtest;

sealed class Route04 : Route
{
    protected override void Play(Bot bot)
    {
        bot.JumpTo("Reed Isle", "Log 0", "Log 1", "Log 2", "Log 3", "Raft");
        if (bot.WantsStar)
            bot.JumpTo("Cave").TakeStar().JumpTo("Raft");
        bot.JumpTo("Jetty").WalkTo(On("Jetty", 1.5f, 1.5f));

        string? paddle = null;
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
            .WaitUntil(() => bot.Feet.Y > 20)
            .JumpTo("Mill Yard", On("Mill Yard", -12, -9), On("West Yard", 7, -10), On("West Yard", -5, -11))
            .Checkpoint("Yard Flag")
            .JumpTo("Millstone 0", "Millstone 1", "Millstone 2", "Knoll")
            .TalkToBaby();
    }
}
