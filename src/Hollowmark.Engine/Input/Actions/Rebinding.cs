namespace Hollowmark.Engine;

/// <summary>Waits for the player to press a control, and makes it a binding's override. Escape gives up.</summary>
public sealed class Rebinding
{
    /// <summary>A stick passes through its neighbours on the way, so the first match may not be the best.</summary>
    const float SecondsToSettle = 0.2f;

    static Rebinding? current;

    readonly InputBinding binding;
    readonly InputControl[] candidates;
    readonly HashSet<InputControl> heldFromTheStart;
    readonly Action<bool> ended;
    InputControl? best;
    float bestValue;
    float settledFor;

    Rebinding(InputBinding binding, string device, Action<bool> ended)
    {
        this.binding = binding;
        this.ended = ended;
        candidates = [.. InputControl.All.Where(control => control.Device == device)];
        heldFromTheStart = [.. candidates.Where(control => control.Value >= InputAction.PressPoint)];
    }

    /// <summary>Whether presses are being taken for a rebinding in this frame, and so mean nothing else.</summary>
    public static bool Listening { get; private set; }

    /// <param name="ended">Told whether a new control was bound.</param>
    public static void Begin(InputBinding binding, string device, Action<bool> ended)
    {
        Cancel();
        current = new Rebinding(binding, device, ended);
        Listening = true;
    }

    public static void Cancel() => current?.End(bound: false);

    internal static void AdvanceCurrent()
    {
        Listening = current != null;
        current?.Advance();
    }

    internal static void Reset()
    {
        current = null;
        Listening = false;
    }

    void Advance()
    {
        if (Keyboard.WentDown(Key.Escape))
        {
            End(bound: false);
            return;
        }
        foreach (InputControl control in candidates)
            Consider(control);
        if (best != null && (settledFor += Clock.RealDelta) >= SecondsToSettle)
        {
            binding.Override = best;
            End(bound: true);
        }
    }

    void Consider(InputControl control)
    {
        float value = control.Value;
        if (value < InputAction.PressPoint)
            heldFromTheStart.Remove(control);
        else if (value > bestValue && !heldFromTheStart.Contains(control))
            (best, bestValue) = (control, value);
    }

    void End(bool bound)
    {
        current = null;
        ended(bound);
    }
}
