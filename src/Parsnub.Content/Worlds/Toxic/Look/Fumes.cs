/*
 * Turns recipes for smoke and bubbles into looping particle systems. Each public method sets rate,
 * size, speed and colour, then hands its system to Rising, which adds the shared mesh and the
 * playing settings and puts it on a new object at the point.
 */
namespace Parsnub.Content.Worlds;

/// <summary>What rises from chimneys and vats. It is made of solid balls, which cost far less to draw than clouds.</summary>
public static class Fumes
{
    /// <summary>
    /// The ball is one unit across, so a particle's Size is its width in units.
    /// </summary>
    static readonly Mesh ball = Shape.Mesh(() =>
        Shapes.Ball(0.5f, 9).Painted(new Color(0.55f, 0.55f, 0.7f), Color.White)
    );

    /// <summary>
    /// Speed follows size: at size 8 a puff rises at 4.4 for 4 to 5 seconds, some 18 to 22 units.
    /// </summary>
    public static ParticleSystem Smoke(Vector3 point, float size) =>
        Rising(
            point,
            new()
            {
                Rate = 1.3f,
                Shape = new EmitterShape.Cone(18, size * 0.15f),
                Lifetime = (4, 5),
                Speed = size * 0.55f,
                Size = (size * 0.9f, size * 1.4f),
                SizeOverLife = [0.4f, 0.9f, 1, 0.8f, 0],
                Colors = [Color.Hex(0xF4E6FF), Color.Hex(0xDCC6F7)],
            }
        );

    /// <summary>Bubbles that swell and pop within a radius.</summary>
    public static ParticleSystem Froth(Vector3 point, float radius, Color color, float rise = 0.6f) =>
        Rising(
            point,
            new()
            {
                Rate = 6,
                Shape = new EmitterShape.Cone(20, radius),
                Lifetime = (1, 1.8f),
                Speed = rise,
                Size = (radius * 0.4f, radius * 0.8f),
                SizeOverLife = [0.2f, 0.8f, 1, 0.9f, 0],
                Colors = [color, color.Lighter(0.5f)],
                DrawDistance = 120,
            }
        );

    /// <summary>A few slow bubbles on a square of the sea.</summary>
    public static ParticleSystem Simmer(Vector3 point, float width, Color color) =>
        Rising(
            point,
            new()
            {
                Rate = 1.8f,
                Shape = new EmitterShape.Box(new(width, 0, width)),
                Lifetime = (1.6f, 3),
                Speed = 0.05f,
                Size = (0.9f, 2.2f),
                SizeOverLife = [0, 0.6f, 0.85f, 1],
                Colors = [color],
                DrawDistance = 60,
            }
        );

    /// <summary>
    /// Overwrites whatever the recipe holds for mesh, material, play, loop and fill, and does so
    /// before Add, so the system is complete when it joins its object. Unlit leaves the ball's
    /// painted tones as its only shading.
    /// </summary>
    static ParticleSystem Rising(Vector3 point, ParticleSystem fumes)
    {
        (fumes.Mesh, fumes.Material) = (ball, Material.Unlit);
        (fumes.PlayOnEnable, fumes.Looping, fumes.StartsFull) = (true, true, true);
        return new SceneObject("Fumes") { Position = point }.Add(fumes);
    }
}
