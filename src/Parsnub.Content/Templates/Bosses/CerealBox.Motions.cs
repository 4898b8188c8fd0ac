/*
 * Defines how the cereal box boss moves: one graph for the living boss and one for its remains.
 * Game code fires the triggers, and each motion then moves parts by the names that Dress and Build
 * gave them and swaps the textures of the shared face. Times in a motion are fractions of its
 * length, so changing a length also shifts its warnings and blows.
 */
using static Parsnub.Content.Templates.ChaserBody;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Templates;

public static partial class CerealBox
{
    /// <summary>
    /// Names the child that holds the harmful collider. Attack shows it from 0.56 to 0.72 s, around
    /// the sweep from 0.5 to 0.7 s, while the warning is visible from the start.
    /// </summary>
    const string Swipe = "Swipe";
    const string Warning = "Warning";

    static class Motions
    {
        const string SpoonArm = $"{Arm} R";

        /// <summary>
        /// Must stay above the graphs. Static fields are set in the order they are written, and
        /// building a graph reads textures from this one, which would still be null.
        /// </summary>
        public static readonly BossFace Face = new(smile: 14);

        /// <summary>
        /// "Beaten" is a state that Flinch sets in each frame, so the cowering lasts as long as it
        /// holds, while the triggers play once and return to Idle. No transition here leads to
        /// Jump; only its way out is defined.
        /// </summary>
        public static readonly MotionGraph Graph = new MotionGraph()
            .State(Idle)
            .While(When.On("Beaten"), Cower)
            .On("Crate In", Hurt, then: "Idle", fade: 0)
            .On("Hurt Go", Scoff, then: "Idle", fade: 0.05f)
            .On("Attack Go", Attack, then: "Idle", fade: 0.05f)
            .State(Jump)
            .Go("Jump", "Idle", When.Done());

        /// <summary>
        /// Tips the carton onto its back within 0.18 s and thins it from 2.6 to about 0.42. Half of
        /// that lies below its middle, so the lift of 0.25 keeps it just clear of the floor.
        /// </summary>
        public static readonly MotionGraph Flattened = new MotionGraph().State(
            Motion
                .Once("Flatten", 0.9)
                .Turn(Whole, x: Keys((0, 0), (0.2, -90)))
                .Move(Whole, y: Keys((0, 0), (0.2, 0.25)), z: Keys((0, 0), (0.2, -0.5)))
                .Scale(Body, x: 1.3 + Wobble(0.3), z: Keys((0, 1), (0.2, 0.16)))
                .TurnPair(Arm, z: 60 + Wobble(40))
                .Pictures(BossFace.Part, (0, Face.Beaten))
        );

        /// <summary>
        /// The eyes are closed from 0.6 to 0.74 s. The spoon arm rests at -55, the angle from which
        /// Attack starts.
        /// </summary>
        static Motion Idle =>
            Motion
                .Loop("Idle", 2)
                .Squash(Body, 1 + Wave(0.025, 2))
                .Turn(Body, z: Wave(2.5))
                .Turn(SpoonArm, x: -55 + Wave(8, 2))
                .Pictures(BossFace.Part, (0, Face.Glare), (0.3, Face.Blink), (0.37, Face.Glare));

        /// <summary>It leaves the ground after 0.4 s and is back 0.9 s later.</summary>
        static Motion Jump =>
            Motion
                .Once("Jump", 1.7)
                .Squash(Whole, Keys((0, 1), (0.22, 0.68), (0.3, 1.25), (0.55, 1), (0.76, 1.08), (0.83, 0.75), (1, 1)))
                .Turn(Body, x: Keys((0, 0), (0.22, 10), (0.4, -8), (0.8, 6), (1, 0)))
                .TurnPair(Arm, x: -50, z: Keys((0.2, 0), (0.4, 70), (0.85, 0)))
                .Pictures(BossFace.Part, (0, Face.Glare));

        /// <summary>Half a second of winding back, and then a sweep at the height of the hero's head.</summary>
        static Motion Attack =>
            Motion
                .Once("Attack", 0.9)
                .Turn(Whole, y: Keys((0, 0), (0.3, 50), (0.55, 65), (0.78, -95), (1, -20)))
                .Squash(Body, Keys((0, 1), (0.5, 1.1), (0.65, 0.88), (1, 1)))
                .Turn(SpoonArm, x: Keys((0, -55), (0.45, -85), (0.6, 12), (0.85, 12), (1, -40)))
                .Tint(Body, Color.Hex(0xFF8060), Keys((0, 0), (0.5, 1), (1, 0)))
                .Pictures(BossFace.Part, (0, Face.Roar))
                .Show(Warning, (0, true), (0.8, false))
                .Show(Swipe, (0.62, true), (0.8, false));

        /// <summary>The hero's own blows only make it laugh.</summary>
        static Motion Scoff =>
            Motion
                .Once("Scoff", 0.9)
                .Turn(Body, x: Keys((0, 0), (0.15, -12), (0.8, -12), (1, 0)))
                .Squash(Body, 1 + Wave(0.04, 5))
                .TurnPair(Arm, x: -35 + Wave(12, 5))
                .Pictures(BossFace.Part, (0, Face.Blink));

        static Motion Hurt =>
            Motion
                .Once("Hurt", 0.9)
                .Squash(Whole, 1 + Wobble(0.3, 3))
                .Turn(Body, z: Wobble(14, 4))
                .TurnPair(Arm, z: 100 + Wave(30, 4))
                .Pictures(BossFace.Part, (0, Face.Wince));

        static Motion Cower =>
            Motion
                .Loop("Cower", 0.5)
                .Turn(Body, x: -14, z: Wave(2.5, 3))
                .Squash(Body, 0.92)
                .TurnPair(Arm, z: 125 + Wave(25, 2))
                .Pictures(BossFace.Part, (0, Face.Wince));
    }
}
