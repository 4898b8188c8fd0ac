namespace Parsnub.Playtest;

sealed class Route46 : Route
{
    protected override void Play(Bot bot)
    {
        bot.DodgeTo("Table 1", On("Table 1", -7, 4), "Table 2", On("Table 2", -6, -3), "Table 3")
            .DodgeUntilGone("Blue Key");
        if (bot.WantsStar)
            // The key is taken in the air over the middle of the table: he comes down on the near side of it first, so
            // that the leap back to the step is made with a run-up.
            bot.DodgeTo(On("Table 3", 0, -4), "Backdoor Step", "Backdoor")
                .DodgeUntilGone("Green Key")
                .DodgeTo(On("Backdoor", 0, 4), "Backdoor Step", "Table 3");
        bot.DodgeTo("West End")
            .Enter("West Portal")
            .JumpTo(On("Hub", 3, 0))
            .DodgeTo(On("Catwalk", -28.5f, 0), On("Catwalk", 29, 0), "East End")
            .Touch("Pink Key")
            .Enter("East Portal")
            .JumpTo(On("Hub", 0, -12))
            .FlipTo("South Tile")
            .JumpTo("South Sector", "Threshold")
            .Checkpoint("South Flag")
            .DodgeTo([.. Row("Stone", 4), "South End"])
            .Touch("Gold Key")
            .Enter("South Portal")
            .JumpTo(On("Hub", 0, 0));
        if (bot.WantsStar)
            bot.WalkTo(On("Hub", 8, 2)).TakeStar(Moves.Walk).WalkTo(On("Hub", 8, 2), On("Hub", 0, 4));
        bot.WalkTo(On("Port", 0, -10)).Enter("Port 80").TalkToBaby();
    }
}
