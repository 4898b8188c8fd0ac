namespace Parsnub.Playtest;

public sealed partial class Bot
{
    /// <summary>Runs to the brow of a slope, dives, and steers the slide until he has passed a goal or stopped.</summary>
    public Bot SlideTo(Goal goal)
    {
        var target = new Target(goal) { DeadCentre = true };
        target.Observe(Eyes);
        var course = (target.Aim - Feet).Flat.Normalized;
        void Aim()
        {
            Thumbs.Look(course);
            Thumbs.Steer(target.Aim - Feet);
        }

        Do($"RunUp {goal}", Hero.OnSlopingGround, Aim);
        Press(Thumbs.Jump).Press(Thumbs.AirDive);
        return Do(
            $"SlideTo {goal}",
            () => !IsIn<AirDivePlayerState>() || Vector3.Dot(target.Aim - Feet, course) < 0,
            Aim
        );
    }

    /// <summary>Lets go of the pad until he stands still.</summary>
    public Bot Settle() =>
        Do("Settle", () => Hero.isGrounded && !Hero.isMovingLaterally && !IsIn<AirDivePlayerState>());

    /// <summary>Runs to each goal in turn, and jumps whatever of a kind he meets within <paramref name="range"/> ahead.</summary>
    public Bot Hurdle<TFoe>(float range, params Goal[] goals)
        where TFoe : Component
    {
        foreach (var goal in goals)
        {
            var target = new Target(goal);
            Do(
                $"Hurdle {goal}",
                () =>
                {
                    target.Observe(Eyes);
                    return target.Carries(Hero);
                },
                () =>
                {
                    Approach(target, Moves.Jumps);
                    if (Hero.isGrounded && IsAhead<TFoe>((target.Aim - Feet).Flat.Normalized, range))
                        Thumbs.Tap(Thumbs.Jump);
                }
            );
        }
        return this;
    }

    bool IsAhead<TFoe>(Vector3 heading, float range)
        where TFoe : Component
    {
        foreach (var foe in Eyes.All<TFoe>())
        {
            var way = foe.Position - Hero.position;
            float along = Vector3.Dot(way, heading);
            if (along > 0 && along < range && MathF.Abs(way.Y) < 3.5f && (way.Flat - heading * along).Length() < 2.5f)
                return true;
        }
        return false;
    }
}
