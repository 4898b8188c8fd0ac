// This route still reads behind the screen, and is yet to be made to go by the bot's eyes alone.
#pragma warning disable RS0030
namespace Parsnub.Playtest;

sealed class Route40 : Route
{
    protected override void Play(Bot bot)
    {
        bot.JumpTo("First Waffle", "Cocoa", "Ledge")
            .WalkTo(On("Ledge", 0, 4), On("Way In", 0, 8))
            .Confront(CerealBoss.ObjectName);

        var boss = Find.Required(CerealBoss.ObjectName).Get<CerealBoss>();
        var arena = new Circle(bot.Where("Milk"), 32);
        bot.WaitUntil(() => boss.stage > 0);
        for (int i = 0; i < 3; i++)
        {
            var button = Find.Required($"Boss Button {i}").Get<RedButton>();
            bool isLuring = false;
            bot.Do(
                $"Crate {i}",
                () => button.cerealBossDone,
                () => Work(bot, boss, button, arena, ref isLuring),
                patience: 150
            );
        }

        var aside = arena.Centre + Vector3.Left * 26;
        bot.Do("Lure", () => (boss.Position - arena.Centre).Flat.Length() > 17, () => Lure(bot, boss, arena, aside))
            .Do("Last button", () => boss.dieGo, () => Lure(bot, boss, arena, boss.button3.Position))
            .Do("Watch", () => !boss.Exists(), () => bot.RunAround(bot.Feet, arena, new Circle(boss.Position, 12)));
        var key = Find.Required("Gold Key");
        var dropped = bot.Where("Strawberry");
        bot.WaitUntil(() => key.Position.Z > dropped.Z + 8)
            .Do(
                "To the key",
                () => bot.DistanceTo(key.Name) < 4,
                () => bot.RunAround(key.Position, arena with { Radius = 40 }, new Circle(dropped, 4))
            )
            .Touch(key.Name)
            .JumpTo(On("Milk", 28, 5), On("Milk", 40, 0, up: 3))
            .WalkTo(On("Porch", -12, 0))
            .TalkToBaby();
    }

    static void Lure(Bot bot, CerealBoss boss, Circle arena, Vector3 goal)
    {
        bot.RunAround(goal, arena with { Radius = 29 }, new Circle(boss.Position, 9));
        bot.Thumbs.Look(boss.Position - bot.Feet);
    }

    /// <summary>Pushes while the boss is far from the crate, and draws it off when it is not.</summary>
    static void Work(Bot bot, CerealBoss boss, RedButton button, Circle arena, ref bool isLuring)
    {
        var box = LooseCrate();
        float gap = (boss.Position - box).Flat.Length();
        isLuring = gap < (isLuring ? 26 : 9);
        if (isLuring)
        {
            Lure(bot, boss, arena, arena.Centre + (arena.Centre - box).Flat.Normalized * 26);
            return;
        }

        var along = (button.Position - box).Flat.Normalized;
        var fromBox = (bot.Feet - box).Flat;
        bool hasLanded = box.Y < arena.Centre.Y + 1.5f;
        bot.Thumbs.Look(fromBox.Length() < 8 ? along : -fromBox);
        if (hasLanded && fromBox.Length() < 4 && fromBox.AngleTo(-along) < 25)
            bot.Thumbs.Steer(along - fromBox.Normalized * 0.6f);
        else
            bot.RunAround(box - along * 3, arena, new(box, 2.6f), new(boss.Position, 9));
    }

    static Vector3 LooseCrate()
    {
        foreach (var box in Find.All<crate>())
        {
            if (!box.rb.Frozen.HasFlag(Freeze.Position))
                return box.Position;
        }
        throw new PlaytestFailure("sees no crate");
    }
}
