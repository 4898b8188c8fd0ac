namespace Parsnub.Playtest;

public sealed partial class Bot
{
    /// <summary>A ferry that waits for nobody. One that is in already may be about to leave, so he lets it go.</summary>
    public Bot CatchFerry(string name, int from, int to) =>
        Do($"Let {name} go", () => (Where(name) - Where($"{name} {from}")).Flat.Length() >= 1).Ferry(name, from, to);

    /// <summary>Waits for a butterfly or a platform to come to one of its numbered stops, boards it, and rides to another.</summary>
    public Bot Ferry(string name, int from, int to)
    {
        float Apart(int stop) => (Where(name) - Where($"{name} {stop}")).Flat.Length();
        Do($"Wait for {name}", () => Apart(from) < 1, () => LookAt(name), patience: 40);
        Travel($"Board {name}", new Target(name) { DeadCentre = true }, Moves.Jumps);
        return Do(
            $"Ride {name}",
            () => Apart(to) < 1,
            () => Thumbs.Look(Where($"{name} {to}") - Where($"{name} {from}")),
            patience: 40
        );
    }

    /// <summary>Jumps at once and on to each goal, over whatever lies on the ground between.</summary>
    public Bot LeapTo(params Goal[] goals)
    {
        foreach (var goal in goals)
        {
            var target = new Target(goal);
            target.Observe(Eyes);
            Do(
                $"LeapTo {goal}",
                () => !Hero.isGrounded,
                () =>
                {
                    Thumbs.Steer(target.Aim - Feet);
                    Thumbs.Hold(Thumbs.Run);
                    Thumbs.Tap(Thumbs.Jump);
                }
            );
            JumpTo(goal);
        }
        return this;
    }

    /// <summary>Jumps onto the next of four arms that turn clockwise, so far from their hub, and off again at a landing.</summary>
    public Bot RideArms(string name, float radius, string landing)
    {
        var arms = Eyes.Look(name);
        float Ahead(Vector3 point) => Maths.Wrap((point - arms.Position).Yaw - arms.Rotation.Yaw, 360);

        Do($"WaitForArm {name}", () => Eyes.Look(name).InView && Ahead(Feet) % 90 is > 25 and < 45, () => LookAt(name));
        var seat = Vector3.FromYaw(Ahead(Feet) - Ahead(Feet) % 90) * radius;
        return JumpTo(new Goal(name, seat))
            .Do(
                $"RideArms {name}",
                () =>
                    Maths.AngleBetween((Feet - arms.Position).Yaw, (Where(landing) - arms.Position).Yaw)
                        is > 0
                            and < 20,
                () => Thumbs.Look(Where(landing) - Feet)
            )
            .JumpTo(landing);
    }
}
