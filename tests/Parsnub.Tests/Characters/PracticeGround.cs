/*
 * Builds a shared course for tests, with lanes 20 units apart along x, so that a test can start at
 * a lane's field and find its prop a short way along +z. Build lays one floor with its top at y =
 * 0 and puts the props on it. The helpers that it calls also serve tests that need just one or two
 * pieces.
 */
using FENWIX.Skiplane;

namespace Parsnub.Tests;

/// <summary>One of everything that the hero can use, each on a lane of its own that runs along +z from a start.</summary>
static class PracticeGround
{
    public const float LedgeHeight = 6.2f;

    public static readonly Vector3 Lawn = Lane(0),
        Wall = Lane(1),
        Ledge = Lane(2),
        Pole = Lane(3),
        Rail = Lane(4),
        Tunnel = Lane(5),
        Thorns = Lane(6),
        Ball = Lane(7),
        Pond = Lane(8),
        Slope = Lane(9);

    public static void Build()
    {
        Solids.Box(new(100, -1, 0), new(300, 2, 300), "Floor");
        // The near face is at z = 3 and the base at y = 0, because Block adds half the size to
        // both.
        Block(Wall, ahead: 3, new(8, 30, 2));
        Block(Ledge, ahead: 3, new(8, LedgeHeight, 8));
        Solids
            .Place(new CapsuleCollider { Radius = 0.2f, Height = 12 }, Pole + new Vector3(0, 6, 3))
            .Object.Add<Pole>();
        AddRail(Rail + new Vector3(0, 1, 2), Rail + new Vector3(0, 1, 40));
        // Raising the start by 1.5 leaves a gap of that height under the block to pass through.
        Block(Tunnel + Vector3.Up * 1.5f, ahead: 3, new(6, 3, 4));
        Block(Thorns, ahead: 3, new(6, 1, 20)).Object.Add<Hazard>();
        Solids.Body(new SphereCollider { Radius = 0.5f }, Ball + new Vector3(0, 0.5f, 1.3f)).Object.Add<Pickable>();
        AddWater(Pond, ahead: 3, new(12, 6, 12));
        // Ramp hangs its slab below the foot, so the top face starts exactly at floor level and
        // climbs about 3.7 over its 12 units.
        Ramp(Slope + Vector3.Forward * 3, degrees: 18, length: 12);
    }

    /// <summary>A box that stands on <paramref name="start"/>'s level, with its near face some way along +z.</summary>
    public static BoxCollider Block(Vector3 start, float ahead, Vector3 size) =>
        Solids.Box(start + new Vector3(0, size.Y / 2, ahead + size.Z / 2), size);

    public static void AddWater(Vector3 start, float ahead, Vector3 size)
    {
        var water = Block(start, ahead, size);
        // As a trigger it lets him in; the volume stands on the floor and is 6 deep.
        water.IsTrigger = true;
        water.Object.Tag = GameTags.VolumeWater;
    }

    /// <summary>A slab that rises along +z from <paramref name="foot"/>.</summary>
    public static BoxCollider Ramp(Vector3 foot, float degrees, float length) =>
        Solids.Place(
            new BoxCollider { Size = new(8, 1, length), Center = new(0, -0.5f, length / 2) },
            foot,
            Quaternion.Euler(-degrees, 0, 0)
        );

    public static void AddRail(Vector3 from, Vector3 to)
    {
        var length = Vector3.Distance(from, to);
        var bar = new BoxCollider { Size = new(0.4f, 0.4f, length), Center = new(0, 0, length / 2) };
        var rail = Solids.Place(bar, from, Quaternion.Look(to - from)).Object;
        rail.Tag = GameTags.InteractiveRail;
        // The points are local to the rail, which already looks from one end to the other, so a
        // straight run along forward matches the bar. The ends must differ, or there is no
        // direction to look in.
        rail.Add(new SplinePath { Spline = new([Vector3.Zero, Vector3.Forward * length]) });
    }

    static Vector3 Lane(int number) => Vector3.Right * (20 * number);
}
