using SkiaSharp;

namespace Parsnub.Content.Worlds;

/// <summary>
/// Levels 11 to 20: sand, piers and wrecks in the open sea. The sea is dark, has fins in it and is always fatal;
/// water to swim in is pale, shows its floor and lies in a basin above it.
/// </summary>
public abstract class BeachLevel : LevelScene
{
    protected override GroundStyle Ground => BeachGround.Sand;

    protected override AudioClip Theme => Music.Beach;

    protected override AudioClip Ambience => Sounds.BeachAmbience;

    protected override float FloorHeight => Sea.Level;

    protected override float FatalHeight => Sea.Level - 1.6f;

    /// <summary>Low sand that slopes into the sea all round, which makes it <see cref="Shores.SlopeWidth"/> wider on every side.</summary>
    protected Place Strand(string name, Vector3 top, float width, float length, float yaw = 0) =>
        Adopt(Shores.Strand(name, top, width, length, yaw));

    /// <summary>A level or sloping walk of planks on piles.</summary>
    protected Place Pier(string name, Vector3 from, Vector3 to, float width = 5, Color? paint = null) =>
        Adopt(Piers.Walk(name, from, to, width, paint));

    /// <summary>A pier that is placed like an island.</summary>
    protected Place Deck(string name, Vector3 top, float width, float length, float yaw = 0, Color? paint = null) =>
        Pier(name, top - Vector3.FromYaw(yaw) * length / 2, top + Vector3.FromYaw(yaw) * length / 2, width, paint);

    /// <summary>A hull aground, placed by the middle of its deck, with its bow along its yaw.</summary>
    protected Place Wreck(string name, Vector3 deck, float width, float length, float yaw, Color paint) =>
        Adopt(Wrecks.Hull(name, deck, width, length, yaw, paint));

    protected Place Stack(string name, Vector3 top, float radius) => Pillar(name, top, radius, BeachGround.Rock);

    protected override void PaintSkyline(SKCanvas canvas) => Seascape.PaintSkyline(canvas, Light);

    protected override void BuildFloor(Bounds extent)
    {
        Sea.Fill(extent, Light);
        Seascape.Populate(extent, IsNearGround);
        foreach (var place in Places)
            Shores.BreakOn(place);
    }
}
