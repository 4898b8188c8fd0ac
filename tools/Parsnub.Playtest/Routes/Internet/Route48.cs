/*
 * Hops through the folder and then the courses of a menu, using the delete spots on the way. At
 * the desserts the route splits: the star run drops to the dregs, while the plain run goes
 * straight into the restore spot.
 */
namespace Parsnub.Playtest;

sealed class Route48 : Route
{
    protected override void Play(Bot bot)
    {
        bot.DodgeTo("First File", "Second File", "Folder")
            .Checkpoint("Folder Flag")
            .JumpTo("Drag", "Drop", On("Pastries", 0, -25))
            .DodgeTo("Delete Pastries")
            .JumpTo("Drinks")
            .WalkTo(
                On("Drinks", 6, 14),
                On("Drinks", 6, 4),
                On("Drinks", -5, -2),
                On("Drinks", -4, -12),
                "Delete Drinks"
            )
            .JumpTo("Mains")
            .DodgeTo("Delete Mains")
            .JumpTo("Desserts");
        // He stays at the delete spot until it is gone before he jumps to the dregs. This branch
        // leaves by the undo spot, not the restore one.
        if (bot.WantsStar)
            bot.DodgeTo("Spare Step")
                .DodgeUntilGone("Delete Desserts")
                .JumpTo("Dregs")
                .DodgeTo(On("Dregs", -13, 0))
                .TakeStar()
                .DodgeTo(On("Dregs", -6, 8))
                .DodgeInto("Undo");
        else
            bot.DodgeInto("Restore");
        bot.TalkToBaby();
    }
}
