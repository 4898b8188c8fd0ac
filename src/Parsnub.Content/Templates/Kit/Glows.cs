/*
 * Adds looping particle systems as children of a given object and returns them, so that a caller
 * may retune them afterwards, as Waters does for its glints. Halo keeps about three slow glows
 * alive at once (1.5 a second, 2 seconds each), and their overlapping fades make the breathing.
 */
namespace Parsnub.Content.Templates;

/// <summary>The lights and twinkles by which helpful things catch the eye. They play for as long as they are on.</summary>
public static class Glows
{
    /// <summary>
    /// Additive, so it brightens what lies behind it. The picture is white, which leaves the tint
    /// to each system's particles.
    /// </summary>
    internal static Material Light { get; } =
        new()
        {
            Lit = false,
            Finish = Finish.Additive,
            TwoSided = true,
            Texture = Picture.Paint(64, 64, canvas => canvas.Glow(32, 32, 32, Color.White)),
        };

    /// <summary>A soft light that breathes.</summary>
    public static ParticleSystem Halo(SceneObject parent, float size, Color color) =>
        parent
            .AddChild("Halo")
            .Add(
                new ParticleSystem
                {
                    Material = Light,
                    PlayOnEnable = true,
                    Looping = true,
                    StartsFull = true,
                    Local = true,
                    Rate = 1.5f,
                    Lifetime = 2,
                    Speed = 0,
                    Size = size,
                    SizeOverLife = [0.6f, 1],
                    ColorOverLife = [color.WithAlpha(0), color, color.WithAlpha(0)],
                }
            );

    /// <summary>
    /// At 7 a second, living 0.6 to 1 second, some four to seven stars show at once. Their size
    /// starts and ends at zero, so none pops in or out.
    /// </summary>
    public static ParticleSystem Twinkles(SceneObject parent, float radius, Color color) =>
        parent
            .AddChild("Twinkles")
            .Add(
                new ParticleSystem
                {
                    Material = Specks.Star,
                    PlayOnEnable = true,
                    Looping = true,
                    Rate = 7,
                    Shape = new EmitterShape.Sphere(radius),
                    Lifetime = (0.6f, 1),
                    Speed = (0.3f, 0.9f),
                    Size = (0.3f, 0.6f),
                    Colors = [color, Color.White],
                    SizeOverLife = [0, 1, 0.7f, 0],
                }
            );
}
