/*
 * Takes the hero through a snow level by walks, jumps and three slides, past two flags, and ends
 * by talking to the Baby.
 */
namespace Parsnub.Playtest;

sealed class Route31 : Route
{
    protected override void Play(Bot bot)
    {
        bot.WalkTo(On("Top", 0, 9))
            .SlideTo(On("Nursery", -2, 10))
            .Settle()
            .JumpTo(On("Nursery", 8, 7), "First Knoll", "Second Knoll", "Third Knoll", "Slalom Top")
            .Checkpoint("Slalom Flag")
            .WalkTo(On("Slalom Top", 5, 0))
            .SlideTo(On("Slalom Foot", 10, -2))
            .Settle()
            .WalkTo(On("Slalom Foot", 1, 11), On("Wood", 1, -8), On("Wood", 4, 7))
            .JumpTo("Low Step", "High Step", "Gate")
            .Checkpoint("Gate Flag")
            .WalkTo(On("Gate", -5, 0))
            .SlideTo(On("Kicker", -3, 0));
        // The slide to the Kicker has no Settle after it, so for the star the jump is pressed
        // straight out of the slide.
        if (bot.WantsStar)
            bot.Press(Thumbs.Jump).JumpTo(On("Perch", 0, 0)).TakeStar().JumpTo(On("Perch", 0, 5), On("Outrun", 3, 11));
        bot.Settle().JumpTo(On("Outrun", -30, 0), "Finish").TalkToBaby();
    }
}
