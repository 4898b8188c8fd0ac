using FENWIX.Skiplane;

/// <summary>Camera shakes and rumble pulses. A scene without a shaker or a rumbler does without.</summary>
public static class Jolt
{
    public static void Shake(float intensity, float seconds) => CamrigShake.Instance?.ShakeCamera(intensity, seconds);

    /// <summary>Runs both motors at the same speed.</summary>
    public static void Rumble(float speed, float seconds) => Rumbler.instance?.RumblePulse(speed, speed, seconds);

    /// <summary>A boss takes a hit.</summary>
    public static void Hit()
    {
        Shake(8, 0.9f);
        Rumble(0.4f, 0.45f);
    }

    /// <summary>Something as heavy as a boss comes down.</summary>
    public static void BigThud()
    {
        Shake(9, 0.9f);
        Rumble(0.45f, 0.45f);
    }

    /// <summary>A thud that is felt less the further it is from the hero, and not at all from 50 units.</summary>
    /// <param name="rumble">The motor speed to a shake of intensity 3; both are halved even at his feet.</param>
    public static void Distant(Vector3 source, float rumble, float seconds)
    {
        if (Hero.Find() is not { } hero)
            return;
        var nearness = (50 - Vector3.Distance(source, hero.Position)) * 0.01f;
        if (nearness <= 0)
            return;
        Shake(3 * nearness, seconds);
        Rumble(rumble * nearness, seconds);
    }
}
