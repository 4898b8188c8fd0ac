using System.Runtime.CompilerServices;

namespace Parsnub.Playtest;

public sealed partial class Bot
{
    /// <summary>Runs to each goal in turn without ever jumping.</summary>
    public Bot WalkTo(params Goal[] goals) => Visit(goals, Moves.Walk);

    /// <summary>Runs to each goal in turn, with single jumps only.</summary>
    public Bot HopTo(params Goal[] goals) => Visit(goals, Moves.Jump);

    /// <summary>Runs or swims to each goal in turn, jumping gaps and walls, twice where once falls short. Climbs a ledge that he catches.</summary>
    public Bot JumpTo(params Goal[] goals) => Visit(goals, Moves.Jumps);

    public Bot DashTo(params Goal[] goals) => Visit(goals, Moves.Jumps | Moves.Dash);

    public Bot GlideTo(params Goal[] goals) => Visit(goals, Moves.Jumps | Moves.Glide);

    public Bot WallJumpTo(params Goal[] goals) => Visit(goals, Moves.Jumps | Moves.WallJump);

    /// <summary>Comes down on each spring or balloon in turn, and returns as the last throws him up.</summary>
    public Bot BounceOn(params Goal[] goals)
    {
        foreach (var goal in goals)
        {
            var target = new Target(goal) { DeadCentre = true, Reach = TouchReach(goal) };
            Travel(
                $"BounceOn {goal}",
                target,
                Moves.Jumps,
                () => Hero.velocity.Y > Stats.maxJumpHeight + 1 && Vector3.Distance(Feet, target.Aim) < target.Inset + 3
            );
        }
        return this;
    }

    static float TouchReach(Goal goal) => goal.Offset is null ? Eyes.TouchReach(goal.Name) : 0;

    /// <summary>Passes through a key, a coin, a portal or any other point, on the ground or in the air.</summary>
    public Bot Touch(Goal goal, Moves moves = Moves.Jumps)
    {
        var target = new Target(goal);
        return Travel(
            $"Touch {goal}",
            target,
            moves,
            () => !target.Object.Exists() || Vector3.Distance(Hero.position, target.Aim) < 1.3f
        );
    }

    public Bot TakeStar(Moves moves = Moves.Jumps) => Travel("TakeStar", new Target("Star"), moves, () => Eyes.HasStar);

    /// <summary>Jumps onto a pole and climbs to its top.</summary>
    public Bot ClimbPole(string name, Moves moves = Moves.Jumps)
    {
        var pole = Eyes.Pole(name);
        var bounds = pole.collider.Bounds;
        float grip = Math.Clamp(Feet.Y + 1.5f, bounds.Min.Y + 1.5f, bounds.Max.Y - 2.5f);
        var place = Eyes.Look(name);
        var target = new Target(
            new Goal(name, Quaternion.Inverse(place.Rotation) * (bounds.Center with { Y = grip } - place.Position))
        );
        bool OnIt() => IsIn<PoleClimbingPlayerState>() && Hero.pole == pole;

        Travel(
            $"ClimbPole {name}",
            target,
            moves,
            () => OnIt() || (!Hero.isGrounded && !IsIn<PoleClimbingPlayerState>() && DistanceTo(name) < 2)
        );
        Do(
            $"GrabPole {name}",
            OnIt,
            () =>
            {
                Thumbs.Steer(pole.center - Hero.position);
                if (Hero.isGrounded)
                    Thumbs.Tap(Thumbs.Jump);
            }
        );
        return Do(
            $"ClimbUp {name}",
            () => Hero.position.Y > pole.collider.Bounds.Max.Y - 1.2f,
            () => Thumbs.Push(0, 1)
        );
    }

    public Bot CrawlTo(params Goal[] goals) =>
        Steer(goals, target => Thumbs.Hold(Thumbs.Down), target => target.Carries(Hero), backsOut: true);

