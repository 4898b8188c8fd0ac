/*
 * Holds the sky and fog settings for the Internet's scenes. Each preset passes three hex colours
 * to Of, which adds the light and fog distances they have in common.
 */
namespace Parsnub.Content.Worlds;

/// <summary>The Internet's times of day. However dark its sky, whatever stands in it is lit as if by a screen.</summary>
public static class NetLight
{
    public static Daylight Midnight { get; } = Of(top: 0x080A30, horizon: 0x2A4FC8, mist: 0x1B2A86);
    public static Daylight Neon { get; } = Of(top: 0x1A0A48, horizon: 0xF04FB4, mist: 0x6E2490);
    public static Daylight Rush { get; } = Of(top: 0x24106A, horizon: 0xFF9A5C, mist: 0xA8408E);
    public static Daylight Desktop { get; } = Of(top: 0x0A5A86, horizon: 0x4FE0D0, mist: 0x1795A6);
    public static Daylight Abyss { get; } = Of(top: 0x03041A, horizon: 0x0E3060, mist: 0x08163E);
    public static Daylight Ember { get; } = Of(top: 0x1C0628, horizon: 0xF0502E, mist: 0x6A1638);
    public static Daylight Overcast { get; } = Of(top: 0x3F5AE8, horizon: 0xF6CCFF, mist: 0xA4A6FA);
    public static Daylight Terminal { get; } = Of(top: 0x03141E, horizon: 0x149A6A, mist: 0x0A4444);
    public static Daylight Glitch { get; } = Of(top: 0x100838, horizon: 0x9A6AFF, mist: 0x44289A);

    /// <summary>
    /// Sun and Shade do not depend on the sky colours, so a dark preset does not darken what stands
    /// in it. Shade keeps 0.96 of blue but 0.66 of red and green, which tints shadows blue.
    /// </summary>
    static Daylight Of(int top, int horizon, int mist) =>
        new(Color.Hex(top), Color.Hex(horizon), Sun: new(1.04f, 1.04f, 1.08f), Shade: new(0.66f, 0.66f, 0.96f))
        {
            Mist = Color.Hex(mist),
            FogStart = 60,
            FogEnd = 230,
        };
}
