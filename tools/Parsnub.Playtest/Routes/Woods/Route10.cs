using Parsnub.Content.Templates;

namespace Parsnub.Playtest;

sealed class Route10 : Route
{
    /// <summary>Three olives on its head, one for each ball that it runs into.</summary>
    const int Olives = 3;

    /// <summary>The height of the sandwich on its feet, the lowest that it has been seen.</summary>
    float standing;

    /// <summary>How fast the sandwich falls, learnt by watching it in the air: none until then.</summary>
    float gravity;

    (float Rise, float At) lastRise;
    Sighting? ball;

    protected override void Play(Bot bot)
    {
        bot.JumpTo("First Cracker", "Second Cracker", "Cheese", "Teacup", "Lookout")
            .WalkTo(On("Lookout", 0, 5), On("Blanket", 0, -22))
            .Confront(Sandwich.Name);

        (standing, gravity, lastRise, ball) = (bot.Where(Sandwich.Name).Y, 0, default, null);
        float buttonUp = bot.Where(Sandwich.ButtonName).Y;
        var arena = new Circle(bot.Where("Blanket"), 21);
        // A ball may also come down on the boss itself, so the last hit can come before the last lure.
        for (int hit = 1; hit <= Olives && !bot.Eyes.Sees("Remains"); hit++)
        {
            bot.Do(
                $"Button {hit}",
                () => (ball = BallInView(bot)) is not null || bot.Eyes.Sees("Remains"),
                () => PressButton(bot, arena, buttonUp),
                patience: 60
            );
            if (ball is not null)
                bot.Do($"Lure {hit}", () => HasBurst(bot, ball), () => Lure(bot, ball, arena), patience: 90);
        }

        // Once it has gone over onto its back, it is a bounce up to the key.
        bot.Do("Watch", () => bot.Eyes.Sees("Remains"), () => Watch(bot, arena))
            .Touch("Gold Key")
            .JumpTo(On("Blanket", 0, 21), On("Cake", 0, -6))
            .TalkToBaby();
    }

    static Sighting? BallInView(Bot bot) => bot.Eyes.All<subBossSpikedBall>().FirstOrDefault();

    /// <summary>Where it lay is in view, and it is not there.</summary>
    static bool HasBurst(Bot bot, Sighting ball) =>
        !bot.Eyes.All<subBossSpikedBall>().Contains(ball) && Eyes.InView(ball.Position);

    /// <summary>Runs rings round the button until it is up, and looks round for the ball once it has gone down.</summary>
    void PressButton(Bot bot, Circle arena, float buttonUp)
    {
        var button = bot.Where(Sandwich.ButtonName);
        bool isUp = button.Y > buttonUp - 0.3f;
        var ahead = Vector3.FromYaw((bot.Feet - button).Yaw + 40) * 11;
        bot.RunAround(isUp ? button : button + ahead, arena, Reach(bot));
        if (!isUp && BallSpotOutOfView(button) is { } spot)
            bot.Thumbs.Look(spot - bot.Feet);
        else
            LookAtBoss(bot);
    }

    /// <summary>One of the starred plates round the button, where a ball may come down, that is out of view.</summary>
    static Vector3? BallSpotOutOfView(Vector3 button)
    {
        foreach (var offset in RedButton.DropOffsets)
        {
            var spot = button + offset.Flat + Vector3.Up;
            if (!Eyes.InView(spot))
                return spot;
        }
        return null;
    }

    /// <summary>Keeps the ball between himself and the boss.</summary>
    void Lure(Bot bot, Sighting ball, Circle arena)
    {
        var boss = bot.Where(Sandwich.Name);
        var at = ball.Position;
        bot.RunAround(at + (at - boss).Flat.Normalized * 5.5f, arena, new(at, 3.8f), Reach(bot));
        if (bot.Eyes.Recalls(ball))
            LookAtBoss(bot);
        else
            bot.Thumbs.Look(at - bot.Feet);
    }

    void Watch(Bot bot, Circle arena)
    {
        bot.RunAround(bot.Feet, arena, new Circle(Reach(bot).Centre, 8));
        LookAtBoss(bot);
    }

    /// <summary>Keeps the boss in view, and looks all round for it once it has been out of view for a while.</summary>
    static void LookAtBoss(Bot bot)
    {
        var boss = bot.Eyes.Look(Sandwich.Name);
        bot.Thumbs.Look(bot.Eyes.Recalls(boss) ? boss.Position - bot.Feet : Vector3.FromYaw(Time.Now * 90));
    }

    /// <summary>Round its feet, wider while it stands and may be crouching for a leap, or round where it will land.</summary>
    Circle Reach(Bot bot)
    {
        var boss = bot.Eyes.Look(Sandwich.Name);
        standing = MathF.Min(standing, boss.Position.Y);
        float height = boss.Position.Y - standing;
        LearnGravity(boss, height);
        float rise = boss.Velocity.Y;
        if (height < 0.2f && MathF.Abs(rise) < 1)
            return new(boss.Position, boss.Velocity.Flat.Length() < 0.5f ? 7 : 6);
        if (gravity <= 0)
            return new(boss.Position, 8);
        float seconds = (rise + MathF.Sqrt(rise * rise + 2 * gravity * MathF.Max(0, height))) / gravity;
        return new(boss.Position + boss.Velocity.Flat * seconds, 6.5f);
    }

    /// <summary>Between two sightings in the air, its rise falls off by its gravity.</summary>
    void LearnGravity(Sighting boss, float height)
    {
        if (!boss.InView || boss.SeenAt == lastRise.At)
            return;
        float seconds = boss.SeenAt - lastRise.At;
        float fall = (lastRise.Rise - boss.Velocity.Y) / seconds;
        if (height > 0.5f && seconds < 0.1f && fall > 1)
            gravity = gravity <= 0 ? fall : Maths.Mix(gravity, fall, 0.2f);
        lastRise = (boss.Velocity.Y, boss.SeenAt);
    }
}
