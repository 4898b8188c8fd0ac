namespace Parsnub.Playtest;

sealed class Route16 : Route
{
    protected override void Play(Bot bot)
    {
        bot.WalkTo(On("First Walk", 2.4f, -18), On("First Walk", 2.4f, 18), On("Rest", 3, 3))
            .DodgeTo(On("Narrows", 0, -14), On("Narrows", 0, 16), On("First Corner", 3, -6))
            .Checkpoint("First Flag")
            .DodgeTo(On("Climb", 1.3f, -25), On("Climb", 1.3f, 27), On("Second Corner", -6, -3))
            .Checkpoint("Second Flag")
            .DodgeTo(On("Span 1", 0, 5), On("Span 2", 0, 5), On("Span 3", 0, 5), "Third Corner")
            .Checkpoint("Third Flag")
            .DodgeTo(
                On("Rush Hour", 2.7f, -12),
                On("Rush Hour", 2.7f, 13),
                On("Forecourt", 6, -13),
                On("Forecourt", 6, -4)
            );
        if (bot.WantsStar)
            bot.WalkTo(On("Forecourt", 9, 13))
                .DodgeTo(On("Back Alley", 0, -6), On("Back Alley", 0, 5))
                .TakeStar()
                .DodgeTo(On("Back Alley", 0, -8), On("Forecourt", 9, 12), On("Forecourt", 7, -1));
        bot.TalkToBaby();
    }
}
