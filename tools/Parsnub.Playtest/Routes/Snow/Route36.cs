namespace Parsnub.Playtest;

sealed class Route36 : Route
{
    const float Wary = 7.5f;

    protected override void Play(Bot bot)
    {
        bot.JumpTo(On("Foot", 8, 6))
            .Hurdle<Boulder>(
                Wary,
                On("Lower Slope", -8, -14),
                On("Lower Slope", 0, -2),
                On("Lower Slope", 0, 26),
                On("Low Shelter", -5, -3)
            )
            .Checkpoint("Low Shelter Flag");
        Cross(bot, "First", "Traverse");
        for (int i = 0; i < 3; i++)
        {
            float lane = bot.Where($"Side Cave {i + 1}").X;
            // Looks up the cave, where the boulders come from, until it is clear.
            bot.WalkTo(On("Traverse", i * 11 - 15.5f, -4))
                .Do(
                    $"Watch Side Cave {i + 1}",
                    () => IsClear(bot, lane, bot.Feet.Z),
                    () => bot.Thumbs.Look(Vector3.Forward)
                );
        }
        bot.WalkTo(On("Traverse", 20, -4)).Checkpoint("High Shelter Flag");
        Cross(bot, "Second", "Landing");
        bot.JumpTo(On("Landing", 8, 2))
            .Hurdle<Boulder>(Wary, On("Upper Slope", -4, -12), On("Upper Slope", 4, 8), On("Upper Brow", 4, -7));
        if (bot.WantsStar)
            bot.WalkTo(On("Upper Brow", 4, 1)).TakeStar().WalkTo(On("Upper Brow", 4, -7));

        // The way to the refuge crosses the far lane, whose boulders come wider apart than the traverse's: he can
        // wait for a longer gap, and needs one, setting off from a standstill.
        float farLane = bot.Where("Top Cave 3").X;
        bot.Do("Watch Top Cave 3", () => IsClear(bot, farLane, bot.Feet.Z, reach: 14), () => bot.LookAt("Top Cave 3"))
            .JumpTo("Refuge")
            .TalkToBaby();
    }

    /// <summary>
    /// He takes the needles where the bridge has gone, as it has when he comes back after a death, and after a death at
    /// each flag, to show that they will do.
    /// </summary>
    static void Cross(Bot bot, string crossing, string farSide)
    {
        if (bot.FallsAtCheckpoints || bot.Eyes.IsGone($"{crossing} Block 1"))
            bot.DashTo(Row($"{crossing} Needle", 2)).DashTo(farSide);
        else
            bot.JumpTo(Row($"{crossing} Block", 4)).JumpTo(farSide);
    }

    /// <summary>Whether no boulder is seen coming down the lane within <paramref name="reach"/> uphill of him.</summary>
    static bool IsClear(Bot bot, float lane, float z, float reach = 11)
    {
        foreach (var boulder in bot.Eyes.All<Boulder>())
        {
            float uphill = boulder.Position.Z - z;
            if (MathF.Abs(boulder.Position.X - lane) < 2 && uphill > 0 && uphill < reach)
                return false;
        }
        return true;
    }
}
