using Quillora;

namespace Parsnub.Playtest;

public sealed partial class Bot
{
    readonly HashSet<string> fallenFrom = [];

    /// <summary>Throws himself off the level once after each checkpoint, to show that a death leaves a way on.</summary>
    public bool FallsAtCheckpoints { get; init; }

    /// <summary>The ground under the Baby.</summary>
    public static Goal Baby => new("Baby", Vector3.Down);

    bool IsTalking => Eyes.IsTalking;

    public Bot DigOut() => Do("DigOut", () => Hero.has_entered, () => Thumbs.Tap(Thumbs.Jump));

    public Bot Checkpoint(string name, Moves moves = Moves.Jumps)
    {
        if (IsPassingOver)
            return ComeBackAt(name);
        flagUnderWay = name;
        Travel($"Checkpoint {name}", new Target(name), moves, () => Eyes.IsFlagUp(name));
        lastFlag = name;
        return FallsAtCheckpoints && fallenFrom.Add(name) ? FallAndReturn() : this;
    }

    /// <summary>Walks up to someone and hears them out, taking the first answer where there is a choice.</summary>
    public Bot TalkTo(Goal speaker)
    {
        Travel(
            $"TalkTo {speaker}",
            new Target(speaker),
            Moves.Jumps,
            () => IsTalking || !Eyes.HeroCanMove || Eyes.HasHeardTalkHere
        );
        return HearOut();
    }

    /// <summary>
    /// Walks up to a boss and hears it out. Where he would fall at a checkpoint he first stands there until it has
    /// killed him, which must not win the fight, and then expects no introduction on his return.
    /// </summary>
    public Bot Confront(string boss)
    {
        bool hasMet = Eyes.HasHeardTalkHere;
        Travel(
            $"Confront {boss}",
            new Target(new Goal(boss, Vector3.Zero)),
            Moves.Walk,
            () => IsTalking || hasMet && Eyes.Motion(boss) != Vector3.Zero
        );
        if (hasMet && IsTalking)
            throw new PlaytestFailure("was introduced twice");
        HearOut();
        if (!FallsAtCheckpoints || !fallenFrom.Add(boss))
            return this;

        var victim = Hero;
        MayDie = true;
        Do("Stand still", () => !victim.isAlive, patience: 90);
        if (Referee.IsBossHurt(boss))
            throw new PlaytestFailure("got the better of the boss by standing still");
        Do("Restart", () => !victim.Exists() && !Eyes.IsLoading);
        MayDie = false;
        throw new LevelRestarted();
    }

    /// <summary>Presses through a conversation that has begun or is about to, until he can move again.</summary>
    public Bot HearOut() => Do("HearOut", () => !IsTalking && Eyes.HeroCanMove, PressThroughTalk, patience: 90);

    /// <summary>The last step of every route: the closing talk and the dance, until the next scene is asked for.</summary>
    public Bot TalkToBaby(Moves moves = Moves.Jumps)
    {
        Travel("TalkToBaby", new Target(Baby), moves, () => Hero.endDialog);
        return Do("Dance", () => Eyes.IsLoading, PressThroughTalk, patience: 90);
    }

    void PressThroughTalk()
    {
        if (IsTalking)
            Thumbs.Tap(Thumbs.Jump);
    }

    float WayToTheVoid()
    {
        for (float distance = 4; distance < 60; distance += 2)
        {
            for (float yaw = 0; yaw < 360; yaw += 22.5f)
            {
                bool IsOpen(float further) =>
                    !Sight.Floor(Feet + Vector3.FromYaw(yaw) * (distance + further) + Vector3.Up * 30, 200);
                if (IsOpen(0) && IsOpen(4) && IsOpen(8))
                    return yaw;
            }
        }
        return 0;
    }

    Bot FallAndReturn()
    {
        var before = Hero;
        ThrowHimselfOff();
        Do("Respawn", () => !before.Exists() || (before.isAlive && before.inputs.Enabled && !Eyes.IsLoading));
        MayDie = false;
        return before.Exists() ? this : throw new LevelRestarted();
    }

    /// <summary>Runs off the level until he dies, and leaves <see cref="MayDie"/> set.</summary>
    void ThrowHimselfOff()
    {
        var before = Hero;
        var (began, heading) = (Time.Now, WayToTheVoid());
        MayDie = true;
        Do(
            "Fall",
            () => !before.isAlive,
            () =>
            {
                // Leaps straight on, and tries another heading every few seconds.
                Thumbs.Steer(Vector3.FromYaw(heading + 137 * MathF.Floor((Time.Now - began) / 6)));
                Thumbs.Hold(Thumbs.Run);
                if (before.velocity.Y > 0)
                    Thumbs.Hold(Thumbs.Jump);
                else
                    Thumbs.Tap(Thumbs.Jump);
            },
            patience: 120
        );
    }
}

/// <summary>A death has reloaded the level, so the route begins again.</summary>
sealed class LevelRestarted : Exception;
