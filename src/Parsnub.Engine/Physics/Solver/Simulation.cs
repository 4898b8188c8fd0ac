using Jitter2;

namespace Parsnub.Engine;

/// <summary>
/// Steps the solver. It learns of the level only as bodies come near its parts, so a level of hundreds of colliders
/// with one crate in it costs as much as the crate.
/// </summary>
sealed class Simulation(CollisionCalls calls) : IDisposable
{
    /// <summary>How far around a body obstacles are looked for: more than any platform moves in a step.</summary>
    const float Lookout = 1;

    readonly World world = new()
    {
        SolveMode = SolveMode.Deterministic,
        // Each body adds its own gravity: the solver would apply a switch of it one step late.
        Gravity = Vector3.Zero,
        SolverIterations = (10, 4),
        NarrowPhaseFilter = new ContactFilter(calls),
    };
    readonly SortedList<int, Obstacle> obstacles = [];

    public void Step(List<RigidBody> bodies)
    {
        for (var i = obstacles.Count - 1; i >= 0; i--)
        {
            if (obstacles.GetValueAtIndex(i) is { IsOutdated: true } outdated)
            {
                outdated.Remove();
                obstacles.RemoveAt(i);
            }
        }

        foreach (var body in bodies)
        {
            if (body.IsKinematic)
                continue;
            (body.Simulated ??= new SimulatedBody(body, world)).BeginStep();
            foreach (var collider in body.Colliders)
                MeetObstacles(collider, body.Velocity * Time.FixedStep);
        }

        for (var i = 0; i < obstacles.Count; i++)
            obstacles.GetValueAtIndex(i).FollowCollider();
        world.Step(Time.FixedStep, multiThread: false);

        foreach (var body in bodies)
            body.Simulated?.FinishStep();
    }

    public void Dispose() => world.Dispose();

    void MeetObstacles(Collider collider, Vector3 motion)
    {
        if (collider.IsTrigger)
            return;
        var reach = collider.Bounds.Including(collider.Bounds.Moved(motion)).Grown(new Vector3(Lookout));
        foreach (var leaf in ColliderIndex.Near(reach))
        {
            if (leaf.Item is not { IsTrigger: false, IsSimulated: false } other)
                continue;
            if (!obstacles.TryGetValue(other.Id, out var obstacle))
                obstacles.Add(other.Id, obstacle = new Obstacle(other, world));
            obstacle.Include(reach);
        }
    }
}
