using FENWIX.Skiplane;

namespace Parsnub.Playtest;

public sealed partial class Bot
{
    Threats? threats;

    Threats Threats => threats ??= new(Eyes);

    SceneObject? footing;
    Vector3 footingWas;

    /// <summary>How fast what he stands on carries him, as he feels it from one frame to the next.</summary>
    Vector3 carried;

    /// <summary>Runs and jumps to each goal in turn, and over any beam, shot or foe that is about to hit him.</summary>
    public Bot DodgeTo(params Goal[] goals)
    {
        foreach (var goal in goals)
        {
            var target = new Target(goal);
            Dodge($"DodgeTo {goal}", target, () => target.Carries(Hero));
        }
        return this;
    }

    /// <summary>The same, until a key is his or a floor with its button is gone.</summary>
    public Bot DodgeUntilGone(string name)
    {
        var target = new Target(new Goal(name, Vector3.Zero));
        return Dodge($"DodgeUntilGone {name}", target, () => Eyes.IsGone(name) || IsTouching(target));
    }

    /// <summary>
    /// Runs through a portal to a spot just beyond it. A leap that carries him over the ring lands him there without
    /// going through, and then he comes back through it from behind.
    /// </summary>
    public Bot DodgeInto(string portal)
    {
        if (IsPassingOver)
            return this;
        var exit = Eyes.Portal(portal).Exit;
        foreach (var beyond in (Vector3[])[Vector3.Back, Vector3.Forward])
        {
            var target = new Target(new Goal(portal, beyond));
            Dodge($"DodgeInto {portal}", target, () => IsBeside(exit) || target.Carries(Hero));
            if (IsBeside(exit))
                return this;
        }
        throw new PlaytestFailure($"went over {portal} from both sides");
    }

    /// <summary>Waits on one side of a pizza, watching it, and runs to the other as it leaps.</summary>
    public Bot PassUnder(string pizza, Goal before, Goal after) =>
        WalkTo(before)
            .Do($"Watch {pizza}", () => Eyes.Motion(pizza).Y is > 3 and < 8, () => Thumbs.Look(Where(pizza) - Feet))
            .WalkTo(after);

    /// <summary>Stands until some spikes have been up and have just sunk.</summary>
    public Bot WaitForSinking(string spikes) => WaitForSpikes(spikes, up: true).WaitForSpikes(spikes, up: false);

    public Bot WaitForRising(string spikes) => WaitForSpikes(spikes, up: false).WaitForSpikes(spikes, up: true);

    /// <summary>Jumps across to the handiest packet of each lane in turn.</summary>
    public Bot CrossLanes(params string[] lanes)
    {
        foreach (string lane in lanes)
        {
            Board($"CrossLanes {lane}", lane, _ => true, Where(lane));
        }
        return this;
    }

    /// <summary>Goes along a lane, with the stream or against it, until he can jump off onto a place at its end.</summary>
    public Bot FollowLane(string lane, string place, float within)
    {
        if (IsPassingOver)
            return this;
        var stream = Eyes.Look(lane).Forward;
        var way = stream * MathF.Sign(Vector3.Dot(Where(place) - Feet, stream));
        bool IsAhead(Sighting packet) => !Eyes.Rides(packet.Name) && Vector3.Dot(packet.Position - Feet, way) > 4;

        if (way == stream)
        {
            Board($"Board {lane}", lane, _ => true, Feet);
            StayOn($"Ride {lane}", () => DistanceTo(place) < within);
        }
        for (int leaps = 0; DistanceTo(place) > within; leaps++)
        {
            if (leaps > 30)
                throw new PlaytestFailure("made no headway against the stream");
            Board($"Ascend {lane}", lane, IsAhead, Feet);
        }
        return JumpTo(place);
    }

    /// <summary>Watches a bed of spikes until its points stand up, or until they lie down.</summary>
    Bot WaitForSpikes(string spikes, bool up) =>
        Do(
            $"WaitForSpikes {spikes}",
            () => Eyes.Look(spikes) is { InView: true } bed && bed.Bounds.Size.Y > SpikesUpHeight == up,
            () => Thumbs.Look(Where(spikes) - Feet)
        );

    /// <summary>Points drawn taller than this are out and hurt; lower, they only rattle.</summary>
    const float SpikesUpHeight = 0.8f;

    void Board(string step, string lane, Func<Sighting, bool> isWanted, Vector3 middle)
    {
        const float Leap = 11;
        const float TakeOff = 0.5f;
        const float LandsAfter = 1 + TakeOff;
        var (road, sink, stream) = (Where(lane).Y, Where(lane + " Sink"), Eyes.Look(lane).Forward);
        Sighting? chosen = null;
        bool Choose()
        {
            // He rides his own packet to its edge for a moment before he leaps, and meanwhile one in a lane that
            // runs the other way slides past him at both their speeds.
            Vector3 Landing(Sighting packet) => AfterLeap(packet) + (packet.Velocity - carried) * TakeOff;

            // He watches the lane upstream of where he would land, whence its packets and their shots come, and
            // leaves for the next a packet that a shot will cross just as he comes down on it: he could not jump the
            // shot before it reached him.
            var across = (Where(lane) - Feet).Flat;
            across -= stream * Vector3.Dot(across, stream);
            Thumbs.Look((across.Length() > 0.5f ? across.Normalized : Vector3.Zero) - 0.8f * stream);
            Threats.Observe(Feet, range: 2 * Leap);
            bool IsSweptAsHeLands(Sighting packet) =>
                Threats.Meet(packet.Position, packet.Velocity, from: LandsAfter - 0.3f, until: LandsAfter + 0.4f);

            // Of those within a leap, the one that leaves him furthest from the ends of the lane.
            chosen = Eyes.Parts<MovingPlatform>(lane)
                .Where(packet => packet.Position.Y > road - 0.01f && isWanted(packet) && !IsSweptAsHeLands(packet))
                .Where(packet =>
                    (Landing(packet) - Feet).Flat.Length() < Leap
                    && Vector3.Dot(sink - packet.Position, packet.Velocity.Normalized) > packet.Velocity.Length() * 1.5f
                )
                .MinBy(packet => Vector3.Distance(Landing(packet), Vector3.Lerp(Feet, middle, 0.4f)));
            return chosen is not null && Hero.isGrounded;
        }

        StayOn(step, Choose);

        // Nothing is chosen when the move is passed over.
        if (chosen is null)
            return;
        var target = new Target(chosen.Name);
        Dodge(step, target, () => Eyes.Rides(chosen.Name));
    }

