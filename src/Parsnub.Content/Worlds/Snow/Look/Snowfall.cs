namespace Parsnub.Content.Worlds;

public static class Snowfall
{
    /// <summary>Snow that falls round the hero wherever he goes.</summary>
    /// <param name="heaviness">1 is a gentle fall and 3 a storm.</param>
    public static void Follow(float heaviness = 1)
    {
        var cloud = new SceneObject("Snow Cloud");
        cloud.Add<CloudFollow>();

        // The cloud rides 30 above him. Its flakes are born at his own level, or he would outrun them.
        Add(cloud.AddChild("Flakes", Vector3.Down * 26), new(52, 26, 52), heaviness);
    }

    /// <summary>Snow that falls within a box round an object.</summary>
    public static ParticleSystem Add(SceneObject host, Vector3 size, float heaviness = 1)
    {
        host.LocalRotation = Quaternion.Euler(0, 0, 10 * heaviness);
        return host.Add(
            new ParticleSystem
            {
                PlayOnEnable = true,
                Looping = true,
                StartsFull = true,
                Shape = new EmitterShape.Box(size),
                Rate = 130 * heaviness,
                MaxCount = 900,
                Lifetime = 2.2f,
                Speed = (-2.6f * heaviness, -1.6f * heaviness),
                Size = (0.13f, 0.24f),
                SizeOverLife = [0, 1, 1, 1, 0],
            }
        );
    }
}
