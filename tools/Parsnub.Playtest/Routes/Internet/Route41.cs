/*
 * Crosses the keys to the enter key, goes through the submit entrance, then follows a chain of
 * links and loading bars to the baby. The star is fetched before that entrance is used.
 */
namespace Parsnub.Playtest;

sealed class Route41 : Route
{
    protected override void Play(Bot bot)
    {
        bot.Enter("Wake")
            .JumpTo("Key 1", "Key 2", "Key 3", "Key 4", "Key 5", "Key 6", "Key 7", "Key 8", "Enter Key")
            .WalkTo(On("Enter Key", 0, 0));
        // The detour ends back on the enter key, so entering the submit entrance works from the
        // same place either way.
        if (bot.WantsStar)
            bot.BackInto("Submit").TakeStar(Moves.Walk).Enter("Submit Exit").WalkTo(On("Enter Key", 0, -2));
        bot.Enter("Submit")
            .Checkpoint("Lobby Flag")
            .Enter("Jump Link")
            .JumpTo("First Link")
            .Enter("Long Link")
            .JumpTo("Second Link")
            .BounceOn("Link Spring")
            .Enter("High Link")
            .Checkpoint("Loading Flag")
            .JumpTo("Bar 1", "Bar 2", "Bar 3", "Bar 4", "Bar 5", "Bar 6", "Loaded")
            .Enter("Welcome")
            .TalkToBaby();
    }
}
