using SkiaSharp;

namespace Parsnub.Content.Worlds;

/// <summary>Levels 31 to 40: snowy bluffs and glaciers, high over a valley of pines.</summary>
public abstract class SnowLevel : LevelScene
{
    protected override GroundStyle Ground => SnowGround.Snowfield;

    protected override AudioClip Theme => Music.Snow;

    protected override AudioClip Ambience => Sounds.SnowAmbience;

    /// <summary>How hard it snows: 1 is a gentle fall and 3 a storm.</summary>
    protected virtual float Snowing => 1;

    /// <summary>An island with sides straight enough for a slope or a wall to meet.</summary>
    protected Place Terrace(string name, Vector3 top, float width, float length, GroundStyle? style = null) =>
        Island(name, top, Outlines.Rounded(width, length, 2.5f), style: style);

    /// <summary>A ramp on a wedge of rock that goes down to the floor.</summary>
    protected Place Hillside(string name, Vector3 from, Vector3 to, float width, GroundStyle? style = null)
    {
        const float Sunk = 1.2f;
        var (run, middle) = ((to - from).Flat, (from + to) / 2 + Vector3.Down * Sunk);
        var plan = new GroundPlan(
            Outlines.Rounded(width - 0.6f, run.Length(), 0.4f, steps: 1),
            MathF.Max(from.Y, to.Y) - FloorHeight,
            Taper: 1,
            Terrain.SeedAt(middle)
        );
        var rock = Ground with { Drips = 0, Rim = Ground.Bands[0], Lip = Ground.Bands[0] };
        Vector3 Tilted(Vector3 point) => point + Vector3.Up * (point.Z * (to.Y - from.Y) / run.Length());

        var wedge = Assembling.Thing($"{name} Rock", middle, run.Yaw);
        wedge.Layer = Layers.SheerWall;
        wedge.Add(new ConvexCollider { Points = Array.ConvertAll(plan.Corners, Tilted) });
        wedge.Add(
            new MeshRenderer { Mesh = Shape.Mesh(() => GroundShapes.Body(plan, rock).Warped(Tilted)), Still = true }
        );
        return Ramp(name, from, to, width, style, depth: 1.8f);
    }

    protected override void PaintSkyline(SKCanvas canvas) => Mountains.PaintSkyline(canvas, Light);

    protected sealed override void BuildFloor(Bounds extent)
    {
        BuildValley(extent);
        Snowfall.Follow(Snowing);
    }

    protected virtual void BuildValley(Bounds extent) =>
        Mountains.Raise(extent, FloorHeight, spot => IsNearGround(spot, 3));
}
