namespace Parsnub.Playtest;

sealed class Route19 : Route
{
    protected override void Play(Bot bot)
    {
        bot.WalkTo(On("Quay", 0, -5)).Mount("First Rope").GrindHome();

        // One who slips off the first rope onto the quay gets back on it rather than walking off the end.
        for (int go = 0; go < 3 && bot.Eyes.StandsOn("Quay"); go++)
            bot.Mount("First Rope").GrindHome();
        bot.Mount("Swoop")
            .GrindHome()
            .Checkpoint("Nest Flag")
            .ClimbPole("Nest Pole")
            .JumpTo("Lookout")
            .Checkpoint("Lookout Flag")
            .Mount("Upper Rope")
            .GrindHome()
            .Checkpoint("Hulk Flag")
            .ClimbPole("Hulk Pole")
            .JumpTo("Masthead")
            .Mount("Knotted Rope");
        if (bot.WantsStar)
            bot.WaitUntil(() => bot.Feet.Z < 15).ChangeRails("Star Rope").GrindHome().TakeStar().Mount("Way Back");
        bot.GrindHome().Checkpoint("Last Flag").Mount("Corkscrew").GrindHome().TalkToBaby();
    }
}
