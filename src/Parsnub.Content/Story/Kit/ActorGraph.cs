namespace Parsnub.Content.Story;

/// <summary>An actor's motions and faces: those that its script asks for by their switches, and those that cues add.</summary>
static class ActorGraph
{
    /// <summary>One more than the <see cref="Mood"/> that a cue has chosen; zero leaves the face to the motion.</summary>
    public const string CuedMood = "Mood";

    /// <summary>The first whose switch is on wins.</summary>
    static readonly (string Switch, Motion Motion, Mood Mood)[] repertoire =
    [
        ("Dizzy", StageMotions.Dizzy, Mood.Dazed),
        ("Hurt1", StageMotions.Hurts[0], Mood.Startled),
        ("Hurt2", StageMotions.Hurts[1], Mood.Straining),
        ("Hurt3", StageMotions.Hurts[2], Mood.Hurt),
        ("Yawn", StageMotions.Yawn, Mood.Joyful),
        ("Static", StageMotions.Static, Mood.Dazed),
        ("Flip", StageMotions.Flip, Mood.Hurt),
        ("Run", GroundMotions.Run, Mood.Happy),
        ("Walk", GroundMotions.Walk, Mood.Happy),
        ("Sleep", GroundMotions.Sleep, Mood.Asleep),
    ];

    static readonly Motion[] cued =
    [
        StageMotions.Doze,
        StageMotions.Hop,
        StageMotions.Reach,
        StageMotions.Startle,
        StageMotions.Pant,
        StageMotions.Shiver,
        StageMotions.Statue,
        StageMotions.Cheer,
    ];

    public static MotionGraph For(Face face)
    {
        var graph = new MotionGraph().State(StageMotions.Stand);
        var asked = When.Fired(cutsceneActor.ChangeAnim);
        foreach (var motion in cued)
            graph.On(motion.Name, motion);
        foreach (var (name, motion, _) in repertoire)
            graph.State(motion, name).Any(name, asked & When.On(name));
        graph.Any(StageMotions.Stand.Name, asked);

        graph.Layer();
        foreach (var mood in Enum.GetValues<Mood>())
            graph.While(When.Is(CuedMood, (int)mood + 1), face[mood]);
        foreach (var (name, _, mood) in repertoire)
            graph.Any(mood.ToString(), When.On(name));
        return graph.Any(nameof(Mood.Content), When.Always);
    }
}
