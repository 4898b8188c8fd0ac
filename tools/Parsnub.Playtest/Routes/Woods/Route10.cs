using Parsnub.Content.Templates;

namespace Parsnub.Playtest;

sealed class Route10 : Route
{
    protected override void Play(Bot bot)
    {
        bot.JumpTo("First Cracker", "Second Cracker", "Cheese", "Teacup", "Lookout")
            .WalkTo(On("Lookout", 0, 5), On("Blanket", 0, -22))
            .Confront(Sandwich.Name);

        var boss = Find.Required(Sandwich.Name).Get<Enemy>();
        var button = Find.Required(Sandwich.ButtonName).Get<RedButton>();
        var arena = new Circle(Bot.Where("Blanket"), 21);
        // A ball may come down on the boss as it drops, and that hit counts as much as a lured one.
        for (int hit = 1; !boss.health.isEmpty; hit++)
        {
            int olives = boss.health.current;
            bool IsHit() => boss.health.current < olives;
            bot.Do(
                    $"Button {hit}",
                    () => IsHit() || (button.got && Ball() is not null),
                    () => PressButton(bot, boss, button, arena),
                    patience: 60
                )
                .Do($"Lure {hit}", IsHit, () => Lure(bot, boss, arena), patience: 90)
                .Do($"Burst {hit}", () => Ball() is null, () => Watch(bot, boss, arena));
        }

        bot.Do("Watch", () => boss.Get<BossThud>().done, () => Watch(bot, boss, arena))
            .Touch("Gold Key")
            .JumpTo(On("Blanket", 0, 21), On("Cake", 0, -6))
            .TalkToBaby();
    }

    static Vector3? Ball()
    {
        foreach (var ball in Find.All<subBossSpikedBall>())
        {
            if (ball.ball.Exists())
                return ball.Position;
        }
        return null;
    }

    /// <summary>Runs rings round the button until it is up.</summary>
    static void PressButton(Bot bot, Enemy boss, RedButton button, Circle arena)
    {
        var ahead = Vector3.FromYaw((bot.Feet - button.Position).Yaw + 40) * 11;
        bool isReady = !button.hidden && button.Position.Y > button.startPos.Y - 0.3f;
        bot.RunAround(isReady ? button.Position : button.Position + ahead, arena, Reach(boss));
        bot.Thumbs.Look(boss.Position - bot.Feet);
    }

    /// <summary>Keeps the ball between himself and the boss.</summary>
    static void Lure(Bot bot, Enemy boss, Circle arena)
    {
        if (Ball() is not { } ball)
            return;
        bot.RunAround(ball + (ball - boss.Position).Flat.Normalized * 5.5f, arena, new(ball, 3.8f), Reach(boss));
        bot.Thumbs.Look(boss.Position - bot.Feet);
    }

    static void Watch(Bot bot, Enemy boss, Circle arena)
    {
        bot.RunAround(bot.Feet, arena, new Circle(Reach(boss).Centre, 8));
        bot.Thumbs.Look(boss.Position - bot.Feet);
    }

    /// <summary>Round its feet, or round where it is going to land.</summary>
    static Circle Reach(Enemy boss)
    {
        if (boss.isGrounded)
            return new(boss.Position, boss.BossJumping ? 7 : 6);
        var (rise, gravity) = (boss.verticalSpeed, boss.stats.current.gravity);
        float height = MathF.Max(0, boss.Position.Y - Bot.Where("Blanket").Y);
        float seconds = (rise + MathF.Sqrt(rise * rise + 2 * gravity * height)) / gravity;
        return new(boss.Position + boss.lateralVelocity * seconds, 6.5f);
    }
}
