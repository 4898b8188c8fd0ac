/*
 * Climbs to False Summit by jumps, bounces and an updraft, then has Grind ride two rails in turn
 * to reach the Baby.
 */
namespace Parsnub.Playtest;

sealed class Route39 : Route
{
    protected override void Play(Bot bot)
    {
        // Rise ends by height and not by arrival, once his feet are more than 8 above the Vent.
        bot.JumpTo(On("Base Camp", 3, 9), "First Crag", "Second Crag", "Toadstool Shelf")
            .BounceOn("Low Toadstool")
            .JumpTo("Shoulder", On("Ridge", 0, -11), On("Ridge", 0, 12))
            .JumpTo("Camp One")
            .JumpTo(Row("Cornice", 3))
            .JumpTo("Vent")
            .Travel("Rise", new Target("Updraft"), Moves.Walk, () => bot.Feet.Y > bot.Where("Vent").Y + 8)
            .JumpTo("Spire")
            .BounceOn("Balloon 1", "Balloon 2")
            .JumpTo("Camp Two")
            .BounceOn("High Toadstool")
            .JumpTo("False Summit")
            .Checkpoint("Summit Flag");
        // Glides back to False Summit, since the walk to the Upper Rail starts there.
        if (bot.WantsStar)
            bot.JumpTo("Near Horn", "Far Horn", "True Peak").TakeStar().GlideTo("False Summit");
        Grind(bot.WalkTo(On("False Summit", -2, 0)), "Upper Rail", -Vector3.Right).Checkpoint("Halt Flag");
        Grind(bot.WalkTo(On("Halt", -8, 0), On("Halt", -8, 4)), "Lower Rail", Vector3.Forward).TalkToBaby();
    }

    /// <summary>Hops onto the start of a rail, facing along it, and rides it out.</summary>
    static Bot Grind(Bot bot, string rail, Vector3 heading)
    {
        // The heading must be of unit length for this to lie 2.5 along the rail.
        var spot = bot.Where(rail) + heading * 2.5f;
        return bot.Do(
                $"Mount {rail}",
                () => bot.Hero.onRails,
                () =>
                {
                    bot.Thumbs.Steer(spot - bot.Feet);
                    // Jumps only from the ground and within 1.8 of the rail's own position, while
                    // the steering goes on in the air until he is on the rail.
                    if (bot.Hero.isGrounded && bot.DistanceTo(rail) < 1.8f)
                        bot.Thumbs.Tap(Thumbs.Jump);
                }
            )
            .GrindToEnd();
    }
}
