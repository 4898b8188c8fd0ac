/*
 * Defines how the pie boss moves: a simmering loop, and one motion each for punching, being hurt
 * and dying, joined in a graph that Build gives to the animator. Times inside a motion are
 * fractions of its length. The motions also switch harm, colliders and effects on and off, so
 * changing a key time changes the fight as well as the look.
 */
using FENWIX.Skiplane;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Templates;

public static partial class Pie
{
    // Built on demand, since it needs fields from the other files of this class.
    static MotionGraph graph =>
        field ??= new MotionGraph()
            .On("Idle", Simmer(), fade: 0.25f)
            .On("Hit Go", Punch())
            .On("Hurt Go", Scalded(), fade: 0.2f)
            .On("Dead Go", Collapse());

    /// <summary>
    /// The blink lasts from 0.6 to 0.66 of 2.4 seconds, about 0.14 seconds.
    /// </summary>
    static Motion Simmer() =>
        Motion
            .Loop("Simmer", 2.4)
            .Squash(Crust, 1 + Wave(0.04, 2))
            .Turn(Body, z: Wave(2.5))
            .Turn(Topping, z: Wave(7, 1, 0.2))
            .MovePair(Fist, y: Wave(0.9, 2), z: Wave(1.2, 2, 0.25), lag: 0.25)
            .Pictures(BossFace.Part, (0, face.Glare), (0.6, face.Blink), (0.66, face.Glare));

    static Motion Punch()
    {
        const double Raised = 0.25;
        const double Swing = 0.5;
        const double Impact = 0.59;
        const double Lift = 0.74;
        // One timeline for every moving part, so that they strike together: up to the raised
        // value, 10% further during the wait, down by Impact, held until Lift, then home to 0.
        static Curve Poses(double raised, double down) =>
            Keys(
                (0, 0),
                (Raised, raised, Ease.OutQuad),
                (Swing, raised * 1.1),
                (Impact, down, Ease.InQuad),
                (Lift, down),
                (1, 0)
            );

        // Motions move a part relative to its rest, hence the subtraction. It gives (-12.5, -5.8,
        // 12.5), which puts the fist's centre at height 12.2, over the middle line and 17.5 out.
        var down = new Vector3(0, DeckHeight + FistRadius - 0.1f, Reach) - fistRest;
        // Warning is lit from the start until the blow. Splat, which does the harm in the lane, is
        // on only from 0.58 to 0.64, while the knuckles stay live from Swing to Lift. Jam appears
        // at a tenth of its height and is nearly flat again when hidden, so it does not pop in or
        // out.
        return Motion
            .Once("Punch", PieBoss.PunchSeconds)
            .Move($"{Fist} R", Poses(-6, down.X), Poses(10, down.Y), Poses(5, down.Z))
            .Move($"{Fist} R", x: Wave(0.35, 6).Between(Raised, Swing))
            .Turn($"{Fist} R", x: Poses(-70, 55))
            .Turn(Body, x: Poses(-9, 10), y: Poses(8, -10))
            .Squash(Crust, 1 + Poses(0.12, -0.1))
            .Turn(Topping, x: Wobble(25).Between(Impact, 1))
            .Pictures(BossFace.Part, (0, face.Roar), (Lift, face.Glare))
            .Show(Warning, (0, true), (Impact, false))
            .Show(Splat, (Impact - 0.01, true), (Impact + 0.05, false))
            .Show(Jam, (Impact - 0.01, true), (Lift, false))
            .Scale(Jam, y: Keys((Impact - 0.01, 0.1), (Impact + 0.03, 1.2), (Lift, 0.05)))
            .Enable<SphereCollider>(Knuckles, (Swing, true), (Lift, false));
    }

    /// <summary>
    /// The length comes from PieBoss, as it does for Punch, so that motion and boss logic share one
    /// number.
    /// </summary>
    static Motion Scalded() =>
        Motion
            .Once("Scalded", PieBoss.HurtSeconds)
            .Turn(Body, x: -Wobble(20, 2))
            .Squash(Crust, 1 + Wobble(0.35))
            .Move(Topping, y: Hops(6))
            .Move($"{Fist} R", x: Wave(1.5, 4), y: Hops(9))
            .Grow($"{Fist} R", 1 + Hops(0.5))
            .Tint(Crust, Barbs.Hot, Hops(0.8, 3))
            .Pictures(BossFace.Part, (0, face.Wince));

    /// <summary>He swells, blows his topping, and sinks like a bad souffle.</summary>
    static Motion Collapse()
    {
        const double Pop = 0.5;
        const double Down = 0.78;
        var swell = Keys((0, 0), (Pop, 1, Ease.InQuad), (Pop + 0.06, 0));
        // Drives body, crust and fists alike, so that they all settle at Down, 0.78 of 3.6 seconds
        // or about 2.8 seconds in.
        var fall = Ramp(0, 1, Ease.InQuad).Between(Pop + 0.05, Down);
        // Heat goes first, so the dying pie no longer burns. The body sinks by 9.4 to height 5.6,
        // and the crust, flattened to 0.4 of its 9.5, then ends at 9.4, just under the deck at
        // 9.6. BossThud wakes only at that moment.
        return Motion
            .Once("Collapse", 3.6)
            .Grow(Crust, 1 + 0.3 * swell)
            .Tint(Crust, Barbs.Hot, 0.7 * swell)
            .Turn(Body, z: Wave(6, 9).Between(0, Pop))
            .Move(Topping, y: Ramp(0, 90, Ease.OutQuad).Between(Pop, 1))
            .Show(Topping, (Down, false))
            .Show(Burst, (Pop, true))
            .Show(Heat, (0, false))
            .Move(Body, y: (DeckHeight - 4 - RimHeight) * fall)
            .Scale(Body, 1 + 0.22 * fall, 1, 1 + 0.22 * fall)
            .Scale(Crust, y: 1 - 0.6 * fall + Wobble(0.2).Between(Down, 1))
            .MovePair(Fist, x: -3 * fall, y: Hops(6, 5).Between(0, Pop) - 18 * fall)
            .Pictures(BossFace.Part, (0, face.Wince), (Pop, face.Beaten))
            .Enable<BossThud>(Landing, (Down, true));
    }
}
