/// <summary>Switches that are safe to throw in every frame, also on a system that the scene left out.</summary>
public static class ParticleSwitches
{
    /// <summary>Plays the system unless it is playing.</summary>
    public static void Start(this ParticleSystem? particles)
    {
        if (particles.Exists() && !particles.IsPlaying)
            particles.Play();
    }

    /// <summary>Stops a playing system. Its live particles fly on unless <paramref name="clear"/> is set.</summary>
    public static void Halt(this ParticleSystem? particles, bool clear = false)
    {
        if (particles.Exists() && particles.IsPlaying)
            particles.Stop(clear);
    }
}
