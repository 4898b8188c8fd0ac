/*
 * Rides rails from the dock to the baby, changing from one to the next by running into it or by
 * jumping off near an end or gap. The dash pressed on the run-up comes before the cut, and he
 * brakes after landing until he is off the rails.
 */
namespace Parsnub.Playtest;

sealed class Route45 : Route
{
    protected override void Play(Bot bot)
    {
        bot.WalkTo(On("Dock", 0, 6))
            .JumpTo("Local")
            .GrindToEnd()
            .Checkpoint("Exchange Flag")
            .JumpTo("Trunk")
            .GrindInto("Uplink")
            .GrindInto("Downlink")
            .Checkpoint("Station Flag")
            .JumpTo("Run-up")
            .Press(Thumbs.Dash)
            .GrindAndJump("Cut", distance: 3, onto: "Far Side")
            .Do("Brake", () => !bot.Hero.onRails, () => bot.Thumbs.Hold(Thumbs.Down))
            .Checkpoint("Buffer Flag")
            .JumpTo("Noisy")
            .GrindAndJump("Noise 1", distance: 4.5f, onto: "Noisy")
            .GrindAndJump("Noise 2", distance: 4.5f, onto: "Noisy");
        // Either choice leaves him on a rail that he can ride into the arrival.
        if (bot.WantsStar)
            bot.GrindAndJump("Branch", distance: 5, onto: "Branch").GrindInto("Branch Link");
        else
            bot.GrindInto("Backbone");
        bot.GrindInto("Arrival").TalkToBaby();
    }
}
