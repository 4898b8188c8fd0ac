namespace Parsnub.Desktop;

/// <summary>Holds the loop to a frame rate and measures each frame.</summary>
sealed class FramePacer
{
    const double Second = 1e9;

    ulong lastFrame = SDL_GetTicksNS();
    ulong due;

    /// <summary>Sleeps until the next frame is due and gives the seconds since the last one.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        var now = SDL_GetTicksNS();
        // Counting from the last due time keeps oversleeping from adding up; a late frame is not made up for.
        due = Math.Max(now, due + (framesPerSecond > 0 ? (ulong)(Second / framesPerSecond) : 0));
        if (due > now)
            SDL_DelayPrecise(due - now);

        now = SDL_GetTicksNS();
        var seconds = (float)((now - lastFrame) / Second);
        lastFrame = now;
        return seconds;
    }
}
