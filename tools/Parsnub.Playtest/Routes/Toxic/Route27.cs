namespace Parsnub.Playtest;

sealed class Route27 : Route
{
    protected override void Play(Bot bot)
    {
        bot.StompOn("Bridge Panel").JumpTo("Bridge", "Sump").Checkpoint("Sump Flag");
        Cross(bot, "Sump", plugs: 5, "Valve House").Checkpoint("Valve Flag");
        if (bot.WantsStar)
        {
            Cross(bot, "Overflow", plugs: 3, On("Overflow Tank", -1, -2.5f)).TakeStar();
            Cross(bot, "Return", plugs: 3, "Valve House");
        }
        bot.StompOn("Gate Panel")
            .WalkTo(On("North Walk", 0, -4))
            .LeapTo(On("North Walk", 0, 4))
            .WalkTo(On("Bend", -2.5f, -2.5f), On("West Walk", 0, -13), On("West Walk", 0, -4))
            .LeapTo(On("West Walk", 0, 4))
            .JumpTo(On("Culvert", 9, 0))
            .Checkpoint("Culvert Flag");
        Cross(bot, "Stem", plugs: 4, "Lobe Panel");
        Cross(bot, "Lobe", plugs: 4, "Lid").TalkToBaby();
    }

    static Bot Cross(Bot bot, string name, int plugs, Goal landing) =>
        bot.StompOn($"{name} Panel")
            .WatchUntil($"{name} Plug 1", plug => plug.Position.Y > bot.Where($"{name} Panel").Y - 2)
            .JumpTo([.. Row($"{name} Plug", plugs), landing]);
}
