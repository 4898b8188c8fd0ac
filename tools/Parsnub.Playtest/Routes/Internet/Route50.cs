// This route still reads behind the screen, and is yet to be made to go by the bot's eyes alone.
#pragma warning disable RS0030
namespace Parsnub.Playtest;

sealed class Route50 : RingRoute
{
    /// <summary>Behind the toadstools.</summary>
    const float Lane = 22.8f;

    /// <summary>Far enough round from a smash to be on the next key.</summary>
    const float SafeAngle = 30;

    Target? refuge;

    protected override void Play(Bot bot)
    {
        bot.JumpTo([.. Row("Yes", 3), "Porch"]);

        var zorare = CyberZorare.OfLevel;
        Meet(bot, On("Key 4", 0, -1));
        bot.Do("Fight", () => zorare.isDead, () => Fight(bot, zorare), FightPatience)
            .WaitUntil(() => !zorare.haz1.Exists())
            .Do(
                "GoRound",
                () => MathF.Abs(TurnTo(bot, zorare.Position, 8)) < 3,
                () => Go(bot, zorare, TurnTo(bot, zorare.Position, 8)),
                patience: 40
            )
            .WaitUntil(() => bot.Where("Exit Platform").Y > CyberZorare.ExitPosition.Y - 0.1f)
            .JumpTo("CTRL", "ALT", "DEL", "Desktop")
            .TalkToBaby();
    }

    void Fight(Bot bot, CyberZorare zorare)
    {
        if (refuge is not null)
        {
            refuge.Observe(bot.Hero);
            bot.Approach(refuge, Moves.Jumps | Moves.Dash | Moves.Glide);
            if (refuge.Carries(bot.Hero))
                refuge = null;
            return;
        }

        if (zorare.smashMode)
            AvoidSmash(bot, zorare);
        else if (Find.Named("Toadstool") is { } toadstool)
            Go(bot, zorare, TurnTo(bot, zorare.Position, Bearing(zorare.Position, toadstool.Position)));

        foreach (var disk in Find.All<ZorareDisk>())
        {
            // Disks fly backward.
            var seen = disk.Object.ToLocalPoint(bot.Feet);
            if (!disk.bounce && seen.Z is > -7 and < 1 && MathF.Abs(seen.X) < 2.5f)
                bot.Thumbs.Hold(Thumbs.Jump);
        }
    }

    void AvoidSmash(Bot bot, CyberZorare zorare)
    {
        float threat =
            zorare.attack || zorare.isHurt ? zorare.Rotation.Yaw : Bearing(zorare.Position, zorare.plat!.Position);
        float fromThreat = -TurnTo(bot, zorare.Position, threat);
        if (MathF.Abs(fromThreat) > SafeAngle + 4)
            return;

        bool IsOpen(float side) =>
            IsWhole(bot, zorare.Position, side * (SafeAngle + 8) - fromThreat, Lane, zorare.Position.Y);
        float nearSide = MathF.CopySign(1, fromThreat);
        if (IsOpen(nearSide))
            Go(bot, zorare, nearSide * 14);
        else if (MathF.Abs(fromThreat) < 26 && IsOpen(-nearSide) && !zorare.attack)
            Go(bot, zorare, -nearSide * 14);
        else if (MathF.Abs(fromThreat) < 26)
        {
            // Cut off: over a hole, to the nearest key that is still up.
            var key = zorare
                .platforms.Where(key => key.Position.Y > zorare.Position.Y - 1 && !key.Get<ZorarePlatform>().sunk)
                .Where(key => MathF.Abs(Maths.AngleBetween(threat, Bearing(zorare.Position, key.Position))) > SafeAngle)
                .MinBy(key => Vector3.Distance(key.Position, bot.Feet))!;
            refuge = new Target(key.Name);
        }
    }

    static void Go(Bot bot, CyberZorare zorare, float turn)
    {
        if (IsWhole(bot, zorare.Position, Math.Clamp(turn, -10, 10), Lane, zorare.Position.Y))
            RunRound(bot, zorare.Position, turn, Lane);
    }
}
