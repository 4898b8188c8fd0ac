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
            Travel($"Leave for {tile}", seat, Moves.Jump, () => !Hero.isGrounded || DistanceTo(seat.Object.Name) < 6);
            Do($"Jump for {tile}", () => !Hero.isGrounded, () => Thumbs.Tap(Thumbs.Jump));
            Travel($"FlipTo {tile}", seat, Moves.Jumps, () => Eyes.StandsOn(tile));
            WalkTo(seat.Object.Name);
        }
        return this;
    }

    /// <summary>Hops on the spot if need be, so that the next jump will bring a tile to that seat.</summary>
    public Bot Vacate(string tile, string seat)
    {
        if (!Glance(tile).Sits(tile, seat))
            return this;
        Do("Stop", () => Hero.lateralVelocity.Length() < 0.5f);
        Do("Hop", () => !Hero.isGrounded, () => Thumbs.Tap(Thumbs.Jump));
        return Do("Land", () => Hero.isGrounded && !Sits(tile, seat), () => Thumbs.Hold(Thumbs.Jump));
    }

    bool Sits(string tile, string seat) => Vector3.Distance(Where(tile), Where($"{tile} {seat}")) < 1;
}
