namespace Parsnub.Engine;

/// <summary>Anything that shows in the world. It is asked to draw only in frames that are shown and have it in view.</summary>
public abstract class Drawable : Component
{
    /// <summary>It is left out when it is farther than this from the camera.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>What it is sorted by and, unless it picks another, painted with.</summary>
    public abstract Look Look { get; }

    /// <summary>Its place in the <see cref="DrawQueue"/>.</summary>
    public virtual int Queue => Look.Queue;

    /// <summary>The mesh that it shows, which is made while the scene is still covered rather than when first seen.</summary>
    public virtual Mesh? DrawnMesh => null;

    /// <summary>A box in the world that holds it; none while there is nothing to show.</summary>
    public abstract Bounds? Bounds { get; }

    /// <summary>Adds its triangles, in world space. It must change nothing that play depends on.</summary>
    public abstract void Draw(Batch batch);
}
