namespace Parsnub.Engine;

/// <summary>A recipe for an object. Each spawn runs it afresh, so the copy's references point into the copy.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>Makes a copy at a world pose. It is created before this returns; its first frame comes later.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Make(made =>
        {
            (made.Position, made.Rotation) = (position, rotation);
            made.SetParent(parent);
        });

    public SceneObject Spawn(Vector3 position) => Spawn(position, Quaternion.Identity);

    /// <summary>Makes a copy as a part of <paramref name="parent"/>, at the local pose that the recipe gives it.</summary>
    public SceneObject SpawnUnder(SceneObject parent) => Make(made => made.AttachTo(parent));

    SceneObject Make(Action<SceneObject> place)
    {
        SceneObject? made = null;
        Construction.Run(() => place(made = build()));
        return made!;
    }
}
