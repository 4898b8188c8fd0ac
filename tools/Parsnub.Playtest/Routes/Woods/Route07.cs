namespace Parsnub.Playtest;

sealed class Route07 : Route
{
    protected override void Play(Bot bot)
    {
        // A crate holds a button down from anywhere on it, and the spring crate works anywhere by the cliff, so he
        // stops pushing once it is there, as a player does.
        bot.Push("First Crate", "First Button", tolerance: 1.2f)
            .WalkTo("Second Button", On("Court", 0, 14), On("West Yard", 0, -8))
            .Push("Second Crate", "Third Button", tolerance: 1.2f)
            .WalkTo(On("East Yard", -8, 3), "Fourth Button", On("Garden", 0, -12))
            .Checkpoint("Garden Flag");
        if (bot.WantsStar)
            bot.Push("Spring Crate", On("Spur", -7, 0))
                .BounceOn("Spring Crate")
                .JumpTo("Tower")
                .TakeStar()
                .GlideTo("Rampart");
        else
            bot.Push("Spring Crate", On("Garden", -3, 12.5f), tolerance: 1.5f)
                .BounceOn("Spring Crate")
                .JumpTo("Rampart");
        bot.JumpTo("First Column", "Second Column", "Henge").TalkToBaby();
    }
}
