/*
 * Takes the bot through a level made up mostly of bounces, with a walk or jump to solid footing
 * between the rows.
 */
namespace Parsnub.Playtest;

sealed class Route12 : Route
{
    protected override void Play(Bot bot)
    {
        bot.WalkTo(On("Planks", 0, -14))
            .BounceOn(Row("Practice", 3))
            .JumpTo(On("Planks", 0, 18))
            .BounceOn("Gap 1")
            .JumpTo("Kiosk Deck")
            .WalkTo(On("Kiosk Deck", 3, 1))
            .BounceOn(Row("Crossing", 3))
            .JumpTo("Roundabout")
            .Checkpoint("Roundabout Flag");
        // The detour leaves from the Roundabout and ends on it again, so the walk to the Link that
        // follows starts from there either way.
        if (bot.WantsStar)
            bot.WalkTo(On("Roundabout", 6, 1))
                .BounceOn(Row("Out", 3))
                .JumpTo("Star Rock")
                .TakeStar()
                .BounceOn(Row("Back", 3))
                .JumpTo("Roundabout");
        bot.WalkTo(On("Link", 0, -5), On("Link", 0, 4))
            .BounceOn(Row("Spiral", 6))
            .JumpTo("Helter-skelter")
            .BounceOn(Row("Descent", 3))
            .JumpTo("High Landing")
            .Checkpoint("Landing Flag")
            .BounceOn(Row("Bobbing", 4))
            .JumpTo("Pier Head")
            .TalkToBaby();
    }
}
