namespace Parsnub.Playtest;

/// <summary>
/// The faults of a clumsy player, drawn from a seed. They sit between the bot and the pad, and in the timing of its
/// eyes, so that every move and route has them and none can ask them away.
/// </summary>
public sealed class Clumsiness(int seed)
{
    public const float FastestReaction = 0.15f;
    public const float SlowestReaction = 0.3f;
    public const float StickError = 15;
    public const float JumpLateness = 0.1f;
    public const float OvershootChance = 0.25f;
    public const float LongestOvershoot = 0.3f;

    /// <summary>
    /// One try ends when the game starts the level over, since the game lets him go on from a flag only once, or
    /// after this many minutes of play, when a player who means to finish puts the pad down for now: a level takes
    /// the bot one or two minutes, so that is five times over.
    /// </summary>
    public const int MostMinutes = 10;

    /// <summary>How long one misjudged direction lasts before he sees it and misjudges anew.</summary>
    const float ErrorSpan = 1;

    // Apart from the game's own chance, which the same seed drives.
    readonly Random chance = new(seed ^ 0x5EED);

    float now;
    float errorUntil;
    float carryUntil;
    float? pressAt;

    /// <summary>How late he takes in what he sees, in this move.</summary>
    public float Reaction { get; private set; } = SlowestReaction;

    /// <summary>How far off, in degrees, he pushes the stick from where he means to.</summary>
    public float Misjudgement { get; private set; }

    /// <summary>Whether the pad still goes on as it went before he noticed that the last move was done.</summary>
    public bool IsCarryingOn => now < carryUntil;

    /// <summary>A new move begins. Moving, he notices late that the last one is done, and now and then later still.</summary>
    public void BeginMove(bool moving)
    {
        Reaction = Between(FastestReaction, SlowestReaction);
        Misjudge();
        float overshoot = chance.NextSingle() < OvershootChance ? Between(0.1f, LongestOvershoot) : 0;
        carryUntil = moving ? now + Reaction + overshoot : now;
    }

    /// <summary>Play has gone on by a frame.</summary>
    public void Pass(float seconds)
    {
        now += seconds;
        if (now >= errorUntil)
            Misjudge();
    }

    /// <summary>Whether the jump button is down in this frame, when the bot would have it so. A press comes late.</summary>
    public bool Jump(bool wanted, bool held)
    {
        if (pressAt is null && wanted && !held)
            pressAt = now + Between(0, JumpLateness);
        if (pressAt is not { } at)
            return wanted;
        if (now < at)
            return false;

        // Once he has made up his mind, the press comes, whatever the bot thinks by then.
        pressAt = null;
        return true;
    }

    void Misjudge()
    {
        Misjudgement = Between(-StickError, StickError);
        errorUntil = now + ErrorSpan;
    }

    float Between(float least, float most) => least + chance.NextSingle() * (most - least);
}
