/*
 * Builds the motion graph that animates the giant boss: a hovering loop, and single-run clips for
 * a smash, a shot, a hurt and a crash. The clips find their parts by name, so the names used here
 * have to match those that Build gives to the parts below the animator. Key times are fractions of
 * a clip's length. The smash, shot and hurt clips take that length from CyberZorare.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Templates.ZorareModel;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Templates;

// Moves are in the model's own units.
public static partial class Zorare
{
    /// <summary>
    /// The glitch and the crash cut in with no fade, so their first pose shows at once instead of
    /// blending out of a half-finished smash.
    /// </summary>
    static readonly MotionGraph graph = new MotionGraph()
        .On("Idle", Hover(), fade: 0.2f)
        .On("Hit Go", Smash())
        .On("Shoot Go", Shoot())
        .On("Hurt Go", Glitch(), fade: 0)
        .On("Dead Go", Crash(), fade: 0);

    static Motion Hover() =>
        Motion
            .Loop("Hover", 2.4)
            .Move(Body, y: Wave(0.08))
            .Turn(Head, z: Wave(3, 1, 0.2))
            .MovePair(Glove, y: 0.6 + Wave(0.12, 2), lag: 0.25)
            .Grow(Lure, 1 + Wave(0.1, 3))
            .Pictures(Screen, (0, Smirk), (0.7, Blink), (0.76, Smirk));

    static Motion Smash()
    {
        const double Reared = 0.4;
        const double Dive = 0.6;
        const double Impact = 0.72;
        const double Lift = 0.84;
        // One timeline for body, gloves and tint keeps them in step: out to reared, a tenth past
        // it at Dive, at down by Impact, held until Lift, then back to 30% of down. The body's
        // turn runs 0, -22, -24.2, 90, 90, 27 degrees.
        static Curve Poses(double reared, double down) =>
            Keys(
                (0, 0),
                (Reared, reared, Ease.OutQuad),
                (Dive, reared * 1.1),
                (Impact, down, Ease.InQuad),
                (Lift, down),
                (1, down * 0.3)
            );

        // Dividing by Size turns distances of the scene into model units. The y pose of 0.8 - 11.5
        // / 4.5 = -1.76 lowers him by 7.9, and z carries him 20.5 forward, onto the warning patch.
        return Motion
            .Once("Smash", CyberZorare.SmashSeconds)
            .Move(Body, y: Poses(0.7, 0.8 - HeadHeight / Size), z: Poses(-0.6, Reach / Size))
            .Turn(Body, x: Poses(-22, 90))
            .MovePair(Glove, x: Poses(0.4, 0.2), y: Poses(2.4, 0.6))
            .Tint(Head, Barbs.Hot, Poses(0.5, 0))
            .Pictures(Screen, (0, Guffaw))
            .Show(Warning, (0, true), (Impact, false))
            .Show(Blow, (Impact - 0.03, true), (Lift, false))
            .Enable<SphereCollider>(CyberZorare.HeadName, (Dive, true), (Lift, false));
    }

    static Motion Shoot()
    {
        const double Fire = CyberZorare.ShotDelay / CyberZorare.ShotSeconds;
        // Gathers until the shot is due, kicks back past rest and settles, so the gloves go 0.6,
        // 1.3, 0.18 and 0.6. Fire + 0.1 has to stay below 1 to keep the keys in order.
        var charge = Keys((0, 0), (Fire, 1), (Fire + 0.1, -0.6), (1, 0));
        return Motion
            .Once("Shoot", CyberZorare.ShotSeconds)
            .Squash(Drive, 1 + 0.35 * charge)
            .Tint(Drive, Barbs.Hot, Keys((0, 0), (Fire, 0.8), (Fire + 0.1, 0)))
            .Turn(Head, x: 8 * charge)
            .MovePair(Glove, y: 0.6 + 0.7 * charge)
            .Pictures(Screen, (0, Grin), (Fire, Guffaw));
    }

    static Motion Glitch() =>
        Motion
            .Once("Glitch", CyberZorare.HurtSeconds)
            .Squash(Body, 1 - Wobble(0.3, 4))
            .Turn(Head, y: Ramp(0, 360, Ease.OutExpo), z: Wobble(20, 5))
            .MovePair(Glove, y: 1 + Hops(1.2, 5))
            .Tint(Head, Barbs.Hot, Hops(0.8, 5))
            .Pictures(Screen, (0, SwitchedOff), (0.8, Blink), (0.9, Smirk));

    /// <summary>He rattles through every face that he has while the explosions last, and then drops onto his drive.</summary>
    static Motion Crash()
    {
        const double Seconds = 5;
        const double Off = CyberZorare.VolleySeconds / Seconds;
        Texture[] faces = [SwitchedOff, Guffaw, Blink, SwitchedOff, Smirk, Grin];
        var drop = Ramp(0, 1, Ease.OutBounce).Between(Off, 1);
        // The last of the 25 pictures, i = 24, falls exactly at Off and shows faces[0], so the
        // screen is switched off when the drop begins.
        return Motion
            .Once("Crash", Seconds)
            .Move(Body, x: Wave(0.15, 26).Between(0, Off), y: Keys((0, 0), (Off / 2, -0.5)) - 0.7 * drop)
            .Turn(
                Head,
                x: -8 * drop,
                y: Ramp(0, 1080, Ease.InQuad).Between(Off / 2, Off),
                z: Wave(14, 9).Between(0, Off) + 20 * drop
            )
            .MovePair(Glove, x: 0.3 * drop, y: Hops(2, 8).Between(0, Off) + 0.5 * drop)
            .Tint(Head, Shades.Ink, 0.45 * drop)
            .Show(Lure, (0, false))
            .Pictures(Screen, [.. Enumerable.Range(0, 25).Select(i => (Off * i / 24, faces[i % faces.Length]))]);
    }
}
