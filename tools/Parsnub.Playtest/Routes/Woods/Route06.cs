/*
 * Lifts the bot from flower to flower by butterflies that it catches at a stop and poles that it
 * climbs, with three checkpoints before the sunflower.
 */
namespace Parsnub.Playtest;

sealed class Route06 : Route
{
    protected override void Play(Bot bot)
    {
        bot.WalkTo(On("Lawn", 1, 6))
            .CatchFerry("First Butterfly", from: 0, to: 1)
            .JumpTo("Daisy")
            .Checkpoint("Daisy Flag")
            .ClimbPole("First Pole")
            .ClimbPole("Second Pole")
            .JumpTo("Pink")
            .Checkpoint("Pink Flag")
            .WalkTo(On("Pink", 0, 2))
            .CatchFerry("Second Butterfly", from: 0, to: 1)
            .ClimbPole("Midway Pole")
            .JumpTo("Perch")
            .CatchFerry("Third Butterfly", from: 0, to: 1)
            .JumpTo("Cornflower")
            .Checkpoint("Blue Flag");
        // The stray butterfly is ridden to its stop 2, not 1 as the others are. He glides back to
        // the cornflower, so the last climb starts there either way.
        if (bot.WantsStar)
            bot.WalkTo(On("Cornflower", -1, 5))
                .CatchFerry("Stray Butterfly", from: 0, to: 2)
                .JumpTo("Lone Flower")
                .TakeStar()
                .GlideTo("Cornflower");
        bot.JumpTo("Step").ClimbPole("Third Pole").ClimbPole("Last Pole").JumpTo("Sunflower").TalkToBaby();
    }
}
