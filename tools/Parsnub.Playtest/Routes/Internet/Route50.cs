namespace Parsnub.Playtest;

sealed class Route50 : RingRoute
{
    const string Boss = CyberZorare.ObjectName;
    const int KeyCount = 8;

    /// <summary>Behind the toadstools.</summary>
    const float Lane = 22.8f;

    /// <summary>Far enough round from a smash to be on the next key.</summary>
    const float SafeAngle = 30;

    /// <summary>He swings round toward a key as fast as the way left is long, so he is there about this much later.</summary>
    const float SwingSeconds = 0.25f;

    /// <summary>Bridges the moment between the stripes of a smash going and his head coming up again.</summary>
    const float SmashMemory = 0.5f;

    /// <summary>
    /// The stripes come down as his arrow goes. An arrow gone for longer, with no stripes, means that he has turned
    /// to shooting, and his turn is toward the hero and not a key.
    /// </summary>
    const float ArrowMemory = 0.15f;

    /// <summary>
    /// How near a disk comes before he jumps it: half a second at its speed, as a player jumps one that he has watched
    /// come, rather than at the last moment, which any slowness turns into a hit.
    /// </summary>
    const float DiskLead = 10;

    /// <summary>The way to the stairs that come up once he is beaten, between two keys.</summary>
    const float StairsBearing = 8;

    Target? refuge;
    float facing;
    float swing;
    float arrowSeenAt = float.NegativeInfinity;
    float stripesSeenAt = float.NegativeInfinity;

    bool MeansToSmash => IsSmashing || Time.Now - arrowSeenAt < ArrowMemory;

    bool IsPointing => arrowSeenAt == Time.Now;

    bool IsSmashing => Time.Now - stripesSeenAt < SmashMemory;

    protected override void Play(Bot bot)
    {
        bot.JumpTo([.. Row("Yes", 3), "Porch"]);

        Meet(bot, On("Key 4", 0, -1));
        bot.Do("Fight", () => bot.Eyes.IsGone("Lure"), () => Fight(bot), FightPatience)
            .Do(
                "GoRound",
                () => MathF.Abs(TurnToStairs(bot)) < 3,
                () => Go(bot, bot.Eyes.Look(Boss), TurnToStairs(bot)),
                patience: 40
            )
            .Do(
                "WatchStairs",
                () => bot.Where("Exit Platform").Y > CyberZorare.ExitPosition.Y - 0.1f,
                () => bot.Thumbs.Look(bot.Where("CTRL") - bot.Feet)
            )
            .JumpTo("CTRL", "ALT", "DEL", "Desktop")
            .TalkToBaby();
    }

    static float TurnToStairs(Bot bot) => TurnTo(bot, bot.Eyes.Look(Boss).Position, StairsBearing);

    void Fight(Bot bot)
    {
        var boss = bot.Eyes.Look(Boss);
        Watch(bot, boss);
        if (refuge is not null)
        {
            refuge.Observe(bot.Eyes);
            bot.Approach(refuge, Moves.Jumps | Moves.Dash | Moves.Glide);
            if (refuge.Carries(bot.Hero))
                refuge = null;
            return;
        }

        if (MeansToSmash)
            AvoidSmash(bot, boss);
        else if (!bot.Eyes.IsGone("Toadstool"))
            Go(bot, boss, TurnTo(bot, boss.Position, Bearing(boss.Position, bot.Where("Toadstool"))));

        foreach (var disk in bot.Eyes.All<ZorareDisk>())
        {
            // Disks fly flat and backward, until a toadstool sends them up.
            var seen = disk.Rotation.Inverted * (bot.Feet - disk.Position);
            bool isFlying = MathF.Abs(disk.Velocity.Y) < 0.5f && Vector3.Dot(disk.Velocity, disk.Forward) < -10;
            if (isFlying && seen.Z is > -DiskLead and < 1 && MathF.Abs(seen.X) < 2.5f)
                bot.Thumbs.Hold(Thumbs.Jump);
        }
    }

    /// <summary>Which way he faces and turns, and whether his arrow hangs over a key or stripes mark one.</summary>
    void Watch(Bot bot, Sighting boss)
    {
        float yaw = boss.Forward.Yaw;
        if (Time.Delta > 0)
            swing = Maths.AngleBetween(facing, yaw) / Time.Delta;
        facing = yaw;
        if (bot.Eyes.Sees(Boss, "Pointer"))
            arrowSeenAt = Time.Now;
        if (bot.Eyes.Sees(Boss, "Warning"))
            stripesSeenAt = Time.Now;
    }

    void AvoidSmash(Bot bot, Sighting boss)
    {
        // While his arrow is up he is swinging round to where he slows toward; once it is down he turns no more.
        float threat = IsPointing && !IsSmashing ? facing + Math.Clamp(swing * SwingSeconds, -90, 90) : facing;
        float fromThreat = -TurnTo(bot, boss.Position, threat);
        if (MathF.Abs(fromThreat) > SafeAngle + 4)
            return;

        bool IsOpen(float side) =>
            IsWhole(bot, boss.Position, side * (SafeAngle + 8) - fromThreat, Lane, boss.Position.Y);
        float nearSide = MathF.CopySign(1, fromThreat);
        if (IsOpen(nearSide))
            Go(bot, boss, nearSide * 14);
        else if (MathF.Abs(fromThreat) < 26 && IsOpen(-nearSide) && !IsSmashing)
            Go(bot, boss, -nearSide * 14);
        else if (MathF.Abs(fromThreat) < 26)
        {
            // Cut off: over a hole, to the nearest key that is up and not sinking.
            var key = Enumerable
                .Range(0, KeyCount)
                .Select(i => bot.Eyes.Look($"Key {i}"))
                .Where(key => Sight.Floor(key.Position with { Y = boss.Position.Y }, 0.5f) && key.Velocity.Y > -0.5f)
                .Where(key => MathF.Abs(Maths.AngleBetween(threat, Bearing(boss.Position, key.Position))) > SafeAngle)
                .MinBy(key => Vector3.Distance(key.Position, bot.Feet))!;
            refuge = new Target(key.Name);
        }
    }

    static void Go(Bot bot, Sighting boss, float turn)
    {
        if (IsWhole(bot, boss.Position, Math.Clamp(turn, -10, 10), Lane, boss.Position.Y))
            RunRound(bot, boss.Position, turn, Lane);
    }
}
