/*
 * Takes the bot up one level by pairs of moves: it soars on named vents, then sails to the next
 * landing, with three checkpoints on the way to the summit.
 */
namespace Parsnub.Playtest;

sealed class Route25 : Route
{
    protected override void Play(Bot bot)
    {
        bot.SoarUp("First Vent")
            .SailTo("Loft")
            .SoarUp("Stack 1 Vent", "Stack 2 Vent", "Stack 3 Vent")
            .SailTo("Gantry")
            .Checkpoint("Gantry Flag")
            .SoarUp("Stack 4 Vent")
            .SailTo("Cooling Tower")
            .Checkpoint("Tower Flag")
            .SoarUp("Pipe 1 Vent", "Pipe 2 Vent", "Pipe 3 Vent")
            .SailTo("Balcony")
            .Checkpoint("Balcony Flag")
            .SoarUp("Pipe 4 Vent")
            .SailTo("Summit");
        // The detour starts and ends on the summit, so the talk begins there either way.
        if (bot.WantsStar)
            bot.SoarUp("Top Chimney Vent").TakeStar(Moves.Glide).SailTo("Summit");
        bot.TalkToBaby();
    }
}
