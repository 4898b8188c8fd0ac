// This route still reads behind the screen, and is yet to be made to go by the bot's eyes alone.
#pragma warning disable RS0030
using Parsnub.Content.Templates;

namespace Parsnub.Playtest;

sealed class Route30 : RingRoute
{
    /// <summary>Behind the barrels.</summary>
    const float Lane = Pie.BarrelRadius + 2.5f;

    /// <summary>How long he watches a wind-up before he jumps the splatter.</summary>
    const float Nerve = 1;

    float windUp;

    protected override void Play(Bot bot)
    {
        bot.JumpTo("Custard", "Jam", "Loading Bay", "Car1", "Car2", "Car3");

        var pie = PieBoss.OfLevel;
        Meet(bot, On("Container 6", 0, 0));
        bot.Do("Fight", () => pie.isDead, () => Fight(bot, pie), FightPatience)
            .WaitUntil(() => Find.Named("Gold Key") is not null && bot.Feet.Y > Pie.DeckHeight - 0.3f)
            .Do("FetchKey", () => Find.First<Key>() is not { count: 0 }, () => Leap(bot, pie.Position))
            .Do(
                "BounceOff",
                () => bot.Hero.isGrounded && bot.DistanceTo(PieBoss.ObjectName) > Pie.InnerRadius,
                () => bot.Thumbs.Steer(Vector3.Forward)
            )
            .JumpTo(On("Container 0", 0, 0), "Exit Container 1", "Exit Container 2", "Counter")
            .TalkToBaby();
    }

    static void Leap(Bot bot, Vector3 goal)
    {
        var way = (goal - bot.Feet).Flat;
        if (way.Length() > 1)
            bot.Thumbs.Steer(way);
        if (bot.Hero.isGrounded && way.Length() < Pie.InnerRadius + 1.5f)
            bot.Thumbs.Tap(Thumbs.Jump);
    }

    void Fight(Bot bot, PieBoss pie)
    {
        var ring = bot.Eyes.Look(PieBoss.ObjectName);
        windUp = Find.Named("Warning") is null ? 0 : windUp + Time.Delta;
        if (windUp > Nerve && MathF.Abs(TurnTo(bot, ring, pie.Rotation.Yaw)) < 12)
            bot.Thumbs.Hold(Thumbs.Jump);
        else if (Find.First<PieBossBarrel>() is not { exploded: false } barrel)
            RunRound(bot, ring, 0, Lane);
        else if (bot.Hero.isGrounded && MathF.Abs(barrel.box!.Bounds.Min.Y - bot.Feet.Y) < 0.6f)
            Shove(bot, ring, barrel.Position);
    }

    /// <summary>Gets behind the barrel, pushes it in as far as the target, and waits there as bait.</summary>
    static void Shove(Bot bot, Sighting pie, Vector3 barrel)
    {
        float turn = TurnTo(bot, pie, Bearing(pie, barrel));
        float radius = (barrel - pie.Position).Flat.Length();
        bool isBehind = MathF.Abs(turn) < 2.5f && (bot.Feet - pie.Position).Flat.Length() > radius;
        if (isBehind && radius > Pie.Reach + 2)
            bot.Thumbs.Steer(pie.Position - bot.Feet);
        else if (!isBehind && IsWhole(bot, pie, Math.Clamp(turn, -10, 10), Lane, bot.Feet.Y))
            RunRound(bot, pie, turn, Lane);
    }
}
