namespace Parsnub.Playtest;

sealed class Route20 : Route
{
    protected override void Play(Bot bot)
    {
        bot.JumpTo("Barge", On("Barge", 0, 4), "Bollard", "Quay")
            .Travel(
                "Meet the daikon",
                new Target(On("Quay", 0, -8)),
                Moves.Walk,
                () => bot.Eyes.HasHeardTalkHere || !bot.Eyes.HeroCanMove
            )
            .HearOut()
            .WalkTo(On("Quay", 0, -18));
        foreach (
            string stretch in (string[])["Second Stretch", "Third Stretch", "Fourth Stretch", "Last Stretch", "Haven"]
        )
            Flee(bot, new Target(stretch));
        bot.TalkToBaby();
    }

    /// <summary>
    /// Dashes whenever the daikon is gaining and there is clear deck ahead. Only once he runs: a press as he lands
    /// is a dash that the landing cuts off at once, and it still costs the wait before the next. And only once he faces
    /// the way he is going: turning from the daikon on the broad quay, a dash would send him off across it.
    /// </summary>
    static void Flee(Bot bot, Target target) =>
        bot.Do(
            $"Flee to {target.Object.Name}",
            () =>
            {
                target.Observe(bot.Eyes);
                return target.Carries(bot.Hero);
            },
            () =>
            {
                bot.Approach(target, Moves.Jumps);
                var ahead = bot.Hero.Forward;
                bool isHeaded = Vector3.Dot(ahead.Flat.Normalized, (target.Aim - bot.Feet).Flat.Normalized) > 0.95f;
                bool isClear =
                    Sight.Wall(bot.Feet, ahead, 12) > 12
                    && Sight.Floor(bot.Feet + ahead * 8, 1)
                    && Sight.Floor(bot.Feet + ahead * 11, 1);
                if (
                    bot.IsIn<WalkPlayerState>()
                    && isHeaded
                    && isClear
                    && bot.DistanceTo("Daikon") < 28
                    && (target.Aim - bot.Feet).Length() > 12
                )
                    bot.Thumbs.Tap(Thumbs.Dash);
            }
        );
}
