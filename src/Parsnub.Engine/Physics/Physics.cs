namespace Parsnub.Engine;

/// <summary>Answers questions about the scene's colliders, and moves its rigid bodies. No query allocates.</summary>
public static partial class Physics
{
    /// <summary>Solids that have met count as touching until they are this far apart.</summary>
    public const float ContactOffset = 0.01f;

    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    static readonly TriggerCalls triggerCalls = new();
    static readonly CollisionCalls collisionCalls = new();

    /// <summary>Every running body, kinematic or not.</summary>
    internal static List<RigidBody> Bodies { get; } = [];

    static Simulation? simulation;

    internal static void Reset()
    {
        ColliderIndex.Reset();
        Bodies.Clear();
        triggerCalls.Clear();
        collisionCalls.Clear();
        simulation?.Dispose();
        simulation = null;
    }

    /// <summary>Puts interpolated objects back where their bodies really are, for the fixed-step hooks.</summary>
    internal static void BeginStep() => ShowBodies(1);

    internal static void Step()
    {
        Lifecycle.RunFirstFrames();
        ColliderIndex.Refresh();
        if (simulation is null && Bodies.Exists(static body => !body.IsKinematic))
            simulation = new Simulation(collisionCalls);
        simulation?.Step(Bodies);

        // Everything is found before anything is told, since a hook may move or remove colliders.
        triggerCalls.FindPairs(Bodies);
        collisionCalls.KeepRestingPairs();
        triggerCalls.Deliver();
        collisionCalls.Deliver();
    }

    internal static void Interpolate()
    {
        ShowBodies(Time.StepFraction);
        ColliderIndex.Refresh();
    }

    static void ShowBodies(float stepFraction)
    {
        foreach (var body in Bodies)
            body.Simulated?.Show(body.Interpolates ? stepFraction : 1);
    }
}
