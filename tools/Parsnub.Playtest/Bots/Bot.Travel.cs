namespace Parsnub.Playtest;

/// <summary>What the bot may use to get somewhere. A route names the least that a stretch needs.</summary>
[Flags]
public enum Moves
{
    Walk = 0,
    Jump = 1,
    AirJump = 2,
    Dash = 4,
    Glide = 8,
    WallJump = 16,

    /// <summary>Backflips, spins and air dives, mixed in by a beeline.</summary>
    Tricks = 32,
    Jumps = Jump | AirJump,
    Everything = Jumps | Dash | Glide | WallJump | Tricks,
}

public sealed partial class Bot
{
    /// <summary>How far above a landing the feet should pass.</summary>
    const float Clearance = 0.4f;

    float sideRoundPole = 1;

    PlayerStats Stats => Hero.stats.current;

    bool HasAirJump => Hero.jumpCounter < Stats.multiJumps;

    /// <summary>Heads for a target until the hero stands on it, or until <paramref name="done"/> says so.</summary>
    public Bot Travel(
        string step,
        Target target,
        Moves moves,
        Func<bool>? done = null,
        float patience = DefaultPatience
    ) =>
        Do(
            step,
            () =>
            {
                target.Observe(Eyes);
                return done?.Invoke() ?? target.Carries(Hero);
            },
            () => Approach(target, moves),
            patience
        );

    /// <summary>One frame's thumb work toward a target that has just been observed.</summary>
    public void Approach(Target target, Moves moves)
    {
        var way = target.Aim - Feet;
        if (way.Flat.Length() > 4)
            Thumbs.Look(way);
        if (!IsEasingOff(target, way, moves))
            Thumbs.Hold(Thumbs.Run);

        if (IsIn<LedgeHangingPlayerState>())
            Thumbs.Push(0, 1);
        else if (IsIn<PoleClimbingPlayerState>())
            LeavePole(way);
        else if (IsIn<SwimPlayerState>())
            Swim(way, moves);
        else if (IsIn<WallDragPlayerState>())
        {
            if (moves.HasFlag(Moves.WallJump))
                Thumbs.Tap(Thumbs.Jump);
        }
        else if (IsIn<RailGrindPlayerState>())
            Thumbs.Tap(Thumbs.Jump);
        else if (Hero.isGrounded)
            RunToward(target, way, moves);
        else
            FlyToward(target, way, moves);
        if (moves.HasFlag(Moves.Tricks))
            Improvise(target, way);
    }

    /// <summary>
    /// Walking up to a spot with a drop within a few steps beyond it, a player lets go in time, so that he stops on it
    /// and not a stride further on. Where he must jump, as over traffic, he keeps his pace.
    /// </summary>
    bool IsEasingOff(Target target, Vector3 way, Moves moves) =>
        moves == Moves.Walk
        && Hero.isGrounded
        && target.IsSpot
        && way.Flat.Length() < EasingDistance
        && MathF.Abs(way.Y) < 0.5f
        && !(
            Sight.Floor(target.Aim + way.Flat.Normalized * 1.5f, 1.2f)
            && Sight.Floor(target.Aim + way.Flat.Normalized * 2.5f, 1.2f)
        );

    const float EasingDistance = 3;

    void RunToward(Target target, Vector3 way, Moves moves)
    {
        var heading = way.Flat.Normalized;
        float distance = way.Flat.Length();
        // Near a drop he lets the stick go as soon as he would slide to a stop on the spot.
        float stopping = Hero.lateralVelocity.LengthSquared() / (2 * Stats.friction);
        if (!IsEasingOff(target, way, moves) || distance > stopping + 0.2f)
            Thumbs.Steer(heading);

        // A jump out of a skid would be a backflip.
        if (!moves.HasFlag(Moves.Jump) || IsIn<BrakePlayerState>())
            return;

        float speed = Hero.lateralVelocity.Length();
        float dropReach = new Flight(Stats, 0, 0).TimeDownTo(way.Y) * Stats.topSpeed;
        bool atEdge = !Sight.Floor(Feet + heading * (0.3f + speed * 0.05f), 1.2f);
        bool mustLeap = atEdge && distance > dropReach;
        bool atWall = Sight.Wall(Feet, heading, MathF.Min(distance, 1 + speed * 0.22f)) < distance;
        bool isAbove = way.Y > 1.2f && distance < target.Inset + 3.5f && way.Y > distance * 0.55f;
        if (mustLeap || atWall || isAbove)
            Thumbs.Tap(Thumbs.Jump);
    }

