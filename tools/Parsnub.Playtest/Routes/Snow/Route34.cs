/*
 * Fetches the Gold Key from the Bandstand, then crosses the Square again to reach the Baby at the
 * Inn Yard.
 */
namespace Parsnub.Playtest;

sealed class Route34 : Route
{
    const float Wary = 4.5f;

    protected override void Play(Bot bot)
    {
        bot.Hurdle<Enemy>(Wary, "Square").Checkpoint("Square Flag").WalkTo(On("Square", 21, 0));
        if (bot.WantsStar)
            bot.JumpTo("House 1 Roof", "House 2 Roof", "House 3 Roof", "House 4 Roof").TakeStar();
        // The hurdle back from the key uses 5.5, the others 4.5.
        bot.Hurdle<Enemy>(Wary, "Bandstand")
            .Touch("Gold Key")
            .Hurdle<Enemy>(Wary + 1, On("Square", 20, 0))
            .WalkTo(On("Square", 0, 12), On("Square", 0, 22))
            .Checkpoint("Porch Flag")
            .Hurdle<Enemy>(Wary, "Inn Yard")
            .TalkToBaby();
    }
}
