namespace Parsnub.Engine;

/// <summary>A shape that casts hit, that bodies rest on or, as a trigger, that notices what is inside it.</summary>
public abstract class Collider : Component
{
    BoundsTree<Collider>.Leaf? leaf;
    Vector3? fittedScale;
    bool isStale = true;
    Placement placement;
    Bounds bounds;
    RigidBody? body;

    /// <summary>A trigger stops nothing. It meets another collider when either of the two has a <see cref="Body"/>.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>In the world, as the object stands now.</summary>
    public Bounds Bounds => Refresh().bounds;

    /// <summary>The nearest rigid body on this object or above it.</summary>
    public RigidBody? Body => Refresh().body;

    internal Placement Placement => Refresh().placement;
    internal bool IsSolid => IsRunning && !IsTrigger;
    internal bool IsSimulated => Body is { IsKinematic: false };

    /// <summary>Counts the changes of shape, for whoever keeps something made from it.</summary>
    internal int ShapeVersion { get; private set; }

    /// <summary>The game time and the frame in which the object last moved.</summary>
    internal (float Time, long Frame) LastMove { get; private set; }

    /// <summary>Gives the shapes their size in the world, for an object of that scale.</summary>
    private protected abstract void Fit(Vector3 scale);

    /// <summary>At least the shapes that meet a box in the collider's own frame. Valid until the next call.</summary>
    internal abstract ReadOnlySpan<ConvexShape> ShapesNear(Bounds localBox);

    internal abstract Bounds BoundsAt(in Placement at);

    protected sealed override void OnEnable()
    {
        MarkStale();
        leaf = ColliderIndex.Tree.Add(this, Id, Bounds);
    }

    protected sealed override void OnDisable()
    {
        if (leaf is not null)
            ColliderIndex.Tree.Remove(leaf);
        leaf = null;
        JoinBody(null);
    }

    internal sealed override void OnMoved()
    {
        LastMove = (Time.Now, Time.FrameCount);
        MarkStale();
    }

    internal void MarkStale()
    {
        if (!isStale && leaf is not null)
            ColliderIndex.RefreshLater(this);
        isStale = true;
    }

    /// <summary>Sets a field that the shape is made from.</summary>
    private protected void Reshape<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        fittedScale = null;
        MarkStale();
    }

    /// <summary>Catches up with the object's pose, scale and place in the tree.</summary>
    internal Collider Refresh()
    {
        if (!isStale)
            return this;

        if (fittedScale != Object.Scale)
        {
            Fit(Object.Scale);
            fittedScale = Object.Scale;
            ShapeVersion++;
        }
        isStale = false;
        placement = Placement.Of(Object);
        bounds = BoundsAt(placement);
        JoinBody(IsRunning ? NearestBody(Object) : null);
        if (leaf is not null)
            ColliderIndex.Tree.Move(leaf, bounds);
        return this;
    }

    /// <summary>The deepest overlap that this collider would have with another there, or the least gap up to a margin.</summary>
    internal ShapeOverlap? OverlapAt(in Placement at, Collider other, float margin = 0)
    {
        ShapeOverlap? deepest = null;
        var grow = new Vector3(margin);
        foreach (var shape in Refresh().ShapesNear(at.ToLocal(other.Bounds.Grown(grow))))
        {
            if (other.OverlapOf(shape, at, margin) is { } overlap && !(deepest?.Depth >= overlap.Depth))
                deepest = overlap;
        }
        return deepest;
    }

    /// <summary>The deepest overlap of a shape with this collider, or the least gap up to a margin.</summary>
    internal ShapeOverlap? OverlapOf(ConvexShape shape, in Placement at, float margin = 0)
    {
        ShapeOverlap? deepest = null;
        var reach = shape.BoundsAt(Placement.ToLocal(at)).Grown(new Vector3(margin));
        foreach (var mine in ShapesNear(reach))
        {
            var overlap = ShapeOverlap.Between(shape, at, mine, placement);
            if (overlap.Depth > (deepest?.Depth ?? -margin))
                deepest = overlap;
        }
        return deepest;
    }

    static RigidBody? NearestBody(SceneObject? item) =>
        item is null ? null
        : item.GetOrNull<RigidBody>() is { IsRunning: true } found ? found
        : NearestBody(item.Parent);

    void JoinBody(RigidBody? nearest)
    {
        if (nearest == body)
            return;
        body?.Colliders.Remove(this);
        body = nearest;
        body?.Colliders.Add(this);
    }
}
