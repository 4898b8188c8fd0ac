/*
 * Works across nine numbered lanes in groups, resting on solid ground between them, and follows
 * the express and contraflow lanes lengthwise to reach the toll and the inbox. The star trip
 * leaves the island along the spur and returns by it.
 */
namespace Parsnub.Playtest;

sealed class Route43 : Route
{
    protected override void Play(Bot bot)
    {
        bot.WalkTo(On("Kerb", 0, 12))
            .CrossLanes("Lane 1")
            .JumpTo("Verge")
            .WalkTo(On("Verge", 0, 2.5f))
            .CrossLanes("Lane 2", "Lane 3")
            .JumpTo("Island")
            .Checkpoint("Island Flag");
        // The same lane is followed both ways, but with a reach of 14 going out and 28 coming
        // back. It ends on the island, ready for lane 4.
        if (bot.WantsStar)
            bot.WalkTo(On("Island", -15.5f, 0))
                .FollowLane("Spur", "Headwater", within: 14)
                .TakeStar()
                .WalkTo(On("Headwater", 0, -2))
                .FollowLane("Spur", "Island", within: 28);
        bot.WalkTo(On("Island", 0, 6.5f))
            .CrossLanes("Lane 4", "Lane 5", "Lane 6")
            .DodgeTo("Junction")
            .Checkpoint("Junction Flag")
            .WalkTo(On("Junction", 9, 8.5f))
            .FollowLane("Express", "Toll", within: 19)
            .Checkpoint("Toll Flag")
            .WalkTo(On("Toll", 0, -9.5f))
            .CrossLanes("Lane 7", "Lane 8", "Lane 9")
            .DodgeTo("Hard Shoulder", On("Hard Shoulder", 0, -3))
            .FollowLane("Contraflow", "Inbox", within: 22)
            .TalkToBaby();
    }
}
