/// <summary>Plain floats as stopwatches on scaled time.</summary>
public static class Timers
{
    /// <summary>
    /// Adds the frame time while the timer is short of <paramref name="seconds"/>. True from the first call that
    /// finds it already there, and until the caller sets it back.
    /// </summary>
    public static bool CountTo(this ref float timer, float seconds)
    {
        if (timer >= seconds)
            return true;
        timer += Time.Delta;
        return false;
    }
}
