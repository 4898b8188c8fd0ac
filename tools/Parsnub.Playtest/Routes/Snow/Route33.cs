namespace Parsnub.Playtest;

sealed class Route33 : Route
{
    protected override void Play(Bot bot)
    {
        bot.WalkTo(On("Pasture", 0, 12), On("Billy 1", -1, 0));
        Along(bot, "Billy", 2, 7, way: -1);
        Cross(bot, "First Saddle", "Nanny 1");
        Along(bot, "Nanny", 2, 4, way: 1);
        if (bot.WantsStar)
            bot.JumpTo("Spur", "Near Needle", "Far Needle", "Goat's Rest").TakeStar().GlideTo("Nanny 5");
        Along(bot, "Nanny", 5, 7, way: 1);
        Cross(bot, "Second Saddle", "Kid 1");
        Along(bot, "Kid", 2, 7, way: -1);
        bot.JumpTo("Kid").TalkToBaby();
    }

    /// <summary>
    /// Lands on the near end of each ledge and runs to the far one, clear of the wall and midway between the lines
    /// that the icicles fall on, so that one lying where it fell never stands on the spot he makes for.
    /// </summary>
    static void Along(Bot bot, string tower, int first, int last, int way)
    {
        for (int i = first; i <= last; i++)
            bot.Hurdle<Enemy>(4, $"{tower} {i}", On($"{tower} {i}", -0.75f, i == 7 ? 0 : way * 3.2f));
    }

    static void Cross(Bot bot, string saddle, string ledge) =>
        bot.JumpTo(On(saddle, 0, -4)).Checkpoint($"{saddle} Flag").JumpTo(On(ledge, -1, 0));
}
