/// <summary>Turns a character toward a target, staying upright. It starts out watching the hero.</summary>
public class LookAtTarget : Component
{
    const float k_sightRange = 50;

    public SceneObject? target;

    /// <summary>In the ending scene, where the hero is an actor with another name.</summary>
    public bool ending;

    /// <summary>A target this near is not followed, or the character would spin.</summary>
    public float distanceThreshold = 2;
    public float RotationSpeed = 1;
    public bool locked;

    protected override void OnFirstFrame() => target = Find.Named(ending ? "Cutscene Parsnub" : "Parsnub") ?? target;

    protected override void OnFixedStep()
    {
        if (locked || !target.Exists())
            return;
        var way = target.Position - Position;
        var distance = way.Length();
        if (distance > distanceThreshold && distance < k_sightRange)
            Rotation = Quaternion.Mix(Rotation, Quaternion.Look(way.Flat.Normalized), Time.Delta * RotationSpeed);
    }
}
