namespace FENWIX.Skiplane;

/// <summary>A relay: it switches after a delay and passes the change on to others.</summary>
public class Toggle : Component
{
    public bool state = true;
    public float delay;
    public Toggle[] multiTrigger = [];
    public readonly SceneEvent onActivate = new();
    public readonly SceneEvent onDeactivate = new();

    /// <summary>Cancels a change that is still waiting.</summary>
    public void Set(bool value)
    {
        StopRoutines();
        StartRoutine(SetRoutine(value));
    }

    IEnumerator<Wait> SetRoutine(bool value)
    {
        yield return Wait.Seconds(delay);
        if (state == value)
            yield break;

        state = value;
        foreach (var follower in multiTrigger)
            follower.Set(value);
        (value ? onActivate : onDeactivate).Raise();
    }
}
