/*
 * Drives component hooks for a run from static lists that its methods share.
 * Component.RefreshRunning enlists a component when it is created and queues its first frame when
 * it starts running; Run empties that queue, then walks one phase's list. Doom only records a
 * target, and DestroyDoomed tears the recorded ones down as the last step of Runtime.Frame.
 * Between a Reset and that step the listener lists only grow, so hooks may create or doom things
 * while a list is being walked.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Parsnub.Engine;

/// <summary>Calls the hooks, in order of creation, and carries out destruction at the end of the frame.</summary>
static class Lifecycle
{
    public const DynamicallyAccessedMemberTypes HookMembers =
        DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods;

    static readonly Phase[] repeating = [Phase.FixedStep, Phase.Frame, Phase.Animate, Phase.LateFrame, Phase.Present];
    /// <summary>
    /// Indexed by the phase's own number, so the five repeating phases must be numbered 0 to 4.
    /// </summary>
    static readonly List<Component>[] listeners = [.. repeating.Select(_ => new List<Component>())];
    static readonly Dictionary<Type, Phase[]> phasesByType = [];
    static readonly List<Component> awaitingFirstFrame = [];
    static readonly List<SceneObject> doomedObjects = [];
    static readonly List<Component> doomedComponents = [];
    static int lastId;

    public static int NextId() => ++lastId;

    public static void Reset()
    {
        foreach (var list in listeners)
            list.Clear();
        awaitingFirstFrame.Clear();
        doomedObjects.Clear();
        doomedComponents.Clear();
        // The phasesByType table is kept, since its answers depend on the type alone.
        lastId = 0;
    }

    public static void Enlist(Component component)
    {
        foreach (var phase in PhasesOf(component.GetType()))
            listeners[(int)phase].Add(component);
    }

    public static void QueueFirstFrame(Component component) => awaitingFirstFrame.Add(component);

    public static void RunFirstFrames()
    {
        for (int i = 0; i < awaitingFirstFrame.Count; i++)
        {
            var component = awaitingFirstFrame[i];
            // One switched off before its turn is dropped here, and queued again when it next
            // starts running. One switched off and on again is queued twice, which HadFirstFrame
            // catches.
            if (!component.IsRunning || component.HadFirstFrame || component.IsDoomed)
                continue;
            component.HadFirstFrame = true;
            component.Call(Phase.FirstFrame);
        }
        awaitingFirstFrame.Clear();
    }

    public static void Run(Phase phase)
    {
        RunFirstFrames();
        var list = listeners[(int)phase];
        for (int i = 0; i < list.Count; i++)
        {
            // One made by a hook in this loop may be appended and reached, but fails
            // HadFirstFrame: made during Frame, it has its first frame as Animate begins.
            if (list[i] is { IsRunning: true, HadFirstFrame: true } component)
                component.Call(phase);
        }
    }

    public static void Doom(SceneObject target) => doomedObjects.Add(target);

    public static void Doom(Component target)
    {
        target.IsDoomed = true;
        doomedComponents.Add(target);
    }

    public static void DestroyDoomed()
    {
        // A destruction hook may doom more, so the lists can grow while they are worked through.
        while (doomedObjects.Count + doomedComponents.Count > 0)
        {
            for (int i = 0; i < doomedComponents.Count; i++)
                doomedComponents[i].Object.Discard(doomedComponents[i]);
            doomedComponents.Clear();

            for (int i = 0; i < doomedObjects.Count; i++)
                doomedObjects[i].TearDown();
            doomedObjects.Clear();

            foreach (var list in listeners)
                list.RemoveAll(static component => component.IsDestroyed);
            SceneIndex.Sweep();
        }
    }

    /// <summary>Only overridden hooks are called, so that thousands of still props cost nothing in a frame.</summary>
    static Phase[] PhasesOf([DynamicallyAccessedMembers(HookMembers)] Type type)
    {
        // Hooks are found by name, so a phase and its method must match: TrailRenderer overrides
        // OnPresent, and so joins only the Present list.
        if (!phasesByType.TryGetValue(type, out var phases))
            phasesByType[type] = phases = [.. repeating.Where(phase => Overrides(type, $"On{phase}"))];
        return phases;
    }

    /// <summary>Whether a component type has its own version of a hook.</summary>
    public static bool Overrides([DynamicallyAccessedMembers(HookMembers)] Type type, string hook) =>
        type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)
            .Any(method =>
                method.Name == hook
                && method.DeclaringType != typeof(Component)
                && method.GetBaseDefinition().DeclaringType == typeof(Component)
            );
}
