namespace Parsnub.Playtest;

/// <summary>
/// How a clumsy player carries on after a death: from the top of the route, passing over every move before the flag
/// that the game has brought him back at. A death that starts the level over ends the try.
/// </summary>
public sealed partial class Bot
{
    readonly List<string> mishaps = [];
    string? lastFlag;
    string? flagUnderWay;
    string? resumeAt;

    /// <summary>Each death of a clumsy try, and where and in what move it came.</summary>
    public IReadOnlyList<string> Mishaps => mishaps;

    /// <summary>While the route is played again up to the flag that he has come back at, its moves are passed over.</summary>
    public bool IsPassingOver => resumeAt is not null;

    /// <summary>Plays the route again from the top, up to this flag when he has come back at one.</summary>
    public void ResumeAt(string? flag) => (resumeAt, lastFlag) = (flag, flag);

    /// <summary>A route that has been played to its end should have met the flag that he came back at.</summary>
    public void CheckCaughtUp()
    {
        if (IsPassingOver)
            throw new PlaytestFailure($"came back at \"{resumeAt}\", which the route does not pass");
    }

    Bot ComeBackAt(string flag)
    {
        if (flag == resumeAt)
            resumeAt = null;
        return this;
    }

    /// <summary>Counts a death or a hopeless spot, and waits for the game to bring him back.</summary>
    void TryAgain(string mishap)
    {
        mishaps.Add($"{mishap} at {Eyes.HeroPosition:0.0} in \"{Step}\"");
        // A flag that went up in the very moment of the death is where the game brings him back.
        if (flagUnderWay is { } flag && Eyes.IsFlagUp(flag))
            lastFlag = flag;
        var before = Hero;
        if (before.isAlive)
            ThrowHimselfOff();
        MayDie = true;
        Do("Respawn", () => !before.Exists() || (before.isAlive && before.inputs.Enabled && !Eyes.IsLoading));
        MayDie = false;
        if (!before.Exists())
            throw new PlaytestFailure($"the level started over after {mishaps.Count} deaths");
        throw new Respawned(lastFlag);
    }
}

/// <summary>A death has brought him back at a flag, or at the start where he has passed none.</summary>
sealed class Respawned(string? flag) : Exception
{
    public string? Flag { get; } = flag;
}
