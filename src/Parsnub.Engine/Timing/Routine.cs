/*
 * Steps an iterator through its waits, with a stack so that one iterator can wait for another.
 * Advance runs the top one until it yields a plain wait, and ResumeIfDue measures that wait. An
 * exception is logged and ends the routine.
 */
namespace Parsnub.Engine;

/// <summary>Work that spans frames. It ends early when its owner is destroyed or its object is hidden.</summary>
public sealed class Routine
{
    readonly Stack<IEnumerator<Wait>> calls = new(1);
    Wait wait;
    float waited;
    long waitingSinceFrame;

    internal Routine(Component owner, IEnumerator<Wait> body)
    {
        Owner = owner;
        calls.Push(body);
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    internal void ResumeIfDue(bool atEndOfFrame)
    {
        if (!IsRunning || wait.AtEndOfFrame != atEndOfFrame)
            return;
        // This frame's delta covers time before the wait began, so it must not count.
        if (!atEndOfFrame && waitingSinceFrame == Time.FrameCount)
            return;

        waited += wait.OnRealTime ? Time.RealDelta : Time.Delta;
        if (waited >= wait.Duration)
            Advance();
    }

    internal void Advance()
    {
        try
        {
            // While the condition is false, waited keeps its value, so the next matching pass asks
            // again.
            if (wait.Condition?.Invoke() != false)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Fault(Owner, exception);
        }
    }

    void RunToNextWait()
    {
        while (IsRunning && calls.TryPeek(out var call))
        {
            // A finished inner iterator is popped and its caller goes on within the same frame.
            if (!call.MoveNext())
                calls.Pop();
            else if (call.Current.Inner is { } inner)
                calls.Push(inner);
            else
            {
                (wait, waited, waitingSinceFrame) = (call.Current, 0, Time.FrameCount);
                return;
            }
        }
        Stop();
    }
}
