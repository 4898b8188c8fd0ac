namespace Parsnub.Playtest;

sealed class Route09 : Route
{
    protected override void Play(Bot bot)
    {
        bot.WalkTo(On("Forest Floor", 0, 9))
            .WallJumpTo("First Trunk")
            .GlideTo("Glade")
            .WalkTo(On("Glade", 0.7f, 6), On("Fallen Trunk", 0, 6.5f), "Chimney Foot")
            .WallJumpTo("Second Trunk")
            .Checkpoint("Trunk Flag");
        if (bot.WantsStar)
            bot.GlideTo("Far Perch", "Farthest Tree").TakeStar().GlideTo("Return Perch");
        // Clear of its soda, which sits by the edge nearest the star's side and goes off as he lands there.
        bot.GlideTo(On("Bough", 3, -3))
            .Travel("Glide and climb", new Target("Tall Trunk"), Moves.Jumps | Moves.Glide | Moves.WallJump)
            .GlideTo("Camp")
            .TalkToBaby();
    }
}
