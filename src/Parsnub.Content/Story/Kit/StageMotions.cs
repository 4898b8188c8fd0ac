/*
 * Holds the motions that story scenes play on a figure, each built once as data and shared by all
 * actors. ActorGraph turns them into states: some follow an actor's switches, others are fired by
 * a cue through Strike, which sends the motion's name. A motion meant for Strike must therefore be
 * in ActorGraph's cued list as well as here. Loop motions repeat until another takes over, and
 * Once motions play through a single time.
 */
using static Parsnub.Content.Templates.Figure;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Story;

/// <summary>What a <see cref="Figure"/> does only in story scenes, where it is seen from the front.</summary>
static class StageMotions
{
    /// <summary>
    /// The graph's first state, and the one it falls back to when no switch is on. Strike compares
    /// against this very property and fires ChangeAnim for it in place of its name, so a switch
    /// that is still on wins over Stand.
    /// </summary>
    public static Motion Stand { get; } =
        Motion
            .Loop("Stand", 2.8)
            .Squash(Body, 1 + Wave(0.03, 2))
            .Turn(Body, z: Wave(2))
            .TurnPair(Arm, z: Wave(6, 2, 0.15))
            .Turn(Leaves, x: Wave(5, 2, 0.2))
            .Turn(Tail, y: Wave(14, 2));

    /// <summary>Asleep on his feet.</summary>
    public static Motion Doze { get; } =
        Motion
            .Loop("Doze", 1.3)
            .Squash(Base, 0.96 + Wave(0.04))
            .Turn(Body, x: 9 - Wave(6), z: 6)
            .TurnPair(Arm, z: -14 + Wave(5))
            .Turn(Leaves, x: 30 + Wave(12, 1, 0.2), z: 10);

    public static Motion Yawn { get; } = MakeYawn();

    /// <summary>Three ways to take a knock on the head, each worse than the last.</summary>
    public static Motion[] Hurts { get; } =
    [Bonked("Hurt1", lean: 14, 40), Bonked("Hurt2", lean: -18, 75), Bonked("Hurt3", lean: 5, 115)];

    /// <summary>
    /// First in ActorGraph's repertoire, so it wins over any other switch that is on.
    /// </summary>
    public static Motion Dizzy { get; } =
        Motion
            .Loop("Dizzy", 0.8)
            .Turn(Base, x: Wave(8), z: Wave(10, 1, 0.25))
            .Turn(Body, x: Wave(9, 1, 0.15), z: Wave(11, 1, 0.4))
            .TurnPair(Arm, x: Wave(25), z: 25, lag: 0.5)
            .Turn(Leaves, x: Wave(28, 1, 0.3), z: Wave(28, 1, 0.55));

    /// <summary>
    /// A full turn of 360 degrees in 0.35 seconds, so that the end of each loop meets its start
    /// without a jump.
    /// </summary>
    public static Motion Flip { get; } =
        Motion
            .Loop("Flip", 0.35)
            .Move(Centre, z: 1.2)
            .Turn(Centre, x: Ramp(0, -360))
            .TurnPair(Arm, z: 100)
            .TurnPair(Leg, z: 35);

    /// <summary>Out cold, but for one twitching boot. Whatever knocked him down has already laid him on his back.</summary>
    public static Motion Static { get; } =
        Motion
            .Loop("Static", 1.6)
            .TurnPair(Arm, x: -30, z: 55)
            .Turn(LegL, x: -50 + Wobble(25).Between(0.5, 0.9))
            .Turn(LegR, x: -20)
            .Turn(Tail, x: -60)
            .Turn(Leaves, x: -12);

    /// <summary>
    /// Has no upward move, because the actor itself leaves the ground while dancing. Reach and
    /// Cheer lift Base themselves, so they work on an actor that stands still.
    /// </summary>
    public static Motion Hop { get; } =
        Motion
            .Once("Hop", 0.8)
            .Squash(Base, Keys((0, 0.7), (0.2, 1.22, Ease.OutQuad), (0.55, 0.96), (1, 1.1)))
            .TurnPair(Arm, z: Keys((0, 0), (0.3, 85, Ease.OutBack)) + Wave(18, 3))
            .TurnPair(Leg, x: Wave(30, 2), z: 22, lag: 0.25)
            .Turn(Leaves, x: Wobble(-35, 2));