    /// <summary>Swims under water through each goal in turn.</summary>
    public Bot DiveTo(params Goal[] goals) =>
        Steer(
            goals,
            target =>
            {
                if (Hero.position.Y + Hero.velocity.Y * 0.5f > target.Aim.Y)
                    Thumbs.Hold(Thumbs.Down);
            },
            target => Vector3.Distance(Hero.position, target.Aim) < 1.2f
        );

    /// <summary>Jumps over the middle of something and stomps on it.</summary>
    public Bot StompOn(Goal goal)
    {
        Travel($"StompOn {goal}", new Target(goal) { DeadCentre = true }, Moves.Jumps);
        Do("Stomp", IsIn<StompPlayerState>, () => Thumbs.Tap(Hero.isGrounded ? Thumbs.Jump : Thumbs.Down));
        return Do("Land", () => !IsIn<StompPlayerState>());
    }

    /// <summary>Runs at each breakable thing in turn and spins until it is gone.</summary>
    public Bot SpinThrough(params Goal[] goals) =>
        Steer(
            goals,
            target =>
            {
                if ((target.Aim - Feet).Flat.Length() < target.Inset + 1.6f)
                    Thumbs.Tap(Thumbs.Spin);
            },
            target => Eyes.IsBroken(target.Object.Name)
        );

    public Bot PickUp(string name) =>
        Steer(
            [name],
            target =>
            {
                if (DistanceTo(name) < 1.8f)
                    Thumbs.Tap(Thumbs.PickAndDrop);
            },
            _ => Hero.holding
        );

    /// <summary>Walks up to a goal, stops, and sets down on it what he carries.</summary>
    public Bot PutDown(Goal goal) =>
        Steer([goal], _ => { }, target => (target.Aim - Feet).Flat.Length() < 2.2f)
            .Do("Stop", () => Hero.lateralVelocity.Length() < 0.1f)
            .Press(Thumbs.PickAndDrop);

    /// <summary>Runs at a goal and lets go of what he carries from that distance.</summary>
    public Bot ThrowAt(Goal goal, float distance) =>
        Steer(
            [goal],
            target =>
            {
                Thumbs.Hold(Thumbs.Run);
                if ((target.Aim - Feet).Flat.Length() < distance)
                    Thumbs.Tap(Thumbs.PickAndDrop);
            },
            _ => !Hero.holding
        );

    /// <summary>Stays on the rail until it ends.</summary>
    public Bot GrindToEnd() => Do("GrindToEnd", () => !Hero.onRails, () => Thumbs.Look(Hero.velocity));

