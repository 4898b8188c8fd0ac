/*
 * Offers seven ready-made daylights, from clear noon to polar night. Each passes its sky colours,
 * sun and shade to Of, which adds the usual fog. Three of them then change the fog or add stars on
 * the copy. Blue is the strongest channel in all seven shade colours, which keeps shadows on snow
 * cold.
 */
namespace Parsnub.Content.Worlds;

/// <summary>The times of day in the mountains. Snow takes the colour of the light, so these are purer than elsewhere.</summary>
public static class SnowLight
{
    public static Daylight Bluebird { get; } =
        Of(0x1C7DEB, 0xBFE6FF, 0xA5CDF6, new(1.02f, 1.02f, 1), new(0.68f, 0.76f, 0.95f));
    public static Daylight Sunrise { get; } =
        Of(0x6C9BEE, 0xFFD2C8, 0xD9C8EC, new(1.07f, 0.98f, 0.96f), new(0.72f, 0.7f, 0.94f));
    public static Daylight Golden { get; } =
        Of(0x3C94DC, 0xFFEBB0, 0xD5DDD8, new(1.09f, 1.02f, 0.86f), new(0.68f, 0.72f, 0.92f));
    public static Daylight Alpenglow { get; } =
        Of(0x6B52C4, 0xFFA070, 0xE59AA8, new(1.1f, 0.88f, 0.8f), new(0.64f, 0.56f, 0.86f));

    /// <summary>
    /// The fog starts at 28 instead of 55 and closes at 170 instead of 250.
    /// </summary>
    public static Daylight Blizzard { get; } =
        Of(0x6F86AE, 0xC6D3E6, 0xAFC0DA, new(0.98f, 0.99f, 1), new(0.68f, 0.73f, 0.88f)) with
        {
            FogStart = 28,
            FogEnd = 170,
        };

    public static Daylight BlueHour { get; } =
        Of(0x1F2A80, 0xB583C8, 0x6C68B4, new(0.92f, 0.86f, 0.98f), new(0.66f, 0.62f, 0.86f)) with
        {
            IsStarry = true,
        };

    public static Daylight PolarNight { get; } =
        Of(0x070E38, 0x1D4A80, 0x1E3C72, new(0.84f, 0.9f, 1), new(0.62f, 0.63f, 0.86f)) with
        {
            IsStarry = true,
        };

    /// <summary>
    /// The colours arrive as hex numbers, while sun and shade are given by channel and may pass 1,
    /// as Alpenglow's red does at 1.1.
    /// </summary>
    static Daylight Of(int top, int horizon, int mist, Color sun, Color shade) =>
        new(Color.Hex(top), Color.Hex(horizon), sun, shade)
        {
            Mist = Color.Hex(mist),
            FogStart = 55,
            FogEnd = 250,
        };
}
