using SkiaSharp;
using static Parsnub.Content.Worlds.ToxicPalette;

namespace Parsnub.Content.Worlds;

/// <summary>Levels 21 to 30: slag, scrap and works that stand in a sea of sludge.</summary>
public abstract class ToxicLevel : LevelScene
{
    protected override GroundStyle Ground => ToxicGround.Slag;

    protected override AudioClip Theme => Music.Toxic;

    protected override AudioClip Ambience => Sounds.ToxicAmbience;

    protected override float FloorHeight => 0;

    /// <summary>He goes in up to the neck first.</summary>
    protected override float FatalHeight => FloorHeight - 1.4f;

    protected virtual Color SeaColor => Color.Hex(0x9CF01E);

    /// <summary>A point at a heading and a distance from a centre, and at a height of its own.</summary>
    protected static Vector3 Polar(Vector3 centre, float yaw, float radius, float height) =>
        (centre + Vector3.FromYaw(yaw) * radius) with
        {
            Y = height,
        };

    /// <summary>A drum, a tank or a stack to stand on.</summary>
    protected Place Vat(string name, Vector3 top, float radius, Color color, float? depth = null) =>
        Pillar(name, top, radius, ToxicGround.Lid(color), depth);

    /// <summary>A shipping container, 5 wide and high, with doors at both ends.</summary>
    protected Place Container(string name, Vector3 top, float yaw, Color color, float length = 12)
    {
        Prop.Once(() =>
        {
            var door =
                Shapes.Box(2.05f, 3.9f, 0.16f).At(1.1f, 0, 0).Painted(color.Lighter(0.18f))
                + Shapes.Box(0.14f, 4.1f, 0.36f).At(0.55f, 0, 0).Painted(Enamel);
            return door.Paired().At(0, -2.7f, length / 2).Around(2).Turned(0, yaw, 0).At(top);
        });
        return Island(name, top, 5, length, yaw, ToxicGround.Corrugated(color), depth: 5);
    }

    /// <summary>A walk of grating, level or sloping, on legs.</summary>
    protected Place Catwalk(string name, Vector3 from, Vector3 to, float width = 4)
    {
        var walk = Ramp(name, from, to, width, ToxicGround.Grating, depth: 0.7f);
        float end = Vector3.Distance(from, to) / 2 - 1.2f;
        Leg(walk.At(0, -end, up: -0.6f));
        Leg(walk.At(0, end, up: -0.6f));
        return walk;
    }

    /// <summary>A thin floor on one leg.</summary>
    protected Place Deck(string name, Vector3 top, float width, float length, float yaw = 0, GroundStyle? style = null)
    {
        Leg(top + Vector3.Down * 0.9f, width: MathF.Min(3.2f, MathF.Min(width, length) * 0.45f));
        return Slab(name, top, width, length, yaw, style ?? ToxicGround.Grating);
    }

    protected void Leg(Vector3 top, float width = 1.8f) =>
        Ironwork.Truss(top with { Y = FloorHeight - 0.5f }, top, width, Rust);

    protected override void PaintSkyline(SKCanvas canvas) => Sludge.PaintSkyline(canvas, Light);

    protected override void BuildFloor(Bounds extent)
    {
        Sludge.Flood(extent, FloorHeight, SeaColor, IsNearGround);
        foreach (var place in Places.Where(BreaksSurface))
            Sludge.Scum(place, FloorHeight, SeaColor);
    }

    bool BreaksSurface(Place place) =>
        place.Top.Y > FloorHeight && place.Top.Y + place.Object.SolidBounds.Min.Y <= FloorHeight;
}
