/*
 * Gives ready-made light settings, each built once by Of from a sky top, a horizon, a mist and a
 * sun colour. Of adds the shade and fog distances that they share, and the two night settings then
 * change a copy with their own values. IsStarry also reaches Sludge, which paints stars and lights
 * the windows of the works by it.
 */
namespace Parsnub.Content.Worlds;

/// <summary>The times of day in the Toxic world.</summary>
public static class Smog
{
    public static Daylight Lemon { get; } = Of(0x9A7BEA, 0xFFF3B0, 0xE6F2A6, new(1.06f, 1.03f, 0.94f));
    public static Daylight Mint { get; } = Of(0x3FB4D9, 0xDDFBD2, 0xAEEFC6, new(1.03f, 1.05f, 1));
    public static Daylight Candy { get; } = Of(0xB56FEA, 0xFFD6EA, 0xF7B9E2, new(1.06f, 1, 1));
    public static Daylight Amber { get; } = Of(0xE07A8E, 0xFFE08A, 0xF5D684, new(1.1f, 1, 0.84f));
    public static Daylight Lilac { get; } = Of(0x5F6FEA, 0xF3DCFF, 0xD3C6F7, new(1.04f, 1.02f, 1.02f));
    public static Daylight Peach { get; } = Of(0x3FA9C9, 0xFFD2B0, 0xFAD0B4, new(1.08f, 1.01f, 0.95f));
    public static Daylight Azure { get; } = Of(0x2F7FE8, 0xC9EEFF, 0xB4E0F7, new(1.02f, 1.04f, 1.05f));
    public static Daylight Ember { get; } = Of(0x6A2F96, 0xFF9160, 0xE87F78, new(1.12f, 0.92f, 0.8f));
    public static Daylight Storm { get; } = Of(0x25507E, 0x8FE3C4, 0x5FBFAE, new(0.92f, 1, 1));
    public static Daylight Twilight { get; } =
        Of(0x34238A, 0xF08CC0, 0xA569C9, new(0.98f, 0.88f, 0.98f)) with
        {
            IsStarry = true,
        };
    /// <summary>
    /// Replaces the shared shade as well, with a darker and bluer one.
    /// </summary>
    public static Daylight Midnight { get; } =
        Of(0x150E45, 0x5B37A6, 0x3B2A85, new(0.8f, 0.86f, 1)) with
        {
            Shade = new(0.46f, 0.46f, 0.74f),
            IsStarry = true,
        };

    /// <summary>
    /// A change to the shade or fog here reaches all the settings above, save the shade of
    /// Midnight.
    /// </summary>
    static Daylight Of(int top, int horizon, int mist, Color sun) =>
        new(Color.Hex(top), Color.Hex(horizon), sun, Shade: new(0.68f, 0.62f, 0.86f))
        {
            Mist = Color.Hex(mist),
            FogStart = 50,
            FogEnd = 220,
        };
}
