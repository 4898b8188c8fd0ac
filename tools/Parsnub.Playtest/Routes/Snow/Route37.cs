/*
 * Drops by way of the Curtain to a floe that ferries him to the Hall, then wall-jumps up to the
 * Baby.
 */
namespace Parsnub.Playtest;

sealed class Route37 : Route
{
    protected override void Play(Bot bot)
    {
        // Cling ends on entering the wall-drag state, so the wait for ground must follow before
        // the next jump.
        bot.JumpTo("First Shelf", "Second Shelf", "Under Shelf")
            .WalkTo(On("Under Shelf", 0, 8))
            .Do("Cling", bot.IsIn<WallDragPlayerState>, () => bot.Approach(Ahead(bot), Moves.Jump))
            .WaitUntil(() => bot.Hero.isGrounded)
            .JumpTo(On("Curtain Foot", -2, 3))
            .WalkTo(On("Curtain Foot", -2, 7))
            .Ferry("Floe", from: 0, to: 1)
            .JumpTo("Hall")
            .Checkpoint("Hall Flag");
        if (bot.WantsStar)
            bot.WalkTo(On("Hall", 0, 7), On("Bottom", 0, 2)).TakeStar();
        bot.WallJumpTo("Rock")
            .JumpTo("Low Step", "High Step")
            .WallJumpTo("First Stack")
            .Checkpoint("Stack Flag")
            .WallJumpTo("Second Stack", "Surface")
            .TalkToBaby();
    }

    /// <summary>
    /// Builds and observes a new target, 20 below the Curtain's middle, at each step of Cling.
    /// </summary>
    static Target Ahead(Bot bot)
    {
        var face = new Target(On("Curtain", 0, 0, up: -20));
        face.Observe(bot.Eyes);
        return face;
    }
}