    void FlyToward(Target target, Vector3 way, Moves moves)
    {
        var flight = new Flight(Stats, 0, Hero.velocity.Y);
        float level = way.Y + Clearance;
        way += target.Velocity.Flat * MathF.Min(flight.TimeDownTo(way.Y), 0.5f);

        var heading = way.Flat.Normalized;
        float distance = way.Flat.Length();
        float speed = Vector3.Dot(Hero.lateralVelocity, heading);
        float stopping = speed > 0 ? speed * speed / (2 * Stats.friction) : 0;
        bool canJump = moves.HasFlag(Moves.AirJump) && HasAirJump;

        // Going in too low would mean a bump on the head or a slide down the side.
        float wall = Sight.Wall(Feet, heading, MathF.Min(distance, 3));
        bool willClear = (canJump ? (flight with { Height = flight.Apex }).AfterJump.Apex : flight.Apex) > level;
        bool isEarly = way.Y > 0 && willClear && target.Inset > 0 && distance < target.Inset + 0.8f + stopping;
        if (distance > stopping + 0.1f && !isEarly)
            Thumbs.Steer(heading);

        // Against a wall the second jump must come before the top of the first, or he clings and slides instead.
        if (flight.Rise > (wall <= 1.2f && canJump && flight.Apex < level + 0.5f ? 4 : 0))
        {
            // Letting go would cut the jump short.
            if (Thumbs.IsHeld(Thumbs.Jump))
                Thumbs.Hold(Thumbs.Jump);
            return;
        }

        float needed = distance - target.Inset / 2 - target.Reach;
        bool Reaches(Flight f) => f.Apex > level && f.TimeDownTo(level) * Stats.runningTopSpeed >= needed;
        if (
            wall > 1.2f && (Reaches(flight) || IsSkimming(heading))
            || (way.Y < Clearance && distance < target.Inset + 0.3f + target.Reach)
        )
            return;

        if (canJump)
        {
            // The second jump carries furthest when it comes as late as the landing will be fast.
            var second = flight.AfterJump;
            if (
                Reaches(second)
                || wall <= 1.2f
                || moves.HasFlag(Moves.Glide)
                || -flight.Rise >= second.SpeedAt(level + 1) * 0.8f
            )
                Thumbs.Tap(Thumbs.Jump);
        }
        else if (
            moves.HasFlag(Moves.Dash)
            && Hero.airDashCounter == 0
            && way.Y < 0
            && Hero.Forward.AngleTo(heading) < 12
        )
            Thumbs.Tap(Thumbs.Dash);
        else if (moves.HasFlag(Moves.Glide))
            Thumbs.Hold(Thumbs.Glide);
    }

    /// <summary>Just off the ground, as on the way down a slope, with more of it ahead.</summary>
    bool IsSkimming(Vector3 heading) => Sight.Floor(Feet, 2) && Sight.Floor(Feet + heading * 2.5f, 2.5f);

    void Swim(Vector3 way, Moves moves)
    {
        Thumbs.Steer(way);
        if (
            moves.HasFlag(Moves.Jump)
            && way.Y > 0.5f
            && (way.Flat.Length() < 4.5f || Sight.Wall(Feet, way.Flat.Normalized, 2) < 2)
        )
            Thumbs.Tap(Thumbs.Jump);
    }

    /// <summary>A jump from a pole goes backward, so he circles until his back is to the way.</summary>
    void LeavePole(Vector3 way)
    {
        float turn = Maths.AngleBetween((-Hero.Forward).Yaw, way.Yaw);

        // With his face to the way, either side is as short, and he would dither between them.
        if (MathF.Abs(turn) < 150)
            sideRoundPole = turn > 0 ? -1 : 1;
        if (MathF.Abs(turn) > 25)
            Thumbs.Push(sideRoundPole, 0);
        else
            Thumbs.Tap(Thumbs.Jump);
    }
}
