using static SDL.SDL3;

namespace Worldferry.Desktop;

/// <summary>Sleeps away what is left of each frame, whether or not the display holds frames back by itself.</summary>
internal sealed class FramePacer
{
    private const ulong Second = 1_000_000_000;

    private ulong due;
    private ulong lastFrame;

    /// <summary>Returns the seconds since the last frame began.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        ulong now = SDL_GetTicksNS(), period = Second / (ulong)Math.Max(1, framesPerSecond);
        if (now < due)
            SDL_DelayNS(due - now);
        // Counted from when the frame was due, so oversleeping does not add up; a late frame is not made up for.
        due = Math.Max(due, now) + period;
        now = SDL_GetTicksNS();
        float seconds = (lastFrame == 0 ? period : now - lastFrame) / (float)Second;
        lastFrame = now;
        return seconds;
    }
}
