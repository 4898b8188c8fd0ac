namespace Parsnub.Content.Worlds;

/// <summary>A time of day. A level takes one of these, changed with <c>with</c> as it likes.</summary>
public sealed record Daylight(Color Top, Color Horizon, Color Sun, Color Shade)
{
    public static Daylight Dawn { get; } =
        new(Color.Hex(0x62A8F2), Color.Hex(0xFFE3C2), new(1.06f, 1, 0.9f), new(0.7f, 0.66f, 0.86f))
        {
            Mist = Color.Hex(0xBFE3E6),
        };
    public static Daylight Morning { get; } =
        new(Color.Hex(0x3F9BF5), Color.Hex(0xCFF1FA), new(1.03f, 1.02f, 0.96f), new(0.66f, 0.68f, 0.86f));
    public static Daylight Noon { get; } =
        new(Color.Hex(0x1F86F0), Color.Hex(0xB4E6FF), new(1.06f, 1.05f, 1), new(0.68f, 0.7f, 0.86f));
    public static Daylight Afternoon { get; } =
        new(Color.Hex(0x4A9BE0), Color.Hex(0xFFF0B8), new(1.08f, 1, 0.84f), new(0.68f, 0.64f, 0.8f))
        {
            Mist = Color.Hex(0xD3E8C0),
        };
    public static Daylight Sunset { get; } =
        new(Color.Hex(0x7A5BC9), Color.Hex(0xFFAE7A), new(1.12f, 0.88f, 0.72f), new(0.62f, 0.52f, 0.78f))
        {
            Mist = Color.Hex(0xE29AA2),
        };
    public static Daylight Dusk { get; } =
        new(Color.Hex(0x2C2F86), Color.Hex(0xC986B8), new(0.9f, 0.78f, 0.9f), new(0.48f, 0.44f, 0.74f))
        {
            IsStarry = true,
        };
    public static Daylight Night { get; } =
        new(Color.Hex(0x0B1140), Color.Hex(0x2A3F86), new(0.62f, 0.74f, 1), new(0.34f, 0.38f, 0.68f))
        {
            IsStarry = true,
        };

    /// <summary>The colour of the fog: the horizon's, cooled by the sky, since warm fog turns green things to mud.</summary>
    public Color Mist
    {
        get => field == default ? Color.Mix(Horizon, Top, 0.38f) : field;
        init;
    }

    public Vector3 SunDirection { get; init; } = new(-0.5f, 0.8f, -0.4f);
    public float FogStart { get; init; } = 45;
    public float FogEnd { get; init; } = 200;
    public bool IsStarry { get; init; }

    /// <summary>A colour as it looks in this light from far away: 0 is near and 1 is lost in the haze.</summary>
    public Color Hazy(Color color, float distance) => Color.Mix(color * Sun, Mist, distance);

    /// <summary>Gives the scene its sky, fog and sun.</summary>
    public Atmosphere Apply(Texture? skyline) =>
        new SceneObject("Atmosphere").Add(
            new Atmosphere
            {
                Sky = SkyWith(skyline),
                FogColor = Mist,
                FogStart = FogStart,
                FogEnd = FogEnd,
                SunDirection = SunDirection,
                SunColor = Sun,
                ShadeColor = Shade,
            }
        );

    public Sky SkyWith(Texture? skyline) =>
        new()
        {
            Top = Top,
            Horizon = Horizon,
            Bottom = Mist,
            Panorama = skyline,
            PanoramaFrom = Skyline.Lowest,
            PanoramaTo = Skyline.Highest,
        };
}
