using FENWIX.Skiplane;

namespace Parsnub.Content.Templates;

/// <summary>What hurts looks alike everywhere: dark iron, and points that are red hot.</summary>
public static class Barbs
{
    public static Color Iron { get; } = Color.Hex(0x4B4763);
    public static Color Hot { get; } = Color.Hex(0xFF3B2F);
    public static Color Warning { get; } = Color.Hex(0xFFC21F);

    public static Shape Spike(float radius, float height, int sides = 5) =>
        Shapes.Lathe(
            sides,
            (radius, 0, Color.Hex(0xE9ECF7)),
            (radius * 0.55f, height * 0.45f, Warning),
            (0, height, Hot)
        );

    /// <summary>Spikes in rows and columns, about a unit apart, standing on a rectangle.</summary>
    public static Shape Bed(float width, float length, float height)
    {
        var (across, along) = (Math.Max(1, (int)MathF.Round(width)), Math.Max(1, (int)MathF.Round(length)));
        var spike = Spike(0.32f, height, 4);
        return Shape.Many(
            across * along,
            i =>
                spike.At(
                    width * ((i % across + 0.5f) / across - 0.5f),
                    0,
                    length * ((i / across + 0.5f) / along - 0.5f)
                )
        );
    }

    /// <summary>Spikes all round a ball of that radius, without the ball.</summary>
    public static Shape Bristles(float radius, float length)
    {
        var spike = Shapes.Lathe(4, (length * 0.42f, 0, Warning), (0, length, Hot)).At(0, radius * 0.88f, 0);
        return spike + spike.Turned(63, 0, 0).Around(5) + spike.Turned(117, 36, 0).Around(5) + spike.Turned(180, 0, 0);
    }

    /// <summary>A child that costs the hero a leaf when he touches it.</summary>
    public static SceneObject AddHarm(this SceneObject owner, Collider shape, Vector3 at = default)
    {
        var harm = owner.AddChild("Harm", at);
        harm.Add(shape).IsTrigger = true;
        return harm.Add<Hazard>().Object;
    }
}