    /// <summary>On tiptoe, grabbing at something out of reach.</summary>
    public static Motion Reach { get; } =
        Motion
            .Loop("Reach", 0.55)
            .Move(Base, y: Hops(0.28))
            .Squash(Base, 1.02 - Wave(0.1, 1, -0.25))
            .Turn(Body, x: -16)
            .TurnPair(Arm, x: -60 + Wave(25, 2), z: 70, lag: 0.25)
            .Turn(Leaves, x: -14 + Wave(14, 1, 0.2));

    /// <summary>
    /// The arms shoot up to 105 degrees in the first fifth, 0.14 seconds, and then sink to 70.
    /// </summary>
    public static Motion Startle { get; } =
        Motion
            .Once("Startle", 0.7)
            .Squash(Base, 1.06 + Wobble(0.3, 2))
            .Turn(Body, x: -10)
            .TurnPair(Arm, z: Keys((0, 0), (0.2, 105, Ease.OutBack), (1, 70)))
            .TurnPair(Leg, z: Hops(35))
            .Scale(Leaves, y: 1.2 + Wobble(0.5));

    public static Motion Pant { get; } =
        Motion
            .Loop("Pant", 0.45)
            .Squash(Base, 0.92 + Wave(0.05))
            .Turn(Body, x: 20 + Wave(5))
            .TurnPair(Arm, x: -30, z: -10)
            .Turn(Leaves, x: 42 + Wave(10, 1, 0.2));

    public static Motion Shiver { get; } =
        Motion
            .Loop("Shiver", 0.7)
            .Squash(Base, 0.93)
            .Turn(Body, x: 6, z: Wave(2.5, 7))
            .TurnPair(Arm, x: -70, z: -42)
            .Turn(Leaves, x: 15, z: Wave(7, 7, 0.3));

    /// <summary>Arms out like sticks, and not a breath.</summary>
    public static Motion Statue { get; } =
        Motion.Once("Statue", 0.3).Squash(Base, 1 + Wobble(0.2, 2)).TurnPair(Arm, z: 55);

    public static Motion Cheer { get; } =
        Motion
            .Loop("Cheer", 0.5)
            .Move(Base, y: Hops(0.5))
            .Squash(Base, 1 - Wave(0.12, 1, -0.25))
            .TurnPair(Arm, z: 90 + Wave(22, 2))
            .TurnPair(Leg, z: Hops(28))
            .Turn(Leaves, x: Wave(20, 1, 0.2));

    /// <summary>
    /// One curve drives the whole yawn, so the parts rise and fall together. It is 0 at both ends,
    /// which starts and ends the yawn in the rest pose, and 1 from 0.35 to 0.7 of the 1.9 seconds,
    /// about 0.67 to 1.33. There the arms are raised by 115 degrees and are 1.4 times as long.
    /// </summary>
    static Motion MakeYawn()
    {
        var stretch = Keys((0, 0), (0.35, 1), (0.7, 1), (1, 0));
        return Motion
            .Once("Yawn", 1.9)
            .Squash(Base, 1 + 0.16 * stretch)
            .Turn(Body, x: -16 * stretch, z: Wave(3, 5).Between(0.3, 0.7))
            .TurnPair(Arm, z: 115 * stretch)
            .ScalePair(Arm, y: 1 + 0.4 * stretch)
            .Turn(Leaves, x: -24 * stretch);
    }

    /// <summary>
    /// Shared by the three Hurts, which ActorGraph picks by index, so their order matters. What
    /// grows from one to the next is arms: 40, 75, 115. The lean only changes side and size. The
    /// leaves turn by the opposite of lean: with a lean of 14 they settle at -14 and so stay about
    /// upright while the body tips.
    /// </summary>
    static Motion Bonked(string name, double lean, double arms) =>
        Motion
            .Once(name, 0.8)
            .Squash(Base, Keys((0, 0.9), (0.1, 0.62), (0.4, 1.08), (0.7, 0.95)))
            .Turn(Body, z: Ramp(0, lean, Ease.OutBack) + Wobble(8))
            .TurnPair(Arm, z: Ramp(0, arms, Ease.OutExpo))
            .Scale(Leaves, x: 1.3 + Wobble(0.4), y: Keys((0, 0.3), (0.5, 0.75, Ease.OutBack)))
            .Turn(Leaves, z: Wobble(30) - lean);
}
