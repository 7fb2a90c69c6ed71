namespace Hollowmark.Engine;

/// <summary>
/// The buttons of one device. Changes arrive at any time and become visible one a frame, so a tap shorter than a frame
/// is still seen as a press and then a release.
/// </summary>
internal sealed class ButtonBank(int count)
{
    readonly bool[] reported = new bool[count];
    readonly int[] waitingChanges = new int[count];
    readonly bool[] held = new bool[count];
    readonly bool[] changed = new bool[count];

    public bool AnyHeld { get; private set; }
    public bool AnyWentDown { get; private set; }

    public bool Held(int button) => held[button];

    public bool WentDown(int button) => changed[button] && held[button];

    public bool WentUp(int button) => changed[button] && !held[button];

    /// <summary>Whether the last change reported, seen or not, left the button down.</summary>
    public bool Reported(int button) => reported[button];

    /// <summary>The changes reported and not yet seen, one of which each frame shows.</summary>
    public int Waiting(int button) => waitingChanges[button];

    public void Report(int button, bool down)
    {
        if (reported[button] == down)
            return;
        reported[button] = down;
        waitingChanges[button]++;
    }

    public void ReleaseAll()
    {
        for (int button = 0; button < count; button++)
            Report(button, false);
    }

    public void Advance()
    {
        AnyHeld = AnyWentDown = false;
        for (int button = 0; button < count; button++)
        {
            changed[button] = waitingChanges[button] > 0;
            if (changed[button])
            {
                waitingChanges[button]--;
                held[button] = !held[button];
            }
            AnyHeld |= held[button];
            AnyWentDown |= WentDown(button);
        }
    }

    public void Reset()
    {
        Array.Clear(reported);
        Array.Clear(waitingChanges);
        Array.Clear(held);
        Advance();
    }
}
