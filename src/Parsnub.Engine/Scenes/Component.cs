using System.Diagnostics.CodeAnalysis;

namespace Parsnub.Engine;

/// <summary>One piece of behaviour on a <see cref="SceneObject"/>. Override only the hooks that it needs.</summary>
/// <remarks>Trimming keeps every kind's hooks and interfaces, by which the lifecycle and the index sort them.</remarks>
[DynamicallyAccessedMembers(Lifecycle.HookMembers | DynamicallyAccessedMemberTypes.Interfaces)]
public abstract partial class Component
{
    bool enabled = true;

    public SceneObject Object { get; internal set; } = null!;

    /// <summary>Unique in a run and the same in every run of one seed, so it can order things.</summary>
    public int Id { get; internal set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Object is not null)
                RefreshRunning();
        }
    }

    /// <summary>Created, enabled and on an active object: between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    public Vector3 Position
    {
        get => Object.Position;
        set => Object.Position = value;
    }

    public Quaternion Rotation
    {
        get => Object.Rotation;
        set => Object.Rotation = value;
    }

    public Vector3 Forward => Object.Forward;
    public Vector3 Right => Object.Right;
    public Vector3 Up => Object.Up;

    internal bool IsCreated { get; private set; }
    internal bool HadFirstFrame { get; set; }
    internal bool HasStartedRoutines { get; set; }

    /// <summary>Destroyed, though the frame that removes it has yet to end.</summary>
    internal bool IsDoomed { get; set; }

    public bool HasTag(string tag) => Object.Tag == tag;

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T Get<T>()
        where T : class => Object.Get<T>();

    public T? GetOrNull<T>()
        where T : class => Object.GetOrNull<T>();

    public bool TryGet<T>([NotNullWhen(true)] out T? component)
        where T : class => Object.TryGet(out component);

    /// <summary>Runs <paramref name="body"/> to its first wait now, and on from there in later frames.</summary>
    public Routine StartRoutine(IEnumerator<Wait> body) => Routines.Start(this, body);

    public void StopRoutines() => Routines.StopAll(this);

    /// <summary>Removes this component, but not its object, at the end of the frame.</summary>
    public void Remove() => Lifecycle.Doom(this);

    /// <summary>Once, when the object is first active, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before any per-frame hook, after everything made with it has been created.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After the frame hooks and routines: where animation poses things.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateFrame() { }

    /// <summary>Last in the frame, when nothing moves any more: for cameras, trails and particles.</summary>
    protected virtual void OnPresent() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>
    /// The object's world pose has changed. It is not told again until that pose has been read, and must only take
    /// note: the pose may be half written.
    /// </summary>
    internal virtual void OnMoved() { }

    /// <summary>Brings the component in line with its own switch and its object's.</summary>
    internal void RefreshRunning()
    {
        if (IsDestroyed || Object.IsUnderConstruction)
            return;

        if (!IsCreated && Object.IsActiveInScene && !IsDoomed)
        {
            IsCreated = true;
            Lifecycle.Enlist(this);
            Call(Phase.Create);
        }

        bool shouldRun = IsCreated && enabled && Object.IsActiveInScene;
        if (shouldRun == IsRunning || (shouldRun && IsDoomed))
            return;

        IsRunning = shouldRun;
        if (shouldRun && !HadFirstFrame)
            Lifecycle.QueueFirstFrame(this);
        Call(shouldRun ? Phase.Enable : Phase.Disable);
    }

    internal void TearDown()
    {
        if (IsDestroyed)
            return;
        IsDoomed = true;
        Enabled = false;
        if (IsCreated)
            Call(Phase.Destroy);
        StopRoutines();
        IsDestroyed = true;
    }

    internal void Call(Phase phase)
    {
        try
        {
            switch (phase)
            {
                case Phase.FixedStep:
                    OnFixedStep();
                    break;
                case Phase.Frame:
                    OnFrame();
                    break;
                case Phase.Animate:
                    OnAnimate();
                    break;
                case Phase.LateFrame:
                    OnLateFrame();
                    break;
                case Phase.Present:
                    OnPresent();
                    break;
                case Phase.Create:
                    OnCreate();
                    break;
                case Phase.Enable:
                    OnEnable();
                    break;
                case Phase.FirstFrame:
                    OnFirstFrame();
                    break;
                case Phase.Disable:
                    OnDisable();
                    break;
                case Phase.Destroy:
                    OnDestroy();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Fault(this, exception);
        }
    }
}
