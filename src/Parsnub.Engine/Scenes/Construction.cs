namespace Parsnub.Engine;

/// <summary>Holds back the hooks of objects until the scene or template that they belong to is whole.</summary>
static class Construction
{
    static List<SceneObject>? pending;

    public static bool TryDefer(SceneObject made)
    {
        pending?.Add(made);
        return pending is not null;
    }

    public static void Run(Action build)
    {
        // A template used by a scene or by another template is part of the outer whole.
        if (pending is not null)
        {
            build();
            return;
        }

        var made = pending = [];
        try
        {
            build();
        }
        finally
        {
            pending = null;
        }

        // Each object is released only when its turn comes, so that hooks run strictly in scene order.
        foreach (var item in made)
        {
            item.IsUnderConstruction = false;
            item.RefreshComponents();
        }
    }
}
