namespace Parsnub.Playtest;

sealed class Route40 : Route
{
    const string Boss = CerealBoss.ObjectName;
    const string Key = "Gold Key";

    /// <summary>A crate comes down at the tail of the trail of arrows that leads it to its button.</summary>
    const float ArrowTrail = 11;

    /// <summary>The crate that he is working on, as last seen.</summary>
    Sighting? loose;

    protected override void Play(Bot bot)
    {
        bot.JumpTo("First Waffle", "Cocoa", "Ledge").WalkTo(On("Ledge", 0, 4), On("Way In", 0, 8)).Confront(Boss);

        loose = null;
        var arena = new Circle(bot.Where("Milk"), 32);
        Vector3[] buttons = [.. Enumerable.Range(0, 4).Select(i => bot.Where($"Boss Button {i}"))];
        for (int i = 0; i < 3; i++)
        {
            var button = buttons[i];
            bool isLuring = false;
            bot.Do(
                $"Crate {i}",
                () => bot.Eyes.All<crate>().Any(box => IsOn(box.Position, button)),
                () => Work(bot, buttons, button, arena, ref isLuring),
                patience: 150
            );
        }

        // The last button drops a strawberry on it, out of the sky.
        var aside = arena.Centre + Vector3.Left * 26;
        // Led round the bowl, he may cross the last button before he means to, and the boss is gone before he looks.
        bool IsBeaten() => bot.Eyes.IsGone(Boss);
        bot.Do(
                "Lure",
                () => IsBeaten() || (bot.Where(Boss) - arena.Centre).Flat.Length() > 17,
                () => Lure(bot, arena, aside)
            )
            .Do("Last button", () => IsBeaten() || bot.Eyes.Sees("Strawberry"), () => Lure(bot, arena, buttons[3]))
            .Do("Watch", IsBeaten, () => bot.RunAround(bot.Feet, arena, new Circle(bot.Where(Boss), 12)));
        var dropped = bot.Where("Strawberry");
        bot.WaitUntil(() => bot.Where(Key).Z > dropped.Z + 8)
            .Do(
                "To the key",
                () => bot.DistanceTo(Key) < 4,
                () => bot.RunAround(bot.Where(Key), arena with { Radius = 40 }, new Circle(dropped, 4))
            )
            .Touch(Key)
            .JumpTo(On("Milk", 28, 5), On("Milk", 40, 0, up: 3))
            .WalkTo(On("Porch", -12, 0))
            .TalkToBaby();
    }

    /// <summary>A crate that sits in the middle of a button has been taken by it, and stays.</summary>
    static bool IsOn(Vector3 box, Vector3 button) => (box - button).Flat.Length() < 1;

    static void Lure(Bot bot, Circle arena, Vector3 goal)
    {
        var boss = bot.Where(Boss);
        bot.RunAround(goal, arena with { Radius = 29 }, new Circle(boss, 9));
        bot.Thumbs.Look(boss - bot.Feet);
    }

    /// <summary>Pushes while the boss is far from the crate, and draws it off when it is not.</summary>
    void Work(Bot bot, Vector3[] buttons, Vector3 button, Circle arena, ref bool isLuring)
    {
        var boss = bot.Where(Boss);
        if (LooseCrate(bot, buttons) is not { } seen)
        {
            // Keeps the boss off the landing while he looks out for the crate coming down on it.
            var landing = button + (button - arena.Centre).Flat.Normalized * ArrowTrail;
            Lure(bot, arena, arena.Centre + (arena.Centre - landing).Flat.Normalized * 26);
            bot.Thumbs.Look(landing - bot.Feet);
            return;
        }

        var box = seen.Position;
        float gap = (boss - box).Flat.Length();
        isLuring = gap < (isLuring ? 26 : 9);
        if (isLuring)
        {
            Lure(bot, arena, arena.Centre + (arena.Centre - box).Flat.Normalized * 26);
            return;
        }

        var along = (button - box).Flat.Normalized;
        var fromBox = (bot.Feet - box).Flat;
        bool hasLanded = box.Y < arena.Centre.Y + 1.5f;
        bot.Thumbs.Look(fromBox.Length() < 8 ? along : -fromBox);
        if (hasLanded && fromBox.Length() < 4 && fromBox.AngleTo(-along) < 25)
            bot.Thumbs.Steer(along - fromBox.Normalized * 0.6f);
        else
            bot.RunAround(box - along * 3, arena, new(box, 2.6f), new(boss, 9));
    }

    /// <summary>The crate that he has been pushing, unless a button has taken it, or else one that no button has.</summary>
    Sighting? LooseCrate(Bot bot, Vector3[] buttons)
    {
        bool IsTaken(Sighting box) => buttons[..3].Any(button => IsOn(box.Position, button));

        // Looking them over brings what is known of each crate in view up to date.
        Sighting? untaken = null;
        foreach (var box in bot.Eyes.All<crate>())
            untaken ??= IsTaken(box) ? null : box;
        if (loose is null || IsTaken(loose))
            loose = untaken ?? loose;
        return loose is null || IsTaken(loose) ? null : loose;
    }
}
