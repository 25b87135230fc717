namespace Calmly.Desktop;

/// <summary>
/// Keeps the clicks the window library folds away. The library samples the primary button once a frame, so a click
/// whose press and release both arrive between two samples (a touchpad's tap, some mice) never reads as down. The
/// window system's own button events (<see cref="RawButtonEvents"/>) still show it; each frame this weighs the presses
/// they report against the presses the library saw, and a press the library missed is played as a tap: held for one
/// frame, up the next. Presses the library did see are never counted twice.
/// </summary>
/// <remarks>
/// The library takes its sample a moment before the window system's events are read, so a press it sees can have been
/// read here a frame earlier, never later. A press read here still waits for the library's next sample; one released
/// by then that the library did not see is lost to it for good. A press still held that the library never saw went to
/// another window (one that holds the pointer), and is let go.
/// </remarks>
public sealed class InstantClicks
{
    // Taps waiting to be played, at most: more than this in one frame is a jitter, not a player's intent.
    const int MaxOwed = 2;

    // Presses the window system reported that the library has not shown yet, oldest first; only the last can be still down.
    readonly (int Id, int Frame, bool Released)[] unseen = new (int, int, bool)[4];
    int unseenCount;
    int pressId;
    int owed;
    bool playing;
    bool heldBefore;
    int frame;

    /// <summary>The window system reports the primary button going down; <paramref name="overWindow"/> when the pointer is over the game's window.</summary>
    public void Press(bool overWindow)
    {
        pressId++;
        if (!overWindow) return;
        if (unseenCount == unseen.Length) Forget(0);
        unseen[unseenCount++] = (pressId, frame, false);
    }

    /// <summary>The window system reports the primary button going up.</summary>
    public void Release()
    {
        if (unseenCount > 0 && unseen[unseenCount - 1].Id == pressId) unseen[unseenCount - 1].Released = true;
    }

    /// <summary>
    /// Once a frame, after this frame's events: whether the button reads held, from what the library sampled
    /// (<paramref name="libraryHeld"/>, and <paramref name="libraryPressed"/> when that sample saw it go down).
    /// </summary>
    public bool Held(bool libraryHeld, bool libraryPressed)
    {
        // The library's press is one of those reported, read this frame or the one before: the one still down if there
        // is one (the library's sample fell inside it, or it runs on from the one that did), else any.
        if (libraryPressed && unseenCount > 0) Forget(unseen[unseenCount - 1].Released ? 0 : unseenCount - 1);
        for (int i = 0; i < unseenCount;)
        {
            var (_, at, released) = unseen[i];
            if (released || at < frame)
            {
                if (released && owed < MaxOwed) owed++;
                Forget(i);
            }
            else i++;
        }
        frame++;
        bool held = libraryHeld;
        if (playing) playing = false;
        else if (owed > 0 && !libraryHeld && !heldBefore)
        {
            owed--;
            playing = true;
            held = true;
        }
        heldBefore = held;
        return held;
    }

    void Forget(int index)
    {
        for (int i = index + 1; i < unseenCount; i++) unseen[i - 1] = unseen[i];
        unseenCount--;
    }
}
