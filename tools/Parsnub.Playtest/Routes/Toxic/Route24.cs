/*
 * Drives the bot through one level as a chain of moves in the order the places must be reached,
 * from the quay over gears, gangway, wheel and slipway to the office. Three checkpoints split the
 * chain, and one optional branch fetches the star.
 */
namespace Parsnub.Playtest;

sealed class Route24 : Route
{
    protected override void Play(Bot bot)
    {
        bot.DodgeTo(On("Quay", 3, -15), On("Quay", 3, 5))
            .WalkTo(On("Quay", 3, 27))
            .DodgeTo(On("Gear 1", 0, -7.8f), On("Gear 1", 4.5f, 6.5f), On("Gear 2", -3, -7.5f))
            .WalkTo(On("Gear 2", -3, 7.5f))
            .DodgeTo(On("Gear 3", 1, -7.8f), On("Gear 3", -5, 6.3f), "Wharf")
            .Checkpoint("Wharf Flag")
            .DodgeTo(On("Gangway", 0, -24), On("Gangway", -1.5f, -7))
            .WalkTo(On("Gangway", -1.5f, 9))
            .DodgeTo(On("Gangway", -1.5f, 25))
            .Checkpoint("Corner Flag")
            .DodgeTo(On("Great Wheel", 2, 15.6f));
        // This detour ends on the chain, 1.5 up, and not back on the wheel, so the next move must
        // work from either place.
        if (bot.WantsStar)
            bot.DodgeTo(On("Great Chain", 0, 0, up: 1.5f)).TakeStar().JumpTo(On("Great Chain", 0, 0, up: 1.5f));
        bot.DodgeTo(On("Great Wheel", 4, -15), "Winch House")
            .Checkpoint("Winch Flag")
            .DodgeTo(On("Slipway", 3, 21.5f), On("Slipway", 3, 7))
            // Out of reach of both chains: a jump over the low one from under the high one meets it.
            .WalkTo(On("Slipway", 5, -7))
            .DodgeTo(On("Slipway", 3, -21.5f), "Office")
            .TalkToBaby();
    }
}
