namespace Parsnub.Playtest;

sealed class Route16 : Route
{
    /// <summary>How far off a sausage is when he jumps it, so that he is over it as it comes.</summary>
    const float Wary = 6;

    protected override void Play(Bot bot)
    {
        bot.DodgeTo(On("First Walk", 2.4f, -18), On("First Walk", 2.4f, 18), On("Rest", 3, 3))
            .DodgeTo(On("Narrows", 0, -14), On("Narrows", 0, 16), On("First Corner", 3, -6))
            .Checkpoint("First Flag")
            .DodgeTo(On("Climb", 1.3f, -25), On("Climb", 1.3f, 27), On("Second Corner", -6, -3))
            .Checkpoint("Second Flag")
            .DodgeTo(On("Span 1", 0, 5), On("Span 2", 0, 5), On("Span 3", 0, 5), "Third Corner")
            .Checkpoint("Third Flag");
        RushHour(bot).DodgeTo(On("Forecourt", 6, -13), On("Forecourt", 6, -4));
        if (bot.WantsStar)
        {
            // Up the alley behind a sausage that he has just jumped, as he comes back down it.
            bot.WalkTo(On("Forecourt", 9, 13)).DodgeTo(On("Back Alley", -1.2f, -6));
            LetOneBy(bot, "Alley Hot Dog").DodgeTo(On("Back Alley", 0, 5)).TakeStar();
            LetOneBy(bot, "Alley Hot Dog")
                .DodgeTo(On("Back Alley", 0, -8), On("Forecourt", 9, 12), On("Forecourt", 7, -1));
        }
        bot.TalkToBaby();
    }

    /// <summary>
    /// Up a lane of the ramp, jumping each sausage early, since on the slope they fly at head height. He goes over the
    /// windbreak as one bursts on it, with the next far up the ramp. The ramp is taken in steps: a goal high above
    /// him would have him spend his second jump on reaching it, and come down late among the sausages. He waits a few
    /// strides back from the foot and comes up to that spot along the lane, since the foot lies at the corner's edge
    /// and a late stop would carry him off it.
    /// </summary>
    static Bot RushHour(Bot bot)
    {
        const float Lane = 2.7f;
        var foot = bot.Eyes.Look("Rush Hour").ToWorld(new(Lane, 0, -15));
        return bot.WalkTo(On("Third Corner", 3.5f, 2), On("Rush Hour", Lane, -20))
            .Do(
                "Watch the Stand Hot Dog",
                () => IsComing(bot, foot, "Stand Hot Dog", nearest: 4, furthest: 10),
                () => bot.LookAt("Stand Hot Dog")
            )
            .Hurdle<Sausage>(
                Wary,
                On("Rush Hour", Lane, -12),
                On("Rush Hour", Lane, -4),
                On("Rush Hour", Lane, 4),
                On("Rush Hour", Lane, 13)
            );
    }

    /// <summary>
    /// Sausages from behind are hardly faster than he runs, so he could never get over one. He waits for the next to
    /// come at him, jumps it, and runs on behind it.
    /// </summary>
    static Bot LetOneBy(Bot bot, string hotdog)
    {
        const float Hop = 4;
        return bot.WaitUntil(() => bot.Hero.isGrounded)
            .Do(
                $"LetOneBy {hotdog}",
                () => !bot.Hero.isGrounded,
                () =>
                {
                    if (IsComing(bot, bot.Feet, hotdog, nearest: 0, furthest: Hop))
                        bot.Thumbs.Tap(Thumbs.Jump);
                }
            )
            // A full jump, since a short hop comes down on it.
            .Do("Jump it", () => bot.Hero.isGrounded, () => bot.Thumbs.Hold(Thumbs.Jump));
    }

    /// <summary>Whether a sausage in the lane through a spot is coming down it, between two distances above it.</summary>
    static bool IsComing(Bot bot, Vector3 spot, string hotdog, float nearest, float furthest)
    {
        var stream = bot.Eyes.Look(hotdog).Forward;
        foreach (var sausage in bot.Eyes.Sausages())
        {
            var way = (sausage.Position - spot).Flat;
            float upstream = -Vector3.Dot(way, stream);
            if (upstream > nearest && upstream < furthest && (way + stream * upstream).Length() < 1.5f)
                return true;
        }
        return false;
    }
}
