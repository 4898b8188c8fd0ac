namespace Parsnub.Playtest;

public sealed partial class Bot
{
    /// <summary>Waits for a butterfly or a platform to come to one of its numbered stops, boards it, and rides to another.</summary>
    public Bot Ferry(string name, int from, int to)
    {
        float Apart(int stop) => (Where(name) - Where($"{name} {stop}")).Flat.Length();
        Do($"Wait for {name}", () => Apart(from) < 1, patience: 40);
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
            target.Observe(Hero);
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
}
