/*
 * Strings together short stretches of woods, beach, toxic and snow, each with its own kind of
 * move, then flips the last tiles to reach the door and the baby. FetchStar is a loop from the
 * drift and back.
 */
namespace Parsnub.Playtest;

sealed class Route49 : Route
{
    protected override void Play(Bot bot)
    {
        bot.JumpTo("First Sector")
            .FlipTo("First Tile")
            .JumpTo("woods.root")
            .DodgeTo(On("woods.root", 0, 9))
            .BounceOn("Toadstool")
            .JumpTo("Tall Stump", "Plank 1", "Plank 2", "beach.root")
            .DodgeTo(On("beach.root", 12, 0))
            .BounceOn("Balloon 1", "Balloon 2")
            .JumpTo("Quay", "Rope")
            .GrindToEnd()
            .DodgeTo(On("toxic.root", -4, -16))
            .SoarUp("Vent")
            .SailTo("Bale")
            .JumpTo("Car 1", "Car 2", "snow.root")
            .JumpTo("Floe 1", "Floe 2", "Floe 3", "Drift");
        if (bot.WantsStar)
            FetchStar(bot);
        bot.DodgeInto("Forward")
            .FlipTo("Last Tile 1")
            .JumpTo("Last Sector")
            .FlipTo("Last Tile 2")
            .JumpTo("Sill", "Door")
            .TalkToBaby();
    }

    static void FetchStar(Bot bot)
    {
        // Aims afresh at the pixel on each call, so he keeps closing on it through the whole
        // flight.
        void Press(PadButton button)
        {
            bot.Thumbs.Steer(bot.Where("Pixel") - bot.Feet);
            bot.Thumbs.Hold(Thumbs.Run);
            bot.Thumbs.Hold(button);
        }

        // The sign of his vertical velocity separates the phases. He rises off the spring until he
        // starts to fall, holds jump until he rises again, and keeps holding it to the second
        // peak, where the dash begins. Passing the run button in the first phase adds no jump, as
        // run is held anyway.
        bot.DodgeTo(On("Drift", 4, -7))
            .BounceOn("Launch Spring")
            .Do("Rise", () => bot.Hero.velocity.Y < 0, () => Press(Thumbs.Run))
            .Do("JumpAtTheTop", () => bot.Hero.velocity.Y > 0, () => Press(Thumbs.Jump))
            .Do("RiseAgain", () => bot.Hero.velocity.Y < 0, () => Press(Thumbs.Jump))
            .DashTo("Pixel")
            .TakeStar()
            .GlideTo(On("Drift", 6, -4));
    }
}
