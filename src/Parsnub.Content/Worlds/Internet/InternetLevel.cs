using FENWIX.Skiplane;
using SkiaSharp;

namespace Parsnub.Content.Worlds;

/// <summary>Levels 41 to 50: lit tiles that hang over a moving grid.</summary>
public abstract class InternetLevel : LevelScene
{
    protected const float Wide = 1.6f;

    /// <summary>The colour of the grid, and of the lights in the distance.</summary>
    protected virtual Color Accent => NetPalette.Cyan;

    protected override GroundStyle Ground => NetGround.Blue;

    protected override AudioClip Theme => Music.Internet;

    protected override AudioClip Ambience => Sounds.InternetAmbience;

    /// <summary>A floating platform, held up by rings of light.</summary>
    protected Place Deck(
        string name,
        Vector3 top,
        float width,
        float length,
        float yaw = 0,
        GroundStyle? style = null
    ) => Hovering(Slab(name, top, width, length, yaw, style, depth: 1.8f), style);

    /// <summary>A round deck.</summary>
    protected Place Disk(string name, Vector3 top, float radius, GroundStyle? style = null) =>
        Hovering(Pillar(name, top, radius, style, depth: 1.8f), style);

    /// <summary>A server whose roof is ground, down to the grid unless a depth is given.</summary>
    protected Place Tower(
        string name,
        Vector3 top,
        float width,
        float length,
        float yaw = 0,
        GroundStyle? style = null,
        float? depth = null
    )
    {
        var tower = Island(name, top, width, length, yaw, style, depth);
        Cyberspace.Cladding(tower.Outline, 1, depth ?? top.Y - FloorHeight).Put(top, scale: 1, yaw);
        return tower;
    }

    /// <summary>A piece that drops a moment after it is landed on, and comes back.</summary>
    protected Place BadSector(string name, Vector3 top, float size = 5, float yaw = 0, float after = 1)
    {
        var sector = Slab(name, top, size, size, yaw, NetGround.Corrupt, moves: true);
        sector.Object.Falls(after);
        return sector;
    }

    /// <summary>Two portals, and a stream between them that shows where the first one leads.</summary>
    /// <param name="size">Those that are jumped into should be <see cref="Wide"/>.</param>
    /// <param name="oneWay">The second is an empty ring, which leads nowhere.</param>
    protected static void Link(
        string name,
        Stance entrance,
        Stance exit,
        Color color,
        float size = 1,
        bool oneWay = false
    )
    {
        var gate = Portals.Pair(name, entrance.Ground, entrance.Yaw, exit.Ground, exit.Yaw, color);
        var outlet = gate.Get<Portal>().exit!;
        gate.LocalScale = outlet.Object.LocalScale = new(size);
        if (oneWay)
        {
            outlet.exit = null;
            outlet.Object.FindChild("Vortex")!.Active = false;
        }

        // It leaves each ring straight upward, to pass over the camera.
        var (start, end) = (entrance.Ground + Vector3.Up * 4.2f * size, exit.Ground + Vector3.Up * 4.2f * size);
        var peak = ((start + end) / 2) with { Y = MathF.Max(start.Y, end.Y) + 14 };
        Conduits.Stream(
            [
                .. Shapes.Bow(start, start with { Y = peak.Y }, peak, steps: 8),
                .. Shapes.Bow(peak, end with { Y = peak.Y }, end, steps: 8)[1..],
            ],
            color,
            radius: 0.13f
        );
    }

    /// <summary>A point at a heading and a distance from the upright line through the origin.</summary>
    protected static Vector3 Polar(float yaw, float radius, float height) =>
        Vector3.FromYaw(yaw) * radius + Vector3.Up * height;

    protected override void PaintSkyline(SKCanvas canvas) => Cyberspace.PaintSkyline(canvas, Light, Accent);

    protected override void BuildFloor(Bounds extent) =>
        Cyberspace.Lay(extent, FloorHeight, Light, Accent, spot => IsNearGround(spot, 7));

    Place Hovering(Place deck, GroundStyle? style)
    {
        var color = (style ?? Ground).Lip;
        Shape Ring(int i)
        {
            var edge = Array.ConvertAll(deck.Outline, point => point * (0.8f - 0.22f * i));
            return new Loft()
                .Ring(edge.Level(-2.75f - 0.9f * i), color.Darker(0.25f * i))
                .Ring(edge.Level(-2.55f - 0.9f * i), color.Darker(0.25f * i))
                .ToShape()
                .TwoSided();
        }
        new Prop(() => Shape.Many(2, Ring)) { Material = Material.Unlit, DrawDistance = 110 }.Put(
            deck,
            scale: 1,
            deck.Object.Rotation.Yaw
        );
        return deck;
    }
}
