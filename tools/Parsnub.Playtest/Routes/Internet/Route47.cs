namespace Parsnub.Playtest;

sealed class Route47 : Route
{
    protected override void Play(Bot bot)
    {
        bot.SoarUp("First Field")
            .SailTo("10%")
            .SoarUp("Second Field")
            .SailTo("20%")
            .SoarUp("Third Field")
            .SailTo("30%");
        // He slows to a walk on stepping onto the catwalk, not at the first fan, where a run carried on blows him off.
        StrollTo(bot, On("Catwalk", -2, -15), On("Catwalk", 1, -5), On("Catwalk", -1, 5.5f), On("Catwalk", 0.5f, 16));
        bot.SoarUp("Corner Field")
            .SailTo("45%")
            .SailTo("60%")
            .Checkpoint("North Flag")
            .SoarUp("Rung 1", "Rung 2", "Rung 3")
            .SailTo("80%")
            .Checkpoint("West Flag");
        if (bot.WantsStar)
            bot.SoarUp("Stray Field").SailTo("Stray Cloud").TakeStar().SoarUp("Stray Field").SailTo("80%");
        bot.JumpTo("Stall 1", "Stall 2")
            .SoarUp("Retry Field")
            .SailTo("99%")
            .SailTo("Still 99%")
            .SoarUp("Last Field")
            .SailTo("Cloud")
            .TalkToBaby();
    }

    /// <summary>
    /// The fans push harder than a runner can hold his line against, and softer than a walker can, so he lets go of
    /// the run button to cross them, as the sign by the catwalk says.
    /// </summary>
    static void StrollTo(Bot bot, params Goal[] goals)
    {
        foreach (var goal in goals)
        {
            var target = new Target(goal);
            bot.Do(
                $"StrollTo {goal}",
                () =>
                {
                    target.Observe(bot.Eyes);
                    return target.Carries(bot.Hero);
                },
                () => bot.Thumbs.Steer(target.Aim - bot.Feet)
            );
        }
    }
}
