using FENWIX.Skiplane;

namespace Parsnub.Playtest;

sealed class Route23 : Route
{
    const float Cell = 8;

    protected override void Play(Bot bot)
    {
        Defuse(bot, bot.Where("Soda 1"));
        Thread(bot, "Syrup Hall", new(-4, 0, -20), "NNWNNESENEN");
        bot.Checkpoint("Dock Flag").JumpTo("Cap 1", On("Cap 2", -2, -2.5f), On("Cap 2", 3, -2.5f));
        bot.JumpTo(On("Cap 3", -2.5f, -2), On("Cap 3", 2, -3), "Landing").Checkpoint("Landing Flag");

        var fork = Thread(bot, "Bubble Hall", new(-24, 0, 8), "ENEESSWWSSENEE");
        if (bot.WantsStar)
            Thread(bot, "Bubble Hall", fork, "NENWNEWSESWS");
        Thread(bot, "Bubble Hall", fork, "SES");
        bot.Checkpoint("Dispatch Flag").WalkTo(On("Belt", 0, -21), On("Belt", 0, 20)).JumpTo("Lorry Bay").TalkToBaby();
    }

    /// <summary>Walks from a spot of a hall, one cell for each point of the compass, and returns the spot that he ends on.</summary>
    static Vector3 Thread(Bot bot, string hall, Vector3 spot, string turns)
    {
        bot.WalkTo(new Goal(hall, spot));
        foreach (char turn in turns)
        {
            spot += Vector3.FromYaw(90 * "NESW".IndexOf(turn)) * Cell;
            Defuse(bot, bot.Where(hall) + spot);
            bot.WalkTo(new Goal(hall, spot));
        }
        return spot;
    }

    /// <summary>If a soda stands at that point, runs up until it fizzes and keeps away until it has burst.</summary>
    static void Defuse(Bot bot, Vector3 point)
    {
        if (bot.Eyes.Sodas().FirstOrDefault(soda => (soda.Position - point).Flat.Length() < 1) is not { } soda)
            return;
        bot.Do(
            "SetOff",
            () => bot.Eyes.IsFizzing(soda.Name) || bot.Eyes.IsBursting(soda.Name),
            () => bot.Thumbs.Steer(point - bot.Feet)
        );
        float burst = float.PositiveInfinity;
        bot.Do(
            "StepBack",
            () => Time.Now > burst + BlastSeconds,
            () =>
            {
                if (bot.Eyes.IsBursting(soda.Name))
                    burst = MathF.Min(burst, Time.Now);
                if (bot.DistanceTo(soda.Name) < 5)
                    bot.Thumbs.Steer(bot.Feet - point);
            }
        );
    }

    /// <summary>How long a burst can be felt after it is seen.</summary>
    const float BlastSeconds = 0.3f;
}
