/*
 * Collects a blue, a gold and a pink key in three loops out from the court, then goes to the bin
 * to finish. The loops run one after another, and each brings the bot back to the court or the
 * near end of the chute, where the next begins.
 */
using FENWIX.Skiplane;

namespace Parsnub.Playtest;

sealed class Route29 : Route
{
    protected override void Play(Bot bot)
    {
        bot.Checkpoint("Court Flag");
        // For the star he walks up until the HUD hides, then picks an answer and hears the talk
        // out.
        if (bot.WantsStar)
            bot.Travel("Meet the possum", new Target(On("Court", 0, -2)), Moves.Walk, () => bot.Eyes.IsHudHidden)
                .Answer("Lovely rubbish.")
                .HearOut();
        else
            bot.TalkTo(On("Court", 0, -2));

        bot.JumpTo([.. Row("Fridge", 4), On("Freezer", 0, -7)])
            .DodgeTo(On("Freezer", 1, 8))
            .JumpTo("Fridge 5", "Top Fridge")
            .Touch("Blue Key")
            .JumpTo("Cold Tip")
            .WalkTo(On("West Walk", 0, -8), On("West Walk", 0, 9), On("Court", 0, -4));

        bot.WalkTo(On("Chute", 0, -13), On("Chute", 0, 13))
            .DodgeTo(On("Leftovers", 0, 9), On("Leftovers", 0, -4))
            .SpinThrough("Skip Box")
            .Touch("Gold Key", Moves.Walk)
            .WalkTo(On("Leftovers", 0, -4))
            .DodgeTo(On("Leftovers", 0, 9), On("Chute", 0, 13))
            .WalkTo(On("Chute", 0, -14));

        bot.JumpTo("Tyres 1", "Tyres 2")
            .BounceOn("Tyre Spring")
            .JumpTo(["Tyres 3", .. Row("Hubcap", 3), "Top Tyres"])
            .Touch("Pink Key")
            .JumpTo("Rubber Tip")
            .WalkTo(On("East Walk", 0, -10), On("East Walk", 0, 12), On("Court", 10, 9));

        // The way back is the first six tails in reverse, as he already stands on the seventh. It
        // ends where the pink loop did.
        if (bot.WantsStar)
            bot.JumpTo(Row("Tail", 7)).TakeStar().JumpTo([.. Row("Tail", 6).Reverse(), On("Court", 10, 9)]);
        bot.WalkTo(On("Court", 0, 10), On("Bin", 0, -6)).TalkToBaby();
    }
}
