/*
 * Jumps along rows of numbered pieces, from one flag to the next, until he can talk to the Baby.
 */
namespace Parsnub.Playtest;

sealed class Route22 : Route
{
    protected override void Play(Bot bot)
    {
        bot.JumpTo([.. Row("Learner", 3), "Lay-by", .. Row("Jam", 6), "Services"])
            .Checkpoint("Services Flag")
            .JumpTo([.. Row("Inner Lane", 4), "Refuge", .. Row("Outer Lane", 5), "Slip Road"])
            .Checkpoint("Slip Road Flag")
            .JumpTo([.. Row("Ramp", 4), "High Road"])
            .Checkpoint("Flyover Flag");
        // Waits on the Lift Car until he has the star, then jumps off to a spot 12.3 above the
        // Lift Pit's middle.
        if (bot.WantsStar)
            bot.JumpTo(On("Lift Car", 0, 0))
                .WaitUntil(() => bot.Eyes.HasStar)
                .JumpTo(On("Lift Pit", 2.5f, 0, up: 12.3f), "High Road");
        bot.JumpTo([On("High Road", 0, 12), "Low Road", On("Low Road", 0, 9), .. Row("Rush Hour", 5), "Drive-in"])
            .TalkToBaby();
    }
}
