namespace Parsnub.Playtest;

sealed class Route29 : Route
{
    protected override void Play(Bot bot)
    {
        bot.TalkTo(On("Yard", 0, -8)).Checkpoint("Yard Flag");
        bot.JumpTo([On("Yard", -13, -4), .. Row("Tyres", 5), "Summit"])
            .DodgeUntilGone("Gold Key")
            .JumpTo(On("Yard", -11, 4), On("Yard", 14, -1))
            .JumpTo([.. Row("Way Out", 3), On("Bottle Bank", -8, -2), On("Bottle Bank", 0, 0)])
            .DodgeUntilGone("Blue Key")
            .JumpTo([On("Bottle Bank", -3, 0), On("Bottle Bank", -9, 5), .. Row("Way Back", 3), On("Yard", 12, 6)])
            .JumpTo([On("Yard", 10, -2), On("Yard", 10, -11), .. Row("Bale", 2), "Record"])
            .DodgeTo(On("Record", 4, 4))
            .DodgeUntilGone("Pink Key")
            .DodgeTo(On("Record", 4, 4), On("Record", -7, 6))
            .JumpTo("Bale 2", "Bale 1", On("Yard", 10, -11), On("Yard", 9, 0));
        if (bot.WantsStar)
            bot.JumpTo([On("Yard", -11, 9), "Skirting", On("Skirting", 0, 15), .. Row("Coil", 5), "Freezer"])
                .TakeStar()
                .JumpTo(On("Yard", 0, 8));
        bot.WalkTo(On("Yard", 0, 12), On("Shelf", 0, -1)).TalkToBaby();
    }
}
