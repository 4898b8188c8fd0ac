namespace Parsnub.Playtest;

sealed class Route27 : Route
{
    /// <summary>Stomps that he tries before he gives up on a panel.</summary>
    const int Stomps = 3;

    /// <summary>How long he watches for what a panel works before he takes it that his stomp missed.</summary>
    const float StompSeconds = 2.5f;

    /// <summary>How far the top of the shut gate stands over its panel, less a little.</summary>
    const float GateRise = 11;

    protected override void Play(Bot bot)
    {
        bot.StompOn("Bridge Panel").JumpTo("Bridge", "Sump").Checkpoint("Sump Flag");
        Cross(bot, "Sump", plugs: 5, "Valve House").Checkpoint("Valve Flag");
        if (bot.WantsStar)
        {
            Cross(bot, "Overflow", plugs: 3, On("Overflow Tank", -1, -2.5f)).TakeStar();
            Cross(bot, "Return", plugs: 3, "Valve House");
        }

        // Back from a fall, he waits for the gate to shut and its panel to come up, for a fresh fourteen seconds.
        bool IsShut(Sighting gate) => gate.Position.Y > bot.Where("Gate Panel").Y + GateRise;
        bot.WatchUntil("Gate", IsShut);
        StompFor(bot, "Gate Panel", "Gate", gate => !IsShut(gate));
        bot.WalkTo(On("North Walk", 0, -4))
            .LeapTo(On("North Walk", 0, 4))
            .WalkTo(On("Bend", -2.5f, -2.5f), On("West Walk", 0, -13), On("West Walk", 0, -4))
            .LeapTo(On("West Walk", 0, 4))
            .JumpTo(On("Culvert", 9, 0))
            .Checkpoint("Culvert Flag");
        Cross(bot, "Stem", plugs: 4, "Lobe Panel");
        Cross(bot, "Lobe", plugs: 4, "Lid").TalkToBaby();
    }

    static Bot Cross(Bot bot, string name, int plugs, Goal landing)
    {
        string panel = $"{name} Panel";
        bool HasRisen(Sighting plug) => plug.Position.Y > bot.Where(panel).Y - 2;
        StompFor(bot, panel, $"{name} Plug 1", HasRisen);
        return bot.WatchUntil($"{name} Plug 1", HasRisen).JumpTo([.. Row($"{name} Plug", plugs), landing]);
    }

    /// <summary>A stomp that comes down beside the panel works nothing, so he stomps again rather than wait.</summary>
    static void StompFor(Bot bot, string panel, string worked, Func<Sighting, bool> answers)
    {
        bool HasAnswered() => bot.Eyes.Look(worked) is { InView: true } seen && answers(seen);
        for (int stomp = 0; stomp < Stomps; stomp++)
        {
            bot.StompOn(panel);
            float stomped = bot.Played;
            bot.Do(
                $"Look for {worked}",
                () => HasAnswered() || bot.Played - stomped > StompSeconds,
                () => bot.LookAt(worked)
            );
            if (HasAnswered())
                return;
        }
    }
}
