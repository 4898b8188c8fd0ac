namespace Parsnub.Playtest;

sealed class Route17 : Route
{
    /// <summary>
    /// How often he tries again with a coconut that missed its panel before he goes on regardless. A clumsy player
    /// often stops a step too far and sets it down beyond the panel, and he would not go on to a gate he knows is shut.
    /// </summary>
    const int Goes = 6;

    /// <summary>From the panel in the booth to a corner of its well, whatever lies in which is a hit.</summary>
    const float WellCorner = 2.7f;

    protected override void Play(Bot bot)
    {
        if (bot.WantsStar)
            bot.PickUp("Beach Coconut");
        bot.WalkTo(On("Way In", 0, -8), On("Way In", 0, 6)).JumpTo("Drum", "Green").Checkpoint("Green Flag");
        if (bot.WantsStar)
            bot.PutDown(On("Green", 4, 9));

        // Back from the flag he fetches only the coconuts that he has not seen on their panels, and tries again with
        // one that he sees short of its panel, as a player would. A throw that carries him on into the booth's well
        // leaves him to jump out of it.
        for (int go = 0; go < Goes && !IsHome(bot, "Red Coconut", "Red Panel"); go++)
            Settle(bot.PickUp("Red Coconut").PutDown("Red Panel"), "Red Coconut");

        if (!IsHome(bot, "Yellow Coconut", "Yellow Panel", reach: WellCorner))
        {
            bot.JumpTo(On("Green", -15, -1), "West Drum 1", "West Drum 2", "Shy");
            for (int go = 0; go < Goes && !IsHome(bot, "Yellow Coconut", "Yellow Panel", reach: WellCorner); go++)
                Settle(
                    bot.JumpTo(On("Shy", 0, 0))
                        .PickUp("Yellow Coconut")
                        .JumpTo(On("Shy", 0, 0))
                        .ThrowAt("Yellow Panel", distance: 6),
                    "Yellow Coconut"
                );
            bot.JumpTo("West Drum 2", "West Drum 1", "Green");
        }

        if (!IsHome(bot, "Blue Coconut", "Blue Panel"))
        {
            bool isOnIsle = bot.Where("Blue Coconut").X > bot.Where("Isle").X - 12;
            bot.WalkTo(On("Green", 0, -3));
            if (!isOnIsle)
                bot.PickUp("Blue Coconut");
            bot.WalkTo("Drum Panel")
                .WatchUntil("East Drum 1", drum => drum.Position.Y > 3.9f)
                .JumpTo(Row("East Drum", 4))
                .JumpTo(On("Isle", -5, 2));
            for (int go = 0; go < Goes && !IsHome(bot, "Blue Coconut", "Blue Panel"); go++)
                Settle(bot.PickUp("Blue Coconut").PutDown("Blue Panel"), "Blue Coconut");
            bot.WalkTo(On("Isle", -6, -6))
                .WatchUntil("Way Back", way => way.Position.Y > 3.8f)
                .JumpTo(On("Way Back", -19, 0), On("Green", 8, -1));
        }

        if (bot.WantsStar)
            bot.PickUp("Beach Coconut");
        bot.WalkTo(On("Green", 0, 15), On("Ring", 0, -11));
        if (bot.WantsStar)
            bot.PutDown("Prize Panel").WalkTo(On("Ring", -5, -3)).TakeStar(Moves.Walk);
        bot.TalkToBaby();
    }

    /// <summary>Waits until the coconut has left his hands, dropped and come to rest, or a while if it rolls on.</summary>
    static void Settle(Bot bot, string coconut)
    {
        int frames = 0;
        bot.Do("Let go", () => !bot.Hero.holding)
            .Do("Watch it settle", () => ++frames > 15 && bot.Eyes.Motion(coconut).Length() < 0.1f || frames > 90);
    }

    /// <summary>
    /// Lying where he last saw it on its panel, or anywhere in the well of the booth, and not in his hands.
    /// </summary>
    static bool IsHome(Bot bot, string coconut, string panel, float reach = 1.6f)
    {
        var offset = bot.Where(coconut) - bot.Where(panel);
        bool isHeld = bot.Hero.holding && bot.DistanceTo(coconut) < 1.5f;
        return !isHeld && offset.Flat.Length() < reach && MathF.Abs(offset.Y) < 1.2f;
    }
}
