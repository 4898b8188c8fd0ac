namespace Parsnub.Playtest;

/// <summary>
/// One spell of mischief in a scene. In a level the bot first plays part of the way, so that the monkey gets its hands
/// on all of it. Afterwards the bot must be able to get out of whatever state the game was left in.
/// </summary>
sealed class MonkeyVisit(string scene, int seed)
{
    const float LongestSpell = 25;
    const float LongestHeadStart = 70;
    const float BelowTheWorld = -60;
    const float LongestFall = 12;

    readonly RandomStream dice = new(seed * 7919 + scene.Sum(letter => letter));
    float fallingFor;

    /// <summary>How long the monkey had.</summary>
    public float Seconds { get; private set; }

    /// <returns>What went wrong, if anything.</returns>
    public string? Play()
    {
        using var game = new Playthrough(scene, seed);
        var bot = new Bot(game) { MayDie = true };
        Input.Touchscreen.IsPresent = dice.Chance(0.3f);
        game.AfterFrame += CheckTheWorld;
        try
        {
            game.Frame();
            if (LevelRun.NumberOf(scene) is { } level)
                PlayPartOf(level, game, bot);

            var monkey = new Monkey(game, dice);
            int generation = Scenes.Generation;
            for (; Seconds < LongestSpell && Scenes.Generation <= generation + 1; Seconds += Time.RealDelta)
            {
                monkey.Meddle();
                game.Frame();
            }
            monkey.Leave();
            GetOut(bot = new Bot(game) { MayDie = true });
            return null;
        }
        catch (PlaytestFailure fault)
        {
            return $" in {Scenes.ActiveName}{bot.Explain(fault)}";
        }
    }

    void PlayPartOf(int level, Playthrough game, Bot bot)
    {
        float handover = dice.Range(0, 1) * dice.Range(0.3f, 1) * LongestHeadStart;
        bot.WantsStar = LevelRun.HasStar(level) && dice.Chance(0.5f);
        game.AfterFrame += HandOverWhenDue;
        try
        {
            Route.For(level).PlayThrough(bot);
        }
        catch (Handover) { }
        game.AfterFrame -= HandOverWhenDue;

        void HandOverWhenDue()
        {
            if (Time.RealNow > handover)
                throw new Handover();
        }
    }

    /// <summary>Any scene gives way to another in the end, to a player who confirms, goes back, or pauses and leaves.</summary>
    static void GetOut(Bot bot) =>
        bot.UntilSceneEnds(
            () =>
            {
                if (Time.FrameCount % 20 != 0)
                    return;
                bool backOut = Time.FrameCount / 400 % 2 == 1;
                bot.Thumbs.Tap(
                    LevelPauser.instance switch
                    {
                        null => backOut ? PadButton.East : PadButton.South,
                        { paused: false } => Time.FrameCount % 40 == 0 ? PadButton.Start : PadButton.South,
                        _ => FocusSystem.Current?.Selected?.Name is "Exit Button" or "Back Button"
                            ? PadButton.South
                            : PadButton.Down,
                    }
                );
            },
            patience: Find.Named("Cutscene Logic") is null ? 60 : 240
        );

    void CheckTheWorld()
    {
        foreach (var body in Find.All<RigidBody>())
            CheckIsNumber(body);
        if (Camera.Main is { } camera)
            CheckIsNumber(camera);

        bool isLost = Find.First<Player>()?.Position.Y < BelowTheWorld;
        fallingFor = isLost ? fallingFor + Time.Delta : 0;
        if (fallingFor > LongestFall)
            throw new PlaytestFailure("the hero is below the world for good");
    }

    static void CheckIsNumber(Component thing)
    {
        if (!float.IsFinite(thing.Position.LengthSquared() + thing.Rotation.LengthSquared()))
            throw new PlaytestFailure($"the pose of \"{thing.Object.Name}\" is not a number");
    }

    sealed class Handover : Exception;
}
