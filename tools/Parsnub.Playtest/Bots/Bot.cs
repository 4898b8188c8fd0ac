using System.Runtime.CompilerServices;

namespace Parsnub.Playtest;

/// <summary>
/// Plays the hero through a gamepad. It knows the world through <see cref="Eyes"/>, feels the hero as a player does,
/// and touches nothing but <see cref="Thumbs"/>. Each move runs the game until it is done, so a route is a plain
/// list of calls.
/// </summary>
/// <param name="faults">A clumsy player's, who tries again from the flags where the game brings him back.</param>
public sealed partial class Bot(Playthrough game, Clumsiness? faults = null)
{
    const float DefaultPatience = 25;

    public Thumbs Thumbs { get; } = new(game.Pad, faults);

    public Eyes Eyes { get; } = new(faults);

    /// <summary>Routes take their detour to the star when this is set.</summary>
    public bool WantsStar { get; set; }

    public Player Hero => Eyes.Hero;

    public Vector3 Feet => Hero.position + Vector3.Down * Hero.height / 2;

    /// <summary>The move under way, for reports.</summary>
    public string Step { get; private set; } = "Start";

    /// <summary>Seconds of play that the bot has worked the pad for, counted by its own frames through any reload.</summary>
    public float Played { get; private set; }

    /// <summary>Unless this is set, a death is a failure.</summary>
    public bool MayDie { get; set; }

    /// <summary>Where the hero was and what he was doing, to follow the word "FAILED".</summary>
    public string Explain(PlaytestFailure fault) => $" at {Eyes.HeroPosition:0.0} in \"{Step}\": {fault.Message}";

    public bool IsIn<TState>() => Hero.states.current is TState;

    /// <summary>Where the bot sees or last saw the thing of that name.</summary>
    public Vector3 Where(string name) => Eyes.Where(name);

    /// <summary>The level distance from the hero to the object of that name.</summary>
    public float DistanceTo(string name) => (Where(name) - Hero.position).Flat.Length();

    /// <summary>The heart of every move: works the pad once a frame until something holds.</summary>
    public Bot Do(string step, Func<bool> done, Action? eachFrame = null, float patience = DefaultPatience)
    {
        if (IsPassingOver)
            return this;
        Step = step;
        Thumbs.BeginMove();
        for (float waited = 0; !done(); waited += game.FrameSeconds)
        {
            if (waited > patience)
            {
                if (faults is null || MayDie)
                    throw new PlaytestFailure($"gave up after {patience} s");
                TryAgain($"stuck for {patience} s");
            }
            eachFrame?.Invoke();
            Thumbs.Commit();
            game.Frame();
            Played += game.FrameSeconds;
            faults?.Pass(game.FrameSeconds);
            Eyes.Observe();
            if (!MayDie && Eyes.LastHero is { isAlive: false })
            {
                if (faults is null)
                    throw new PlaytestFailure("died");
                TryAgain("died");
            }
            if (faults is not null && Played > Clumsiness.MostMinutes * 60)
                throw new PlaytestFailure($"gave up after {Clumsiness.MostMinutes} minutes");
        }
        return this;
    }

    public Bot WaitUntil(
        Func<bool> condition,
        float patience = DefaultPatience,
        [CallerArgumentExpression(nameof(condition))] string text = ""
    ) => Do($"WaitUntil {text}", condition, patience: patience);

    /// <summary>Waits for a ferry or a lift to come within a level distance of the hero, keeping an eye on it.</summary>
    public Bot WaitUntilNear(string name, float distance) =>
        Do($"WaitUntilNear {name}", () => DistanceTo(name) < distance, () => LookAt(name), patience: 40);

    /// <summary>Keeps an eye on something until it is seen to be as wanted, such as a lift come up.</summary>
    public Bot WatchUntil(
        string name,
        Func<Sighting, bool> seen,
        [CallerArgumentExpression(nameof(seen))] string text = ""
    ) =>
        Do(
            $"Watch {name} until {text}",
            () => Eyes.Look(name) is { InView: true } sighting && seen(sighting),
            () => LookAt(name)
        );

    /// <summary>Turns the camera to something until it is in view, to see where it stands before deciding.</summary>
    public Bot Glance(string name) => Do($"Glance at {name}", () => Eyes.Sees(name), () => LookAt(name), patience: 5);

    /// <summary>Turns the camera to something, unless it is too close below for that to help.</summary>
    public void LookAt(string name)
    {
        var way = Where(name) - Feet;
        if (way.Flat.Length() > 1.5f)
            Thumbs.Look(way);
    }

    /// <summary>Presses a button once.</summary>
    public Bot Press(PadButton button)
    {
        Do($"Release {button}", () => !Thumbs.IsHeld(button));
        return Do($"Press {button}", () => Thumbs.IsHeld(button), () => Thumbs.Hold(button));
    }
}
