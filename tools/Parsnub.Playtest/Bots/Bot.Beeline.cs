namespace Parsnub.Playtest;

public sealed partial class Bot
{
    /// <summary>How long a beeline keeps trying, over all its lives.</summary>
    const float BeelinePatience = 150;

    int beelineFrames;

    /// <summary>
    /// Heads for the Baby as the crow flies with every move the hero has from the start, and goes on from each
    /// checkpoint that it passes, through every life that the game gives, until he gets there or time is up.
    /// </summary>
    public Bot Beeline()
    {
        float began = Played;
        MayDie = true;
        while (Played - began < BeelinePatience)
        {
            var life = Hero;
            if (!life.has_entered)
                DigOut();
            Travel(
                "Beeline",
                new Target(Baby),
                Moves.Everything,
                () => life.endDialog || !life.isAlive,
                BeelinePatience - (Played - began)
            );
            if (life.endDialog)
                return this;
            Do("Respawn", () => !life.Exists() || (life.isAlive && life.inputs.Enabled && !Eyes.IsLoading));
            if (!life.Exists())
                Do("Reload", () => Eyes.LastHero is null && !Eyes.IsLoading && Eyes.HeroPosition is not null);
        }
        throw new PlaytestFailure($"gave up after {BeelinePatience} s");
    }

    /// <summary>The moves that only a beeline mixes in: a backflip at a wall, a spin or a dive on the way down.</summary>
    void Improvise(Target target, Vector3 way)
    {
        beelineFrames++;
        var heading = way.Flat.Normalized;
        if (Hero.isGrounded)
        {
            bool atHighWall = way.Y > 2 && Sight.Wall(Feet, heading, 1.5f) < 1.5f;
            if (atHighWall && IsIn<CrouchPlayerState>())
                Thumbs.Tap(Thumbs.Jump);
            else if (atHighWall && Hero.Forward.AngleTo(heading) > 150)
            {
                // Facing away, so that the flip goes backward onto the wall's top.
                Thumbs.Steer(Vector3.Zero);
                Thumbs.Hold(Thumbs.Down);
            }
            else if (atHighWall)
                Thumbs.Steer(-heading);
            return;
        }
        if (Hero.velocity.Y >= 0 || HasAirJump || Hero.airDashCounter == 0)
            return;
        float fall = new Flight(Stats, Feet.Y, Hero.velocity.Y).TimeDownTo(target.Aim.Y);
        bool fallsShort = fall * Hero.lateralVelocity.Length() < way.Flat.Length() - 1;
        if (fallsShort && beelineFrames % 2 == 0)
            Thumbs.Tap(Thumbs.AirDive);
        else if (!fallsShort)
            Thumbs.Tap(Thumbs.Spin);
    }
}
