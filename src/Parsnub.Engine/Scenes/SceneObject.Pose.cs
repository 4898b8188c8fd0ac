namespace Parsnub.Engine;

public sealed partial class SceneObject
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    bool keepsOwnScale;

    bool worldIsStale = true;
    Matrix4x4 worldMatrix;
    Quaternion worldRotation;
    Vector3 worldScale;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition == value)
                return;
            localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation == value)
                return;
            localRotation = value.Normalized;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value)
                return;
            localScale = value;
            MarkMoved();
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshWorld();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value;
    }

    /// <summary>The product of the scales down the tree, axis by axis: exact unless a stretched parent has a turned child.</summary>
    public Vector3 Scale
    {
        get
        {
            RefreshWorld();
            return worldScale;
        }
    }

    /// <summary>From local space to the world, for row vectors.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshWorld();
            return ref worldMatrix;
        }
    }

    public Vector3 Forward => Rotation * Vector3.UnitZ;
    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 ToLocalPoint(Vector3 world)
    {
        // Taking the position away first keeps the precision far from the origin.
        var axes = WorldMatrix with
        {
            Translation = Vector3.Zero,
        };
        return Matrix4x4.Invert(axes, out var inverse)
            ? Vector3.TransformNormal(world - Position, inverse)
            : Vector3.Zero;
    }

    public Vector3 ToWorldDirection(Vector3 local) => Rotation * local;

    public Vector3 ToLocalDirection(Vector3 world) => Rotation.Inverted * world;

    /// <summary>Moves along the object's own axes, in world units.</summary>
    public void MoveLocally(Vector3 offset) => Position += Rotation * offset;

    /// <summary>Turns by Euler angles in degrees about the object's own axes or the world's.</summary>
    public void Turn(Vector3 degrees, Space space = Space.Self)
    {
        if (space == Space.Self)
            LocalRotation = localRotation * Quaternion.Euler(degrees);
        else
            Rotation = Quaternion.Euler(degrees) * Rotation;
    }

    public void LookAt(Vector3 point) => Rotation = Quaternion.Look(point - Position);

    /// <summary>
    /// Hangs the object under another without moving, turning or resizing it. From then on it rides along with
    /// that parent but keeps its own scale, so a stretched platform never distorts who stands on it.
    /// </summary>
    public void SetParent(SceneObject? parent)
    {
        if (parent == Parent)
            return;
        var (position, rotation, scale) = (Position, Rotation, Scale);
        Relink(parent, ownScale: true);
        (Position, Rotation, LocalScale) = (position, rotation, scale);
        RefreshActivity();
    }

    /// <summary>Makes the object a part of another, keeping its local pose, as if it had been built there.</summary>
    public void AttachTo(SceneObject? parent)
    {
        Relink(parent, ownScale: false);
        RefreshActivity();
    }

    void Relink(SceneObject? parent, bool ownScale)
    {
        Parent?.children.Remove(this);
        Parent = parent.Exists() ? parent : null;
        Parent?.children.Add(this);
        keepsOwnScale = ownScale;
        MarkMoved();
    }

    // Below a stale object everything is stale already, so the walk can stop there.
    void MarkMoved()
    {
        if (worldIsStale)
            return;
        worldIsStale = true;
        foreach (var component in components)
            component.OnMoved();
        foreach (var child in children)
            child.MarkMoved();
    }

    void RefreshWorld()
    {
        if (!worldIsStale)
            return;
        worldIsStale = false;

        if (Parent is null)
        {
            (worldRotation, worldScale) = (localRotation, localScale);
            worldMatrix = Matrix4x4.Pose(localPosition, localRotation, localScale);
            return;
        }

        worldRotation = Parent.Rotation * localRotation;
        worldScale = keepsOwnScale ? localScale : Parent.worldScale * localScale;
        worldMatrix = keepsOwnScale
            ? Matrix4x4.Pose(Parent.ToWorldPoint(localPosition), worldRotation, localScale)
            : Matrix4x4.Pose(localPosition, localRotation, localScale) * Parent.worldMatrix;
    }
}

/// <summary>Whose axes a turn is about.</summary>
public enum Space
{
    World,
    Self,
}
