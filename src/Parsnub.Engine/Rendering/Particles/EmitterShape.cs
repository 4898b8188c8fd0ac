namespace Parsnub.Engine;

/// <summary>Where particles are born and which way they set off, in the emitter's own space.</summary>
public abstract record EmitterShape
{
    public abstract (Vector3 Position, Vector3 Direction) Draw(RandomStream random);

    /// <summary>Outward in every direction.</summary>
    public sealed record Sphere(float Radius = 0) : EmitterShape
    {
        public override (Vector3, Vector3) Draw(RandomStream random)
        {
            var direction = random.Direction();
            return (direction * Radius * MathF.Cbrt(random.Value), direction);
        }
    }

    /// <summary>Upward from a level disc, leaning out by up to <paramref name="Degrees"/>.</summary>
    public sealed record Cone(float Degrees, float Radius = 0) : EmitterShape
    {
        public override (Vector3, Vector3) Draw(RandomStream random)
        {
            var outward = Vector3.FromYaw(random.Range(0, 360));
            float reach = MathF.Sqrt(random.Value);
            return (outward * Radius * reach, Tilted(outward, 90 - Degrees * reach));
        }
    }

    /// <summary>Outward from a level circle, climbing by <paramref name="Degrees"/>.</summary>
    public sealed record Ring(float Radius, float Degrees = 0) : EmitterShape
    {
        public override (Vector3, Vector3) Draw(RandomStream random)
        {
            var outward = Vector3.FromYaw(random.Range(0, 360));
            return (outward * Radius, Tilted(outward, Degrees));
        }
    }

    /// <summary>Upward from anywhere in a box; downward with a negative speed.</summary>
    public sealed record Box(Vector3 Size) : EmitterShape
    {
        public override (Vector3, Vector3) Draw(RandomStream random) =>
            (Size * (new Vector3(random.Value, random.Value, random.Value) - new Vector3(0.5f)), Vector3.Up);
    }

    static Vector3 Tilted(Vector3 level, float degrees) => level * Maths.Cos(degrees) + Vector3.Up * Maths.Sin(degrees);
}