    /// <summary>Where a packet will be after a second, about as long as a leap onto it takes.</summary>
    static Vector3 AfterLeap(Sighting packet) => packet.Position + packet.Velocity;

    /// <summary>Keeps to the middle of the packet that he is on, if any, and hops what comes at him.</summary>
    void StayOn(string step, Func<bool> done)
    {
        if (Hero.Object.Parent is { } ride)
            Dodge(step, new Target(ride.Name) { DeadCentre = true }, done);
        else
        {
            carried = Vector3.Zero;
            Do(step, done);
        }
    }

    void FeelFooting()
    {
        var under = Hero.Object.Parent;
        carried =
            under is not null && under == footing && Time.Delta > 0
                ? (under.Position - footingWas) / Time.Delta
                : Vector3.Zero;
        (footing, footingWas) = (under, under?.Position ?? Vector3.Zero);
    }

    bool IsTouching(Target target) => Vector3.Distance(Feet, target.Aim) < 0.5f;

    Bot Dodge(string step, Target target, Func<bool> done) =>
        Do(
            step,
            () =>
            {
                target.Observe(Eyes);
                Threats.Observe(Feet);
                FeelFooting();
                return done();
            },
            () =>
            {
                if (!Hero.isGrounded || !target.Carries(Hero) && !IsSweptOnArrival(target))
                    Approach(target, Moves.Jumps);
                // A jump out of a skid would be a backflip, which throws him back the way he came.
                if (IsAboutToBeHit(target) && !IsIn<BrakePlayerState>())
                    Thumbs.Tap(Thumbs.Jump);
                else if (!Hero.isGrounded)
                    PickSafeLanding(target);
            }
        );

    /// <summary>If he is about to come down on something that hurts, steers for the clear floor nearest to that spot.</summary>
    void PickSafeLanding(Target target)
    {
        float fall = new Flight(Stats, Feet.Y, Hero.velocity.Y).TimeDownTo(target.Aim.Y);
        var spot = (Feet with { Y = target.Aim.Y }).MoveToward(target.Aim, Hero.lateralVelocity.Length() * fall);
        bool IsClear(Vector3 point) => !Threats.Meet(point, Vector3.Zero, from: fall - 0.1f, until: fall + 0.25f);
        if (fall > 0.7f || IsClear(spot))
            return;

        // Of the clear spots nearest to where he would come down, the one nearest to the aim, so that a floor swept
        // again and again does not push him off from his goal one landing after another.
        for (int ring = 0; ring < 3; ring++)
        {
            Vector3? best = null;
            for (int i = 0; i < 8; i++)
            {
                var other = spot + Vector3.FromYaw(45 * i) * (1 + ring);
                bool isFloor = Sight.Floor(other, 0.5f) && Sight.Floor(other + (other - spot).Normalized, 0.5f);
                if (
                    isFloor
                    && IsClear(other)
                    && (best is null || Vector3.Distance(other, target.Aim) < Vector3.Distance(best.Value, target.Aim))
                )
                    best = other;
            }
            if (best is { } chosen)
            {
                Thumbs.Steer(chosen - Feet - Hero.lateralVelocity * fall / 2);
                return;
            }
        }
    }

    /// <summary>
    /// Whether something will pass over a goal across a gap just as he would come down on it, so that he had better
    /// wait where he stands and go after it has passed. Riding, he cannot wait.
    /// </summary>
    bool IsSweptOnArrival(Target target)
    {
        if (
            !Hero.isGrounded
            || Hero.Object.Parent is not null
            || Sight.Floor(Feet + (target.Aim - Feet).Flat.Normalized * 1.5f, 1.2f)
        )
            return false;
        float arrival = (target.Aim - Feet).Flat.Length() / Stats.runningTopSpeed;
        return arrival < 2 && Threats.Meet(target.Aim, Vector3.Zero, from: arrival - 0.2f, until: arrival + 0.4f);
    }

    bool IsAboutToBeHit(Target target)
    {
        if (Hero.isGrounded)
        {
            return Threats.Meet(Feet, Hero.lateralVelocity + carried, from: 0, until: 0.3f);
        }

        // The second jump saves him from coming down into something.
        return Hero.velocity.Y < 0
            && HasAirJump
            && Sight.Solid(Feet, Vector3.Down, 3.5f, out _)
            && Threats.Meet(Feet with { Y = target.Aim.Y }, Hero.lateralVelocity, from: 0.05f, until: 0.4f);
    }
}
