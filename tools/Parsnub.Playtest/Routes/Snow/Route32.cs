/*
 * Hops from floe to floe and past two flags to the Baby, with an optional loop for the star.
 */
namespace Parsnub.Playtest;

sealed class Route32 : Route
{
    protected override void Play(Bot bot)
    {
        bot.JumpTo(On("Shore", 0, 8), "Floe 1", "Floe 2", "Floe 3", "Holm", On("Holm", 4, 0))
            .JumpTo("Slush 1", "Slush 2", "Slush 3", "Berg", "Stair 1", "Stair 2", "High Berg")
            .Checkpoint("Berg Flag")
            .JumpTo("Rink");
        // Both branches set out from the Rink, and each must end where Floe 4 can be jumped to.
        if (bot.WantsStar)
            bot.Hurdle<Enemy>(4.5f, "Out 1")
                .JumpTo("Out 2", "Out 3", "Lone Floe")
                .TakeStar()
                .JumpTo("Back 1", "Back 2", "Back 3");
        else
            bot.Hurdle<Enemy>(4.5f, "Crust 1").JumpTo("Crust 2");
        bot.JumpTo("Floe 4", "Rind 1", "Rind 2", "Camp").Checkpoint("Camp Flag").DashTo("Isle").TalkToBaby();
    }
}
