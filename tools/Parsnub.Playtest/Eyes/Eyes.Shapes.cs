namespace Parsnub.Playtest;

/// <summary>Things whose shape a player takes in at a glance: rails, poles, portals, fields and flags.</summary>
public sealed partial class Eyes
{
    /// <summary>The thing of that name, for a target to feel out the shape of.</summary>
    public static SceneObject Thing(string name) =>
        Find.Named(name) ?? throw new PlaytestFailure($"sees nothing named \"{name}\"");

    public static SplinePath Rail(string name) => Thing(name).Get<SplinePath>();

    public static Pole Pole(string name) => Thing(name).CollectInTree<Pole>([])[0];

    /// <summary>A portal's mouth and which way it faces, and the mouth it leads to, which a first trip shows.</summary>
    public static (Vector3 Mouth, Vector3 Facing, Vector3 Exit) Portal(string name)
    {
        var gate = Thing(name).Get<Portal>();
        return (gate.position, gate.forward, gate.exit!.position);
    }

    /// <summary>The box that a field of wind or lift fills, which its drawn column shows.</summary>
    public static Bounds Field(string name) => Thing(name).Get<Collider>().Bounds;

    /// <summary>Whether a checkpoint's flag has gone up.</summary>
    public static bool IsFlagUp(string name) => Thing(name).CollectInTree<Checkpoint>([])[0].activated;

    /// <summary>A balloon is nothing but its skin, which throws him up wherever he meets it: how far out that is.</summary>
    public static float TouchReach(string name) =>
        Thing(name).GetOrNull<Collider>() is { IsTrigger: true } skin ? skin.Bounds.Extents.X : 0;

    /// <summary>Whether a thing that breaks has been seen to break.</summary>
    public static bool IsBroken(string name) => Thing(name).Get<Breakable>().broken;

    /// <summary>Whether the floor under the hero's feet is the thing of that name.</summary>
    public bool StandsOn(string name) =>
        Hero.isGrounded && Hero.groundHit.Collider?.Object is { } floor && IsPartOf(floor, Thing(name));

    /// <summary>Whether the hero rides on the thing of that name.</summary>
    public bool Rides(string name) => Hero.Object.Parent is { } parent && parent.Name == name;
}
