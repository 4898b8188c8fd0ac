using System.Runtime.InteropServices;

namespace Parsnub.Engine;

/// <summary>Dust, sparks and snow. Playing or stopping one does the same to those on the objects below it.</summary>
public sealed partial class ParticleSystem : Drawable
{
    readonly List<Particle> particles = [];
    float clock;
    float owed;
    bool hasFired;

    public bool PlayOnEnable { get; set; }

    public bool Looping { get; set; }

    /// <summary>Starts as if it had been playing for a while, as falling snow should.</summary>
    public bool StartsFull { get; set; }

    /// <summary>Seconds of emission, or of one round when looping.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles born together at the start of each round.</summary>
    public int Burst { get; set; }

    public int MaxCount { get; set; } = 400;

    public EmitterShape Shape { get; set; } = new EmitterShape.Sphere();

    public Between Lifetime { get; set; } = 1;
    public Between Speed { get; set; } = 1;

    /// <summary>Downward acceleration; negative for what rises.</summary>
    public float Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second, compounded.</summary>
    public float Drag { get; set; }

    /// <summary>Particles move, turn and scale with the emitter, instead of staying where they were born.</summary>
    public bool Local { get; set; }

    /// <summary>Fires its <see cref="Burst"/> wherever one of these particles dies. Keep it beside this one, not below.</summary>
    public ParticleSystem? OnDeath { get; set; }

    /// <summary>Emitting. Particles may live on after it has ended.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The number of live particles.</summary>
    public int Count => particles.Count;

    // A stream of its own, so that adding an effect never changes how a seed plays.
    RandomStream Random => field ??= new(Id);

    public void Play() => PlayTree(Object);

    public void Stop(bool clear = false) => StopTree(Object, clear);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable() => End(clear: true);

    protected override void OnPresent()
    {
        if (IsPlaying && StartsFull && Count == 0 && clock == 0)
        {
            const float step = 0.1f;
            for (float time = 0; time < Lifetime.Max; time += step)
                Advance(step);
        }
        if (Time.Delta > 0)
            Advance(Time.Delta);
    }

    static void PlayTree(SceneObject root)
    {
        root.GetOrNull<ParticleSystem>()?.Begin();
        for (int i = 0; i < root.Children.Count; i++)
            PlayTree(root.Children[i]);
    }

    static void StopTree(SceneObject root, bool clear)
    {
        root.GetOrNull<ParticleSystem>()?.End(clear);
        for (int i = 0; i < root.Children.Count; i++)
            StopTree(root.Children[i], clear);
    }

    void Begin() => (IsPlaying, hasFired, clock, owed) = (true, false, 0, 0);

    void End(bool clear)
    {
        IsPlaying = false;
        if (clear)
            particles.Clear();
    }

    void Advance(float seconds)
    {
        float keptSpeed = MathF.Exp(-Drag * seconds);
        for (int i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref CollectionsMarshal.AsSpan(particles)[i];
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * keptSpeed + Vector3.Down * Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            if (particle.Age < particle.Lifetime)
                continue;
            OnDeath?.Emit(OnDeath.Burst, Vector3.Transform(particle.Position, ToWorld));
            particles.RemoveAt(i);
        }

        if (IsPlaying)
            EmitFor(seconds);
    }

    void EmitFor(float seconds)
    {
        owed += Rate * seconds + (hasFired ? 0 : Burst);
        hasFired = true;
        Emit((int)owed, Position);
        owed -= (int)owed;

        clock += seconds;
        if (clock >= Duration)
            (IsPlaying, hasFired, clock) = (Looping, false, clock - Duration);
    }

    void Emit(int count, Vector3 origin)
    {
        for (int i = 0; i < count && Count < MaxCount; i++)
        {
            var (position, direction) = Shape.Draw(Random);
            particles.Add(
                new()
                {
                    Position = Local ? position : origin + Rotation * position,
                    Velocity = (Local ? direction : Rotation * direction) * Speed.Draw(Random),
                    Lifetime = Lifetime.Draw(Random),
                    Size = Size.Draw(Random),
                    Angle = Angle.Draw(Random),
                    Spin = Spin.Draw(Random),
                    Color = Random.Pick(Colors),
                }
            );
        }
    }

    Matrix4x4 ToWorld => Local ? Object.WorldMatrix : Matrix4x4.Identity;

    struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Color Color;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Angle;
        public float Spin;
    }
}
