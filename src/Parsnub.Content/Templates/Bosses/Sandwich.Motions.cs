/*
 * Holds the sandwich boss's motions and the graph that picks between them from triggers, flags,
 * speeds and health. One layer moves the body; a second shows the olives, so their count stays
 * right whatever the body is doing. The Go rules refer to motions by the name given in Loop or
 * Once, so renaming a motion means changing its rules too. Die also switches on the remains and
 * BossThud that AddRemains has prepared.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Templates.ChaserBody;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Templates;

public static partial class Sandwich
{
    const string Remains = "Remains";
    /// <summary>
    /// A flag of the graph, not an object: ReactToBlows sets it at each blow, true only if health
    /// fell.
    /// </summary>
    const string Wounded = "Wounded";

    static class Motions
    {
        /// <summary>
        /// Dress takes the face's material from here, so the pictures shown by the motions belong
        /// to the same face.
        /// </summary>
        public static readonly BossFace Face = new(smile: -10);

        static readonly Color flush = Color.Hex(0xFF6A55);

        /// <summary>
        /// Must stay below Face and flush: static fields are set in the order they are written, and
        /// building the graph reads both. Hurt Go leads to Hurt if Wounded is set and otherwise to
        /// Scoff, and both wait for the ground before going idle. Running starts above speed 1 but
        /// stops only below 0.5, so at 0.7 the boss keeps doing what it did and does not flicker
        /// between the two.
        /// </summary>
        public static readonly MotionGraph Graph = new MotionGraph()
            .State(Idle)
            .State(Run)
            .While(When.On("Dead"), Die)
            .State(Hurt)
            .Any("Hurt", When.Fired("Hurt Go") & When.On(Wounded), fade: 0)
            .On("Hurt Go", Scoff)
            .On("Jump Go", Crouch)
            .State(Leap)
            .Go("Crouch", "Leap", When.Above("Vertical Speed", 1))
            .Go("Leap", "Idle", When.Off("Jump"))
            .Go("Hurt", "Idle", When.Done() & When.On("Is Grounded"))
            .Go("Scoff", "Idle", When.Done() & When.On("Is Grounded"))
            .Go("Crouch", "Idle", When.Off("Jump"))
            .Go("Idle", "Run", When.Above("Lateral Speed", 1))
            .Go("Run", "Idle", When.Below("Lateral Speed", 0.5f))
            .Layer()
            .State(Motion.Rest)
            .While(When.Is("Health", 3), Olives(3))
            .While(When.Is("Health", 2), Olives(2))
            .While(When.Is("Health", 1), Olives(1))
            .While(When.Is("Health", 0), Olives(0));

        static Motion Idle =>
            Motion
                .Loop("Idle", 3)
                .Squash(Body, 1 + Wave(0.03, 2))
                .Turn(Body, z: Wave(2))
                .TurnPair(Arm, z: 10 + Wave(8, 2))
                .Pictures(BossFace.Part, (0, Face.Glare), (0.6, Face.Blink), (0.65, Face.Glare));

        /// <summary>
        /// Two hops to a loop, one for each foot, as the lag of 0.5 sets the feet half a loop
        /// apart. The lift is 0.25 plus or minus 0.25, so a foot goes from 0 to 0.5 and does not
        /// sink into the floor.
        /// </summary>
        static Motion Run =>
            Motion
                .Loop("Run", 0.6)
                .Move(Body, y: Hops(0.35, 2))
                .Turn(Body, x: 9, y: Wave(7), z: Wave(5))
                .MovePair(Foot, y: 0.25 + Wave(0.25, lag: 0.75), z: Wave(0.9), lag: 0.5)
                .TurnPair(Arm, x: -70 + Wave(30), z: 15, lag: 0.5)
                .Pictures(BossFace.Part, (0, Face.Glare));

        /// <summary>As long as the script's crouch: it sinks, reddens and shakes harder and harder.</summary>
        static Motion Crouch =>
            Motion
                .Once("Crouch", 1.2)
                .Squash(Whole, Keys((0, 1), (0.12, 1.12), (0.4, 0.74), (1, 0.6)))
                .Turn(Body, x: Ramp(0, 10), z: Wave(4, 11) * Ramp(0, 1))
                .TurnPair(Arm, x: Ramp(0, 70, Ease.OutBack), z: 30)
                .Tint(Body, flush, Ramp(0, 0.9))
                .Pictures(BossFace.Part, (0, Face.Roar));

        /// <summary>
        /// Its length does not end it: the graph leaves when Jump goes off, however long the flight
        /// takes.
        /// </summary>
        static Motion Leap =>
            Motion
                .Once("Leap", 1.4)
                .Squash(Whole, Keys((0, 1.35), (0.45, 1), (1, 1.15)))
                .Turn(Body, x: Keys((0, -12), (1, 14)))
                .TurnPair(Arm, z: 130 + Wave(18, 4))
                .TurnPair(Foot, x: Keys((0, 45), (1, -25)))
                .Pictures(BossFace.Part, (0, Face.Roar));

        /// <summary>
        /// Two whole turns, so it ends facing the way it began and can pass into Idle without a
        /// jerk. The flush pulses between 0 and 1 while the ramp fades it out.
        /// </summary>
        static Motion Hurt =>
            Motion
                .Once("Hurt", 1.6)
                .Squash(Whole, 1 + Wobble(0.35, 4))
                .Turn(Whole, y: Ramp(0, 720, Ease.OutQuad))
                .TurnPair(Arm, z: 110 + Wave(40, 7))
                .MovePair(Foot, z: Wave(0.8, 7), lag: 0.07)
                .Tint(Body, flush, (0.5 + Wave(0.5, 6)) * Ramp(1, 0))
                .Pictures(BossFace.Part, (0, Face.Wince));

        /// <summary>The hero's own blows only tickle: it bounds off holding its sides.</summary>
        static Motion Scoff =>
            Motion
                .Once("Scoff", 1.6)
                .Squash(Body, 1 + Wave(0.07, 8))
                .Turn(Body, x: -14 + Wave(4, 8))
                .Turn(Whole, y: Keys((0, 0), (0.15, 180), (0.85, 180), (1, 360)))
                .TurnPair(Arm, x: -50 + Wave(12, 8), z: -25)
                .MovePair(Foot, z: Wave(0.5, 4), lag: 0.12)
                .Pictures(BossFace.Part, (0, Face.Laugh));

        /// <summary>It reels, reaches for the sky, hangs on its heels and goes over backward.</summary>
        static Motion Die
        {
            get
            {
                const double Lands = 0.78;
                // The fall takes from 1.74 to 2.34 of the 3 seconds, speeding up as it goes.
                var fall = Keys((0.58, 0), (Lands, 1, Ease.InQuad));
                // Tipping by -90 about the feet would sink the back 1.15 into the floor and leave
                // the body some 3.7 behind, so both are made good as it falls. That lays it over
                // the box of Remains, which turns solid only at Lands, when there is something to
                // stand on.
                return Motion
                    .Once("Die", 3)
                    .Turn(Whole, x: -90 * fall + Wobble(9, 2).Between(Lands, 1), z: Wobble(18, 2).Between(0, 0.6))
                    .Move(Whole, y: 1.15 * fall, z: 3.7 * fall)
                    .Squash(Body, Keys((0, 0.8), (0.35, 0.9), (0.55, 1.18), (Lands, 1)))
                    .TurnPair(Arm, z: Keys((0, 20), (0.5, 150), (Lands, 60)) + Wobble(35, 6))
                    .Pictures(BossFace.Part, (0, Face.Wince), (0.4, Face.Roar), (Lands, Face.Beaten))
                    .Show(Remains, (Lands, true))
                    .Enable<BossThud>(Motion.Self, (Lands, true));
            }
        }

        static Motion Olives(int left)
        {
            var motion = Motion.Loop($"{left} Olives", 0.9);
            // Goes through all three olives, not just those left, so that the lost ones are hidden
            // outright: with 2 left, olives 1 and 2 show and 3 does not. The lag grows with the
            // number, so they sway out of step.
            for (int olive = 1; olive <= 3; olive++)
                motion = motion
                    .Show($"{Olive} {olive}", (0, olive <= left))
                    .Turn($"{Olive} {olive}", z: Wave(5, lag: olive * 0.3));
            return motion;
        }
    }
}
