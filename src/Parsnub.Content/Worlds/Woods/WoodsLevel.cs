using Parsnub.Content.Sound;
using SkiaSharp;

namespace Parsnub.Content.Worlds;

/// <summary>Levels 1 to 10: grassy bluffs and great stumps that stand out of a forest.</summary>
public abstract partial class WoodsLevel : LevelScene
{
    protected override GroundStyle Ground => WoodsGround.Meadow;

    protected override AudioClip Theme => Music.Woods;

    protected override AudioClip Ambience => Light.IsStarry ? Sounds.NightAmbience : Sounds.WoodsAmbience;

    /// <summary>The kinds of tree in the forest below.</summary>
    protected virtual Prop[] Canopy => Trees.Canopy;

    protected Place Stump(string name, Vector3 top, float radius, float? depth = null) =>
        Pillar(name, top, radius, WoodsGround.Stump, depth);

    protected override void PaintSkyline(SKCanvas canvas) => Forest.PaintSkyline(canvas, Light);

    protected override void BuildFloor(Bounds extent) =>
        Forest.Grow(extent, FloorHeight, spot => IsNearGround(spot, 1), Canopy);
}
