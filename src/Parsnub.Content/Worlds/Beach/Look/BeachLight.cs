/*
 * Builds the beach's lights by passing a base light through Over, which sets the mist colour and
 * one fog range for them all. A preset's own changes are applied after Over and so win over it.
 * Noon must stay declared first, because Fair and Tropical start from it.
 */
namespace Parsnub.Content.Worlds;

/// <summary>Times of day at sea. Their mist is the colour of far water, which gives the sea a crisp horizon.</summary>
public static class BeachLight
{
    public static Daylight Noon { get; } = Over(Daylight.Noon, 0x4FC0F0) with { Shade = new(0.78f, 0.72f, 0.86f) };

    /// <summary>
    /// Keeps the Shade of Noon above, but not its mist, which Over replaces.
    /// </summary>
    public static Daylight Fair { get; } =
        Over(Noon, 0x63CDF0) with
        {
            Top = Color.Hex(0x4FB4FA),
            Horizon = Color.Hex(0xFFE6F0),
        };

    public static Daylight Squall { get; } =
        Over(new(Color.Hex(0x2F6E84), Color.Hex(0xD9E8BE), new(0.98f, 1, 0.92f), new(0.6f, 0.66f, 0.78f)), 0x5FA9A8);

    public static Daylight Tropical { get; } =
        Over(Noon, 0x58D2E0) with
        {
            Top = Color.Hex(0x18AEE0),
            Horizon = Color.Hex(0xDFFBE8),
        };

    public static Daylight Afternoon { get; } =
        Over(Daylight.Afternoon, 0x7CC8DC) with
        {
            Shade = new(0.76f, 0.68f, 0.8f),
        };

    public static Daylight Golden { get; } =
        Over(new(Color.Hex(0x4C86D8), Color.Hex(0xFFD27A), new(1.1f, 0.96f, 0.78f), new(0.74f, 0.6f, 0.76f)), 0x93B4CC);

    public static Daylight Sunset { get; } =
        Over(new(Color.Hex(0xB0509E), Color.Hex(0xFFB060), new(1.12f, 0.9f, 0.76f), new(0.7f, 0.54f, 0.76f)), 0xD9829A);

    public static Daylight Dusk { get; } =
        Over(Daylight.Dusk, 0x5A58B0) with
        {
            Sun = new(0.98f, 0.86f, 0.92f),
            Shade = new(0.58f, 0.52f, 0.8f),
        };

    /// <summary>
    /// Returns a changed copy. Fog runs from 60 to 240 here, so a change moves the haze of every
    /// preset.
    /// </summary>
    static Daylight Over(Daylight light, int farWater) =>
        light with
        {
            Mist = Color.Hex(farWater),
            FogStart = 60,
            FogEnd = 240,
        };
}
