namespace Parsnub.Playtest;

sealed class Route01 : Route
{
    protected override void Play(Bot bot) =>
        bot.WalkTo(On("Lane", 0, 4))
            .HopTo("Terrace", "Orchard")
            .Checkpoint("Orchard Flag")
            .HopTo(On("Orchard", 4, 2), "First Stone", "Second Stone", "Meadow")
            .JumpTo(On("Meadow", 0, 3), "Bluff", On("Bluff", -4, 1))
            .WalkTo("Lookout")
            .JumpTo("First Clod", "Second Clod", "Oak Hill")
            .TalkToBaby();
}
