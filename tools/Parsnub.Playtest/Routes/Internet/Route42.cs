/*
 * Crosses the level on flipping tiles, with jumps to fixed ground between the runs of flips. Where
 * a name is repeated in a run, that tile is flipped twice before he moves on. Some runs are
 * preceded by a call to vacate one side of a tile, and that order matters. FetchStar is a loop
 * from the crown and back.
 */
namespace Parsnub.Playtest;

sealed class Route42 : Route
{
    protected override void Play(Bot bot)
    {
        bot.WalkTo(On("Bench", 0, -10))
            .FlipTo("Trial 1", "Trial 2")
            .JumpTo("Step")
            .FlipTo("Choice 1", "Choice 2", "Choice 3", "Choice 4")
            .JumpTo("Foot")
            .Checkpoint("Foot Flag")
            .Vacate("Carry 1", "B")
            .FlipTo("Carry 1", "Carry 1", "Carry 2", "Carry 2", "Carry 3", "Carry 3")
            .JumpTo("Side")
            .Checkpoint("Side Flag")
            .JumpTo("Bad 1")
            .FlipTo("Mixed 1")
            .JumpTo("Bad 2")
            .FlipTo("Mixed 2")
            .JumpTo("Bad 3", "Crown")
            .Checkpoint("Crown Flag");
        if (bot.WantsStar)
            FetchStar(bot);
        bot.FlipTo("Bit 1", "Bit 2", "Bit 3", "Bit 4", "Bit 5", "Bit 6", "Bit 7", "Bit 8")
            .JumpTo("Overflow")
            .Vacate("Last Bit", "A")
            .FlipTo("Last Bit", "Last Bit")
            .JumpTo("Register")
            .TalkToBaby();
    }

    /// <summary>
    /// The way back visits the tiles in reverse, but Odd 2 is vacated on side B instead of A. It
    /// must end on the crown, where the run over the bits begins.
    /// </summary>
    static void FetchStar(Bot bot) =>
        bot.Vacate("Odd 1", "A")
            .FlipTo("Odd 1")
            .JumpTo("Parity")
            .Vacate("Odd 2", "A")
            .FlipTo("Odd 2", "Odd 2")
            .JumpTo("Odd Perch")
            .TakeStar()
            .Vacate("Odd 2", "B")
            .FlipTo("Odd 2", "Odd 2")
            .JumpTo("Parity")
            .Vacate("Odd 1", "A")
            .FlipTo("Odd 1")
            .JumpTo("Crown");
}
