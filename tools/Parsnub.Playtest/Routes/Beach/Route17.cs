namespace Parsnub.Playtest;

sealed class Route17 : Route
{
    protected override void Play(Bot bot)
    {
        if (bot.WantsStar)
            bot.PickUp("Beach Coconut");
        bot.WalkTo(On("Way In", 0, -8), On("Way In", 0, 6)).JumpTo("Drum", "Green").Checkpoint("Green Flag");
        if (bot.WantsStar)
            bot.PutDown(On("Green", 4, 9));

        bot.PickUp("Red Coconut")
            .PutDown("Red Panel")
            .JumpTo(On("Green", -15, -1), "West Drum 1", "West Drum 2", "Shy")
            .PickUp("Yellow Coconut")
            .WalkTo(On("Shy", 0, 0))
            .ThrowAt("Yellow Panel", distance: 6)
            .JumpTo("West Drum 2", "West Drum 1", "Green")
            .WalkTo(On("Green", 0, -3))
            .PickUp("Blue Coconut")
            .WalkTo("Drum Panel")
            .WatchUntil("East Drum 1", drum => drum.Position.Y > 3.9f)
            .JumpTo(Row("East Drum", 4))
            .JumpTo(On("Isle", -5, 2))
            .PutDown("Blue Panel")
            .WalkTo(On("Isle", -6, -6))
            .WatchUntil("Way Back", way => way.Position.Y > 3.8f)
            .JumpTo(On("Way Back", -19, 0), On("Green", 8, -1));
        if (bot.WantsStar)
            bot.PickUp("Beach Coconut");
        bot.WalkTo(On("Green", 0, 15), On("Ring", 0, -11));
        if (bot.WantsStar)
            bot.PutDown("Prize Panel").WalkTo(On("Ring", -5, -3)).TakeStar(Moves.Walk);
        bot.TalkToBaby();
    }
}
