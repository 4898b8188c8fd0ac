/*
 * Plays the level as one ordered chain of moves on the bot, each leg starting where the one before
 * it left him. The star is an optional detour between the dive to the plug and the jump to the
 * deep pool's far end. With or without it, the run ends by talking to the baby.
 */
namespace Parsnub.Playtest;

sealed class Route14 : Route
{
    protected override void Play(Bot bot)
    {
        bot.JumpTo("Step", "Paddling Pool Near End")
            .DiveTo(On("Paddling Pool Floor", 0, -2, up: 1.5f))
            .JumpTo(On("Paddling Pool Far End", 0, 0), "Landing", On("Raft Pool Near End", 0, 0))
            .JumpTo(Row("Raft", 5))
            .JumpTo("Bend")
            .Checkpoint("Bend Flag")
            .JumpTo(On("Race Near End", 0, 0))
            .DiveTo(
                On("Race Floor", 0, -11, up: 2.5f),
                On("Race Floor", 0, -4, up: 2.5f),
                On("Race Floor", 0, 10, up: 2.5f)
            )
            .JumpTo(On("Race Far End", 0, 0), "Ledge")
            .Checkpoint("Ledge Flag")
            .JumpTo(On("Deep Pool Near End", -2, 0))
            .DiveTo(On("Plug", 0, 0, up: 0.5f));
        // Three dives at the same Z sweep the floor from X 2 out to 10 and back to 1, so he
        // returns near his start before the jump out.
        if (bot.WantsStar)
            bot.DiveTo(
                On("Deep Pool Floor", 2, 6, up: 2),
                On("Deep Pool Floor", 10, 6, up: 1.8f),
                On("Deep Pool Floor", 1, 6, up: 2)
            );
        bot.JumpTo(On("Deep Pool Far End", 0, 0), On("Vent", 3, 0))
            .SoarUp("Blowhole")
            .JumpTo("Conch Rock")
            .TalkToBaby();
    }
}
