/*
 * Plays one level as a single chain of bot steps, each starting where the one before left the
 * hero, so their order matters.
 */
namespace Parsnub.Playtest;

sealed class Route11 : Route
{
    protected override void Play(Bot bot)
    {
        // The jump to the first bucket waits until it has risen above 6.9.
        bot.SpinThrough("Picnic Pot")
            .WalkTo(On("Spit", 0, -12))
            .SpinThrough("First Gate 1")
            .WalkTo(On("Spit", -1, 4), On("Row", 0, -26))
            .DodgeTo(On("Row", 1, 5))
            .SpinThrough("Second Gate 2")
            .WalkTo(On("Row", 1, 14))
            .Checkpoint("Row Flag")
            .JumpTo("Low Turret", "High Turret", "Sandworks")
            .SpinThrough("Bay Mould")
            .WatchUntil("Bay Bucket 1", bucket => bucket.Position.Y > 6.9f)
            .JumpTo("Bay Bucket 1", "Bay Bucket 2", "Barbican")
            .Checkpoint("Barbican Flag")
            .WalkTo(On("Drawbridge", 0, -8), On("Drawbridge", 0, 6))
            .SpinThrough("Castle Gate 1")
            .WalkTo(On("Yard", 1.5f, 18))
            .SpinThrough("Red Mould", "Yellow Mould");
        // The detour goes back over its two dodge points in reverse, so the main route goes on
        // from the Yard with or without the star.
        if (bot.WantsStar)
            bot.DodgeTo(On("Yard", 10, -13), On("Yard", 3, -13))
                .SpinThrough("Cellar Door 2")
                .WalkTo(On("Yard", 1, -8))
                .TakeStar()
                .DodgeTo(On("Yard", 1, -13), On("Yard", 10, -13));
        bot.DodgeTo(On("Yard", 9, 6))
            .SpinThrough("Blue Mould")
            .JumpTo("Stair 1", "Stair 2", "Stair 3", "Keep")
            .TalkToBaby();
    }
}
