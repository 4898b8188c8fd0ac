namespace Parsnub.Content.Worlds;

/// <summary>A time of day. A level takes one of these, changed with <c>with</c> as it likes.</summary>
public sealed record Daylight(Color Top, Color Horizon, Color Sun, Color Shade)
{
    public static Daylight Dawn { get; } =
        new(Color.Hex(0x62A8F2), Color.Hex(0xFFE3C2), new(1.06f, 1, 0.9f), new(0.7f, 0.64f, 0.84f));
    public static Daylight Morning { get; } =
        new(Color.Hex(0x3F9BF5), Color.Hex(0xCFF1FA), new(1.03f, 1.02f, 0.96f), new(0.66f, 0.68f, 0.86f));
    public static Daylight Noon { get; } =
        new(Color.Hex(0x1F86F0), Color.Hex(0xB4E6FF), new(1.06f, 1.05f, 1), new(0.68f, 0.7f, 0.86f));
    public static Daylight Afternoon { get; } =
        new(Color.Hex(0x4A9BE0), Color.Hex(0xFFF0B8), new(1.08f, 1, 0.84f), new(0.68f, 0.62f, 0.76f));
    public static Daylight Sunset { get; } =
        new(Color.Hex(0x7A5BC9), Color.Hex(0xFFAE7A), new(1.12f, 0.88f, 0.72f), new(0.62f, 0.5f, 0.76f));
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

    public Vector3 SunDirection { get; init; } = new(-0.5f, 0.8f, -0.4f);
    public float FogStart { get; init; } = 40;
    public float FogEnd { get; init; } = 210;
    public bool IsStarry { get; init; }

    /// <summary>A colour as it looks in this light from far away: 0 is near and 1 is lost in the haze.</summary>
    public Color Hazy(Color color, float distance) => Color.Mix(color * Sun, Horizon, distance);

    /// <summary>Gives the scene its sky, fog and sun.</summary>
    public Atmosphere Apply(Texture? skyline) =>
        new SceneObject("Atmosphere").Add(
            new Atmosphere
            {
                Sky = SkyWith(skyline),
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
            Panorama = skyline,
            PanoramaFrom = Skyline.Lowest,
            PanoramaTo = Skyline.Highest,
        };
}
