/*
 * Climbs the level stage by stage, alternating poles, balconies and rides on turning arms, with a
 * flag closing each of the first three stages. The star is a side trip that leaves from the
 * gallery and comes back to it, so the last walk to the baby starts there either way.
 */
namespace Parsnub.Playtest;

sealed class Route18 : Route
{
    protected override void Play(Bot bot)
    {
        bot.JumpTo("First Stack")
            .RideArms("Reef Arms", radius: 9.5f, "Second Stack")
            .JumpTo("Causeway")
            .WalkTo(On("Causeway", 0, 11))
            .Checkpoint("Foot Flag")
            .ClimbPole("First Pole")
            .JumpTo("First Balcony", "Second Balcony")
            .ClimbPole("Second Pole")
            .JumpTo("Third Balcony")
            .RideArms("Lower Arms", radius: 10.5f, "Fourth Balcony")
            .Checkpoint("Balcony Flag")
            .ClimbPole("Third Pole")
            .ClimbPole("Fourth Pole")
            .JumpTo("Fifth Balcony")
            .RideArms("Upper Arms", radius: 10.5f, "Sixth Balcony")
            .Checkpoint("Top Flag")
            .ClimbPole("Last Pole")
            .JumpTo("Gallery");
        // The wait between the fan and the second glide lets the lift run its course: he starts
        // gliding home only once his velocity has turned downward.
        if (bot.WantsStar)
            bot.WalkTo(On("Gallery", -9, 2))
                .GlideTo(On("Star Stack", 3, -1))
                .TakeStar()
                .SoarUp("Fan")
                .WaitUntil(() => bot.Hero.velocity.Y < 0)
                .GlideTo(On("Gallery", -7, 3));
        bot.WalkTo(On("Gallery", 0, 8), On("Gallery", 5.5f, 6.5f)).TalkToBaby();
    }
}
