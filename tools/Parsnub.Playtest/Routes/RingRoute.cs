namespace Parsnub.Playtest;

/// <summary>A fight on a ring of platforms that sink, round a boss in its middle who faces what he is about to hit.</summary>
abstract class RingRoute : Route
{
    protected const float FightPatience = 300;

    /// <summary>Steps into the ring until the boss holds him there to talk. A retry skips the talk, and the fight begins.</summary>
    protected static void Meet(Bot bot, Goal spot)
    {
        var target = new Target(spot);
        bool hasMet = bot.Eyes.HasHeardTalkHere;
        bot.Travel(
                $"Meet {spot}",
                target,
                Moves.Jumps,
                () => bot.Eyes.IsTalking || !bot.Eyes.HeroCanMove || hasMet && target.Carries(bot.Hero)
            )
            .HearOut();
    }

    protected static float Bearing(Vector3 middle, Vector3 point) => (point - middle).Yaw;

    /// <summary>Degrees round the ring from the hero to a bearing, the short way.</summary>
    protected static float TurnTo(Bot bot, Vector3 middle, float bearing) =>
        Maths.AngleBetween(Bearing(middle, bot.Feet), bearing);

    /// <summary>Heads for a spot by way of the ring.</summary>
    protected static void RunRound(Bot bot, Vector3 middle, float turn, float radius)
    {
        var spot = middle + Vector3.FromYaw(Bearing(middle, bot.Feet) + Math.Clamp(turn, -7, 7)) * radius;
        var way = (spot - bot.Feet).Flat;
        if (way.Length() < 0.3f + bot.Hero.lateralVelocity.Length() * 0.08f)
            return;
        bot.Thumbs.Steer(way);
        bot.Thumbs.Hold(Thumbs.Run);
    }

    /// <summary>Whether the ring is up at every bearing over the next few degrees of a turn.</summary>
    protected static bool IsWhole(Bot bot, Vector3 middle, float turn, float radius, float height)
    {
        bool HasFloor(float degrees) =>
            Sight.Floor(
                (middle + Vector3.FromYaw(Bearing(middle, bot.Feet) + degrees) * radius) with
                {
                    Y = height,
                },
                0.5f
            );
        for (float ahead = 3; ahead < MathF.Abs(turn); ahead += 3)
        {
            if (!HasFloor(MathF.CopySign(ahead, turn)) && !HasFloor(MathF.CopySign(ahead + 3, turn)))
                return false;
        }
        return true;
    }
}
