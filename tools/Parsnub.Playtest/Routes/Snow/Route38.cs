namespace Parsnub.Playtest;

sealed class Route38 : Route
{
    const float Middle = 63;

    protected override void Play(Bot bot)
    {
        bot.Push("Dock Crate", On("Dock", 0, 8), onTheWayTo: "Dock Button")
            .Push("Dock Crate", "Dock Button", tolerance: 1.2f)
            .WalkTo(On("Dock", 0, 13))
            .JumpTo(On("Dock", 0, 20))
            .Checkpoint("Lobby Flag")
            .Push("West Crate", "West Button", tolerance: 1.4f)
            .Push("East Crate", On("Ice Room", 8, 4), tolerance: 1.2f, onTheWayTo: "East Button")
            .Push("East Crate", "East Button", tolerance: 1.4f)
            .JumpTo(On("Ice Room", 12, -6), On("Sill", 3, 0))
            .WalkTo("Stock Lobby");
        if (bot.WantsStar)
            bot.Push("Spare Crate", On("Annex", 0, -3))
                .BounceOn("Spare Crate Spring")
                .JumpTo("Top Shelf")
                .TakeStar()
                .JumpTo(On("Annex", -4, 4));
        else // The crate lies south of the lobby's mouth, and the way to its back would cut the corner over the drop.
            bot.WalkTo(On("Stock Room", -17, -6));
        bot.Push("Floor Crate", "South Button", tolerance: 1.4f)
            .JumpTo(On("Shelf", -4, 0))
            .Push("Shelf Crate", "North Button", tolerance: 1.4f)
            .WalkTo("Last Button")
            .WalkTo(On("Stock Room", 18, 0));
        // Each cube is jumped to as it slides across the middle of the way.
        for (int i = 1; i <= 3; i++)
            bot.WatchUntil($"Cube {i}", cube => MathF.Abs(cube.Position.Z - Middle) < 1.5f).JumpTo($"Cube {i}");
        bot.TalkToBaby();
    }
}
