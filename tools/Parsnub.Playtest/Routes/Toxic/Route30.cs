using Parsnub.Content.Templates;

namespace Parsnub.Playtest;

sealed class Route30 : RingRoute
{
    /// <summary>Behind the barrels.</summary>
    const float Lane = Pie.BarrelRadius + 2.5f;

    /// <summary>How long he watches a wind-up before he jumps the splatter.</summary>
    const float Nerve = 1;

    /// <summary>How high the middle of a barrel stands over what it stands on.</summary>
    const float BarrelMiddle = 1.5f;

    const string Key = "Gold Key";

    /// <summary>The stripes down the strip of the ring that his wind-up is aimed at.</summary>
    const string Warning = "Warning";

    float windUp;

    protected override void Play(Bot bot)
    {
        bot.JumpTo("Custard", "Jam", "Loading Bay", "Car1", "Car2", "Car3");

        windUp = 0;
        Meet(bot, On("Container 6", 0, 0));
        var middle = bot.Where(PieBoss.ObjectName);

        // He falls in on himself, and leaves the key over the pit.
        bot.Do("Fight", () => bot.Eyes.Sees(Key), () => Fight(bot, middle), FightPatience)
            .WaitUntil(() => bot.Feet.Y > Pie.DeckHeight - 0.3f)
            .Do("FetchKey", () => Vector3.Distance(bot.Hero.position, bot.Where(Key)) < 1.3f, () => Leap(bot, middle))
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

    /// <summary>Jumps the splatter when the floor under him is marked for it, and otherwise works the barrel in.</summary>
    void Fight(Bot bot, Vector3 middle)
    {
        bool isWarned = bot.Eyes.Sees(Warning);
        windUp = isWarned ? windUp + Time.Delta : 0;
        if (isWarned && windUp > Nerve && MathF.Abs(TurnTo(bot, middle, Bearing(middle, bot.Where(Warning)))) < 12)
            bot.Thumbs.Hold(Thumbs.Jump);
        else if (bot.Eyes.All<PieBossBarrel>().FirstOrDefault() is not { } barrel)
            RunRound(bot, middle, 0, Lane);
        else if (bot.Hero.isGrounded && MathF.Abs(barrel.Position.Y - BarrelMiddle - bot.Feet.Y) < 0.6f)
            Shove(bot, middle, barrel.Position);
    }

    /// <summary>Gets behind the barrel, pushes it in as far as the target, and waits there as bait.</summary>
    static void Shove(Bot bot, Vector3 middle, Vector3 barrel)
    {
        float turn = TurnTo(bot, middle, Bearing(middle, barrel));
        float radius = (barrel - middle).Flat.Length();
        bool isBehind = MathF.Abs(turn) < 2.5f && (bot.Feet - middle).Flat.Length() > radius;
        if (isBehind && radius > Pie.Reach + 2)
            bot.Thumbs.Steer(middle - bot.Feet);
        else if (!isBehind && IsWhole(bot, middle, Math.Clamp(turn, -10, 10), Lane, bot.Feet.Y))
            RunRound(bot, middle, turn, Lane);
    }
}