    /// <summary>Pushes a crate square on, along one axis and then the other, until it is over a goal.</summary>
    /// <param name="onTheWayTo">
    /// Where the crate goes after this: one that slid on past the goal toward it is as good, and is not pushed back.
    /// </param>
    public Bot Push(string crate, Goal goal, float tolerance = 0.7f, string? onTheWayTo = null)
    {
        var target = new Target(goal) { DeadCentre = true };
        float berth = Eyes.Look(crate).Bounds.Extents.X * 1.42f + Hero.radius + 0.5f;
        var along = Vector3.Zero;
        float unmoved = 0;
        // Where the crate lay when he chose to push it some way other than toward the goal, until it has gone a step.
        Vector3? heldFrom = null;
        Vector3 Left() => (target.Aim - Where(crate)).Flat;
        bool IsOnTheWay()
        {
            if (onTheWayTo is null)
                return false;
            var (way, past) = ((Where(onTheWayTo) - target.Aim).Flat, -Left());
            return Vector3.Dot(past, way) > 0 && past.AlongPlane(way.Normalized).Length() < tolerance;
        }
        Do(
            $"Push {crate} to {goal}",
            () =>
            {
                target.Observe(Eyes);
                return (Left().Length() < tolerance || IsOnTheWay())
                    && Eyes.Motion(crate).Length() < 0.3f
                    && Hero.lateralVelocity.Length() < 1;
            },
            () =>
            {
                // It coasts on a little, so he lets go early and waits to see where it stops.
                float speed = Vector3.Dot(Eyes.Motion(crate), along);
                if (Left().Length() < tolerance || (speed > 0.3f && Vector3.Dot(Left(), along) < speed * 0.35f))
                    return;
                var box = Where(crate);
                if (heldFrom is { } from && (box - from).Flat.Length() > 1)
                    heldFrom = null;
                if (heldFrom is null && Vector3.Dot(Left(), along) < tolerance / 2)
                    along = Vector3.FromYaw(MathF.Round(Left().Yaw / 90) * 90);

                // Resting on the rim of a drop, it has nowhere behind it to stand: he shoves it over, and it comes back.
                if (heldFrom is null && Eyes.Motion(crate).Length() < 0.1f && !Sight.Floor(box - along * berth, 1.2f))
                    (along, heldFrom) = (-along, box);
                var fromBox = (Hero.position - box).Flat;
                float offLine = Maths.AngleBetween(fromBox.Yaw, (-along).Yaw);

                // Caught on a corner, it stays put however he leans on it: he shoves it a step along the other axis.
                bool isLeaning = MathF.Abs(offLine) < 30 && fromBox.Length() < berth;
                unmoved = isLeaning && Eyes.Motion(crate).Length() < 0.1f ? unmoved + game.FrameSeconds : 0;
                if (unmoved > 1.5f && heldFrom is null)
                {
                    var side = Left().AlongPlane(along);
                    along = side.Length() > 0.05f ? side.Normalized : Vector3.Cross(Vector3.Up, along);
                    (heldFrom, unmoved) = (box, 0);
                    offLine = Maths.AngleBetween(fromBox.Yaw, (-along).Yaw);
                }
                Thumbs.Look(along);
                Thumbs.Steer(
                    MathF.Abs(offLine) < 30
                        ? along
                            + (Left().AlongPlane(along) * 0.3f).ClampLength(0.25f)
                            - fromBox.AlongPlane(along) * 0.6f
                        : Vector3.FromYaw(fromBox.Yaw + Math.Clamp(offLine, -40, 40)) * berth - fromBox
                );
            },
            patience: 60
        );
        return Do("Step back", () => DistanceTo(crate) > berth, () => Thumbs.Steer(Hero.position - Where(crate)));
    }

    Bot Visit(Goal[] goals, Moves moves, [CallerMemberName] string verb = "")
    {
        foreach (var goal in goals)
            Travel($"{verb} {goal}", new Target(goal), moves);
        return this;
    }

    /// <summary>
    /// Pushes the stick straight at each goal, and leaves the buttons to <paramref name="buttons"/>.
    /// </summary>
    /// <param name="backsOut">
    /// Where he gets no nearer for a while, as when he has slid past a log's mouth and crawls at its side, he goes back
    /// to the goal before and tries again from there.
    /// </param>
    Bot Steer(
        Goal[] goals,
        Action<Target> buttons,
        Func<Target, bool> done,
        bool backsOut = false,
        [CallerMemberName] string verb = ""
    )
    {
        const float Stalled = 1.5f;
        Target? before = null;
        foreach (var goal in goals)
        {
            var target = new Target(goal) { DeadCentre = true };
            target.Observe(Eyes);
            var (nearest, stalled, goingBack) = (float.MaxValue, 0f, false);
            Do(
                $"{verb} {goal}",
                () => done(target),
                () =>
                {
                    target.Observe(Eyes);
                    float distance = (target.Aim - Feet).Flat.Length();
                    (nearest, stalled) = distance < nearest - 0.2f ? (distance, 0) : (nearest, stalled + Time.Delta);
                    if (backsOut && before is not null && stalled > Stalled)
                        (goingBack, nearest, stalled) = (true, float.MaxValue, 0);
                    if (goingBack && (before!.Aim - Feet).Flat.Length() < 0.5f)
                        goingBack = false;
                    Thumbs.Steer((goingBack ? before!.Aim : target.Aim) - Feet);
                    buttons(target);
                }
            );
            before = target;
        }
        return this;
    }
}
