/*
 * Gets the hero onto the steed, then guides the ride past a series of landmarks toward lower Z
 * until he is thrown clear and can talk to the baby. Mount has to finish first, since the ride
 * steps only steer sideways and jump, and none of them steers along Z. RidePast does the guiding,
 * and Clear builds on it to time a jump.
 */
using FENWIX.Skiplane;

namespace Parsnub.Playtest;

public sealed class Route15 : Route
{
    /// <summary>Half the length of a full jump.</summary>
    const float TakeOff = 14;

    /// <summary>
    /// Walks up in two stages: the first ends when the hero loses control of his movement, and the
    /// talk must be heard out before the second can end in a touch. It returns only once the ride
    /// has started.
    /// </summary>
    public static void Mount(Bot bot)
    {
        var ride = bot.Eyes.HeroRide<RideDududazeder>();
        var steed = new Target(new Goal(RideDududazeder.SteedName, Vector3.Zero));
        bot.JumpTo("Mounting Block")
            .Travel("Meet the steed", steed, Moves.Jumps, () => !bot.Hero.inputs.isMovementEnabled)
            .HearOut()
            .Travel("Mount", steed, Moves.Walk, () => ride.touched)
            .Do("Settle in the saddle", () => ride.rideStarted);
    }

    protected override void Play(Bot bot)
    {
        var ride = bot.Eyes.HeroRide<RideDududazeder>();
        Mount(bot);
        RidePast(bot, "Left Bed", x: -9);
        RidePast(bot, "Right Bed", x: 9);
        Clear(bot, "Hurdle 1");
        Clear(bot, "Hurdle 2");
        RidePast(bot, "Fork", x: -3, z: 25);
        // Both branches begin from the spot 25 short of the fork and meet again at the first
        // sandbar.
        if (bot.WantsStar)
        {
            RidePast(bot, "Fork", x: 6);
            Clear(bot, "Star Hurdle");
            RidePast(bot, "Side Lane", z: -40);
        }
        else
        {
            RidePast(bot, "First Gate", x: 7.5f);
            RidePast(bot, "Second Gate", x: -7.5f);
        }
        for (int i = 1; i <= 3; i++)
            RidePast(bot, $"Sandbar {i}");
        RidePast(bot, "Enclosure", z: 15);
        // Being grounded is not enough while he still moves upward, so the landing counts only
        // once his vertical speed is zero or less.
        bot.Do("Dismount", () => ride.jumpedOff)
            .Do("Come down", () => bot.Hero.isGrounded && bot.Hero.verticalSpeed <= 0)
            .TalkToBaby();
    }

    /// <summary>
    /// With the hurdle at Z -100, he steers until his feet pass -86, then holds jump until they
    /// pass -100.
    /// </summary>
    static void Clear(Bot bot, string hurdle)
    {
        RidePast(bot, hurdle, z: TakeOff);
        bot.Do($"Clear {hurdle}", () => bot.Feet.Z < bot.Where(hurdle).Z, () => bot.Thumbs.Hold(Thumbs.Jump));
    }

    /// <summary>Steers for a spot beside something, and jumps wherever the ground runs out.</summary>
    static void RidePast(Bot bot, string name, float x = 0, float z = 0)
    {
        // The spot is worked out once per call. A positive z ends the step short of the landmark
        // and a negative one beyond it: z 25 stops 25 before, z -40 goes 40 past.
        var spot = bot.Where(name) + new Vector3(x, 0, z);
        bot.Do(
            $"Ride past {name}",
            () => bot.Feet.Z < spot.Z,
            () =>
            {
                float off = spot.X - bot.Feet.X;
                // Within 0.4 of the line he leaves the stick alone, which keeps him from weaving
                // from side to side.
                if (MathF.Abs(off) > 0.4f)
                    bot.Thumbs.Steer(Vector3.UnitX * MathF.Sign(off));
                // On the ground he looks for floor 4 ahead and jumps if there is none. In the air
                // he keeps the button held only while rising.
                if (bot.Hero.isGrounded ? !Sight.Floor(bot.Feet - Vector3.UnitZ * 4, 1) : bot.Hero.verticalSpeed > 0)
                    bot.Thumbs.Hold(Thumbs.Jump);
            }
        );
    }
}
