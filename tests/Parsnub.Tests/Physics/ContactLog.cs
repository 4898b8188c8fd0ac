/*
 * Gives physics tests two components to hang on an object: ContactLog records the contact hooks in
 * the order they come, and Puppet passes hooks on to delegates. A test adds them before it lets
 * time run, and reads the log afterwards.
 */
namespace Parsnub.Tests;

/// <summary>Writes down the contact calls that its object gets.</summary>
sealed class ContactLog : Component
{
    public List<string> Calls { get; } = [];
    public List<Collision> Collisions { get; } = [];
    /// <summary>
    /// Trigger and collision stays share this count and are kept out of Calls, which would
    /// otherwise fill up at every step.
    /// </summary>
    public int Stays { get; private set; }

    protected override void OnTriggerEnter(Collider other) => Calls.Add($"enter {other.Object}");

    protected override void OnTriggerStay(Collider other) => Stays++;

    protected override void OnTriggerExit(Collider other) => Calls.Add($"exit {other.Object}");

    protected override void OnCollisionEnter(Collision collision)
    {
        Calls.Add($"hit {collision.Other.Object}");
        Collisions.Add(collision);
    }

    protected override void OnCollisionStay(Collision collision) => Stays++;

    protected override void OnCollisionExit(Collision collision) => Calls.Add($"leave {collision.Other.Object}");
}

/// <summary>Runs a test's own code in the hooks.</summary>
sealed class Puppet : Component
{
    /// <summary>
    /// A delegate left null makes its hook do nothing.
    /// </summary>
    public Action? EachStep { get; init; }
    public Action? EachFrame { get; init; }
    /// <summary>
    /// Runs at each new collision, whatever was hit and from whichever side.
    /// </summary>
    public Action? OnLanding { get; init; }

    protected override void OnFixedStep() => EachStep?.Invoke();

    protected override void OnFrame() => EachFrame?.Invoke();

    protected override void OnCollisionEnter(Collision collision) => OnLanding?.Invoke();
}
