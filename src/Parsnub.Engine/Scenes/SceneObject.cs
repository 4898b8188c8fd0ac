namespace Parsnub.Engine;

/// <summary>A named thing in the scene: a pose in a tree of other objects, and the components that it carries.</summary>
public sealed partial class SceneObject
{
    readonly List<SceneObject> children = [];
    string name;
    bool active = true;

    /// <summary>Makes an object at the origin of <paramref name="parent"/>, whose layer it takes, or of the world.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        this.name = name;
        Id = Lifecycle.NextId();
        Parent = parent;
        parent?.children.Add(this);
        Layer = parent?.Layer ?? Layers.Default;
        IsActiveInScene = parent?.IsActiveInScene ?? true;
        IsUnderConstruction = Construction.TryDefer(this);
        SceneIndex.Add(this);
    }

    /// <inheritdoc cref="Component.Id"/>
    public int Id { get; }

    public string Name
    {
        get => name;
        set
        {
            SceneIndex.Rename(this, value);
            name = value;
        }
    }

    public string Tag { get; set; } = "";

    public int Layer { get; set; }

    /// <summary>How much of it and of what is below it gives way to the camera's subject; unset, as its parent does.</summary>
    public Yielding? Yields { get; set; }

    /// <summary>What <see cref="Yields"/> comes to here: that of the nearest ancestor that sets it, or all of it.</summary>
    public Yielding YieldsInTree
    {
        get
        {
            for (var each = this; each is not null; each = each.Parent)
            {
                if (each.Yields is { } yielding)
                    return yielding;
            }
            return Yielding.Wholly;
        }
    }

    public SceneObject? Parent { get; private set; }

    /// <summary>Index it: enumerating the interface allocates.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The object's own switch. It takes part in the game only while its ancestors' are on too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    public bool IsActiveInScene { get; private set; }

    /// <summary>A passenger: when its parent is destroyed it is set down instead of going too.</summary>
    public bool OutlivesParent { get; set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsPersistent { get; private set; }
    internal bool IsDoomed { get; private set; }
    internal bool IsUnderConstruction { get; set; }

    public SceneObject AddChild(string childName, Vector3 localPosition = default) =>
        new(childName, this) { LocalPosition = localPosition };

    /// <summary>The direct child of that name, active or not.</summary>
    public SceneObject? FindChild(string childName)
    {
        foreach (var child in children)
        {
            if (child.name == childName)
                return child;
        }
        return null;
    }

    /// <summary>The first object of that name below this one, depth first, active or not.</summary>
    public SceneObject? FindDescendant(string descendantName)
    {
        foreach (var child in children)
        {
            if ((child.name == descendantName ? child : child.FindDescendant(descendantName)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Moves this object and everything below it to a layer.</summary>
    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetLayerOfTree(layer);
    }

    /// <summary>Keeps this root object, and all below it, when another scene is loaded.</summary>
    public void KeepAcrossScenes() => IsPersistent = true;

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;
        MarkDoomed();
        Lifecycle.Doom(this);
    }

    public override string ToString() => name;

    void MarkDoomed()
    {
        IsDoomed = true;
        foreach (var component in components)
            component.IsDoomed = true;
        foreach (var child in children)
        {
            if (!child.OutlivesParent)
                child.MarkDoomed();
        }
    }

    internal void TearDown()
    {
        if (IsDestroyed)
            return;

        for (int i = 0; i < components.Count; i++)
            components[i].TearDown();
        while (children.Count > 0)
        {
            var child = children[^1];
            if (child.OutlivesParent && !child.IsDoomed)
                child.SetParent(null);
            else
                child.TearDown();
        }

        IsDoomed = IsDestroyed = true;
        IsActiveInScene = false;
        Parent?.children.Remove(this);
        SceneIndex.Forget(this);
    }

    void RefreshActivity()
    {
        if (SpreadActivity())
            RefreshComponentsOfTree();
    }

    // The whole tree learns of a change before any hook runs, so that a hook sees its children as they now are.
    bool SpreadActivity()
    {
        bool activeInScene = active && !IsDestroyed && (Parent?.IsActiveInScene ?? true);
        if (activeInScene == IsActiveInScene)
            return false;
        IsActiveInScene = activeInScene;
        foreach (var child in children)
            child.SpreadActivity();
        return true;
    }

    void RefreshComponentsOfTree()
    {
        RefreshComponents();

        // A hook may take a child away, so the next one is found anew after each.
        for (int i = 0; i < children.Count; )
        {
            var child = children[i];
            child.RefreshComponentsOfTree();
            if (i < children.Count && children[i] == child)
                i++;
        }
    }
}
