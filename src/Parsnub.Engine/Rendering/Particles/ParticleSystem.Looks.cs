/*
 * Turns live particles into bounds for culling and into geometry for a batch. Draw derives each
 * particle's size and colour from its age, then adds either a mesh or a quad whose half-axes come
 * from TurnedAxes or StretchedAxes. Nothing here changes a particle: Advance moves them on, and
 * ToWorld settles whether their positions and velocities are read in the emitter's space or the
 * world's.
 */
namespace Parsnub.Engine;

public sealed partial class ParticleSystem
{
    static readonly Material dots = new()
    {
        Texture = Discs.Crisp,
        Lit = false,
        Finish = Finish.Transparent,
        TwoSided = true,
    };

    public Material Material { get; set; } = dots;

    /// <summary>Each particle is this shape, tumbling, instead of a picture that faces the camera.</summary>
    public Mesh? Mesh { get; set; }

    public override Mesh? DrawnMesh => Mesh;

    /// <summary>The width of a picture, or the scale of a mesh.</summary>
    public Between Size { get; set; } = 0.3f;

    /// <summary>Degrees at birth.</summary>
    public Between Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>Factors spread evenly from birth to death.</summary>
    public float[] SizeOverLife { get; set; } = [1];

    /// <summary>Tints spread evenly from birth to death.</summary>
    public Color[] ColorOverLife { get; set; } = [Color.White];

    /// <summary>Pictures point along their flight, longer by the distance that they cover in this many seconds.</summary>
    public float Stretch { get; set; }

    /// <summary>Pictures face upward, as ripples do.</summary>
    public bool LiesFlat { get; set; }

    public override Look Look => new(Material);

    public override Bounds? Bounds
    {
        get
        {
            if (Count == 0)
                return null;
            var bounds = new Bounds(particles[0].Position, particles[0].Position);
            foreach (var particle in particles)
                bounds = bounds.Including(particle.Position);

            // Starting from 1 means that factors below 1 never shrink the bounds.
            float growth = 1;
            foreach (float factor in SizeOverLife)
                growth = MathF.Max(growth, factor);
            return bounds.Grown(new(Size.Max * growth + MathF.Abs(Speed.Max) * Stretch)).Transformed(ToWorld);
        }
    }

    public override void Draw(Batch batch)
    {
        var toWorld = ToWorld;
        // The matrix places the centre but not the corners around it, so a local emitter's scale
        // has to enter through the size, taken from Y alone.
        float scale = Local ? MathF.Abs(Object.Scale.Y) : 1;
        foreach (var particle in particles)
        {
            float life = particle.Age / particle.Lifetime;
            var (from, to, amount) = KeysAround(life, SizeOverLife.Length);
            float size = scale * particle.Size * Maths.Mix(SizeOverLife[from], SizeOverLife[to], amount);
            (from, to, amount) = KeysAround(life, ColorOverLife.Length);
            var color = particle.Color * Color.Mix(ColorOverLife[from], ColorOverLife[to], amount);
            var centre = Vector3.Transform(particle.Position, toWorld);
            float angle = particle.Angle + particle.Spin * particle.Age;

            if (Mesh is not null)
            {
                batch.Add(Mesh, Matrix4x4.Pose(centre, Quaternion.Euler(angle, angle * 0.7f, 0), new(size)), color);
                continue;
            }

            var (right, up) =
                Stretch > 0
                    ? StretchedAxes(batch.View, Vector3.TransformNormal(particle.Velocity, toWorld), size)
                    : TurnedAxes(batch.View, angle, size);
            batch.Add(centre - right - up, centre + right - up, centre + right + up, centre - right + up, color);
        }
    }

    static (int From, int To, float Amount) KeysAround(float life, int keys)
    {
        // With 3 keys, a life of 0.75 gives place 1.5: halfway from key 1 to key 2. At the end of
        // life both indices are the last key. A lifetime of zero can make life NaN, which fails
        // the test and takes the first key. The array needs at least one key.
        float place = life > 0 ? MathF.Min(life, 1) * (keys - 1) : 0;
        return ((int)place, Math.Min((int)place + 1, keys - 1), place % 1);
    }

    (Vector3 Right, Vector3 Up) TurnedAxes(View view, float angle, float size)
    {
        var (right, up) = LiesFlat ? (Vector3.Right, Vector3.Forward) : (view.Right, view.Up);
        // Halved because the corners lie one axis to either side of the centre.
        var (sin, cos) = (Maths.Sin(angle) * size / 2, Maths.Cos(angle) * size / 2);
        return (right * cos + up * sin, up * cos - right * sin);
    }

    (Vector3 Right, Vector3 Up) StretchedAxes(View view, Vector3 velocity, float size)
    {
        var across = Vector3.Cross(velocity, view.Forward).Normalized;
        // A particle at rest, or flying straight along the view, has no direction on the screen to
        // stretch in.
        if (across == Vector3.Zero)
            return TurnedAxes(view, 0, size);
        // The cross product points along the flight as seen on screen. Size 0.2, speed 10 across
        // the view and Stretch 0.05 give a length of 0.2 + 0.5 = 0.7.
        return (across * size / 2, (Vector3.Cross(view.Forward, across) * size + velocity * Stretch) / 2);
    }
}
