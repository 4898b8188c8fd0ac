/*
 * Builds effects that keep emitting until they are stopped. The particle ones start from Clouds or
 * Burst with a count of 0, so that nothing comes out in one go, then adjust the system and pass it
 * to Streaming, which makes it loop at a steady rate. Ribbon stands apart: it puts a trail
 * renderer straight on its host, without a child object.
 */
namespace Parsnub.Content.Art;

// The effects that go on until they are stopped.
public static partial class Effects
{
    /// <summary>Little clouds left behind by feet or wheels.</summary>
    public static ParticleSystem DustTrail(SceneObject parent, Vector3 at = default, float size = 1)
    {
        var dust = Clouds(
            parent.AddChild("Dust Trail", at),
            new EmitterShape.Cone(60, 0.25f * size),
            0.8f * size,
            count: 0
        );
        // At size 1, Clouds has just derived a speed of 2.4 to 4 from the 0.8 above. This slower
        // drift replaces it, so it must come after that call.
        dust.Speed = (0.6f * size, 1.6f * size);
        return Streaming(dust, rate: 12);
    }

    /// <summary>Lines of wind rushing backward past something fast.</summary>
    public static ParticleSystem SpeedLines(SceneObject parent, Vector3 at = default, float size = 1)
    {
        var lines = Burst(
            parent.AddChild("Speed Lines", at),
            Specks.Streak,
            count: 0,
            seconds: 0.2f,
            16 * size,
            0.09f * size
        );
        // The tilt turns the cone's axis from upward to backward; the -45 in Sparks stops halfway
        // between the two.
        lines.Object.LocalRotation = Quaternion.Euler(-90, 0, 0);
        (lines.Shape, lines.Stretch, lines.Local) = (new EmitterShape.Cone(6, 0.95f * size), 0.09f, true);
        return Streaming(lines, rate: 70);
    }

    /// <summary>Hot sparks thrown up and backward by a scrape.</summary>
    public static ParticleSystem Sparks(SceneObject parent, Vector3 at = default, float size = 1)
    {
        var sparks = Burst(
            parent.AddChild("Sparks", at),
            Specks.Streak,
            count: 0,
            seconds: 0.35f,
            7 * size,
            0.13f * size
        );
        sparks.Object.LocalRotation = Quaternion.Euler(-45, 0, 0);
        (sparks.Shape, sparks.Colors) = (new EmitterShape.Cone(50, 0.1f), fireColors);
        (sparks.Stretch, sparks.Gravity, sparks.Local) = (0.05f, 6, true);
        return Streaming(sparks, rate: 70);
    }

    /// <summary>A ribbon that tapers away behind its object.</summary>
    public static TrailRenderer Ribbon(SceneObject host, Color color, float width, float seconds) =>
        host.Add(
            new TrailRenderer
            {
                StartWidth = width,
                EndWidth = 0,
                StartColor = color,
                EndColor = color.WithAlpha(0.2f),
                Lifetime = seconds,
            }
        );

    /// <summary>
    /// Replaces the 0.05 duration set by Burst. It changes the given system in place and returns
    /// the same one, not yet playing.
    /// </summary>
    static ParticleSystem Streaming(ParticleSystem system, float rate)
    {
        (system.Looping, system.Duration, system.Rate) = (true, 1, rate);
        return system;
    }
}
