namespace Parsnub.Playtest;

public sealed partial class Bot
{
    /// <summary>Jumps at the empty seat of each flipping tile in turn.</summary>
    public Bot FlipTo(params string[] tiles)
    {
        foreach (string tile in tiles)
        {
            Glance(tile);
            var seat = new Target(Sits(tile, "A") ? $"{tile} B" : $"{tile} A");
            LeaveFor(tile, seat);
            Travel($"FlipTo {tile}", seat, Moves.Jumps, () => Eyes.StandsOn(tile));
            WalkTo(seat.Object.Name);
        }
        return this;
    }

    /// <summary>
    /// Runs for the seat and jumps, all in one move, so that a press that comes late still comes: off the edge he
    /// presses at once, since only a jump from the ground flips the tiles. The move is done once he has jumped.
    /// </summary>
    void LeaveFor(string tile, Target seat) =>
        Do(
            $"Leave for {tile}",
            () => Hero.jumpCounter > 0,
            () =>
            {
                seat.Observe(Eyes);
                Approach(seat, Moves.Jump);
                // A jump out of a skid would be a backflip.
                if ((!Hero.isGrounded || DistanceTo(seat.Object.Name) < 6) && !IsIn<BrakePlayerState>())
                    Thumbs.Tap(Thumbs.Jump);
            }
        );

    /// <summary>Hops on the spot if need be, so that the next jump will bring a tile to that seat.</summary>
    public Bot Vacate(string tile, string seat)
    {
        if (!Glance(tile).Sits(tile, seat))
            return this;
        Do("Stop", () => Hero.lateralVelocity.Length() < 0.5f);
        Do("Hop", () => !Hero.isGrounded, () => Thumbs.Tap(Thumbs.Jump));
        // He watches the tile swing away, or he would not know that it has.
        return Do(
            "Land",
            () => Hero.isGrounded && !Sits(tile, seat),
            () =>
            {
                Thumbs.Hold(Thumbs.Jump);
                LookAt(tile);
            }
        );
    }

    bool Sits(string tile, string seat) => Vector3.Distance(Where(tile), Where($"{tile} {seat}")) < 1;
}
