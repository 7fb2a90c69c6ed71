namespace Hollowmark.Engine;

/// <summary>How an action reads its controls.</summary>
public enum ActionKind
{
    /// <summary>Performed once a press.</summary>
    Button,

    /// <summary>A number, performed on every change away from zero.</summary>
    Axis,

    /// <summary>A direction whose parts add up as they are.</summary>
    Vector,

    /// <summary>A direction whose parts are on or off, of length 0 or 1.</summary>
    EightWay,
}

/// <summary>Something the player can ask for, whichever control it is bound to.</summary>
public sealed class InputAction(string name, ActionKind kind, InputBinding[] bindings)
{
    internal const float PressPoint = 0.5f;
    const int PartsOfADirection = 4;

    bool started;
    bool triggeredInFrame;
    bool triggeredSinceStep;
    bool awaitsRelease;

    /// <summary>A control left its rest.</summary>
    public event Action? Started;

    /// <summary>A button was pressed (or held long enough), or a value changed.</summary>
    public event Action? Performed;

    /// <summary>Every control is at rest again, or the action was disabled while it was not.</summary>
    public event Action? Canceled;

    public string Name => name;
    public IReadOnlyList<InputBinding> Bindings => bindings;

    /// <summary>Only the bindings that it matches are read; none set, all are.</summary>
    public BindingMask? Mask { get; set; }

    /// <summary>Only the bindings of these devices (<see cref="InputControl.KeyboardDevice"/> and the rest) are read; none set, all are.</summary>
    public IReadOnlyList<string>? Devices { get; set; }
    public bool Enabled { get; private set; }

    /// <summary>Whether it has been performed and not yet canceled.</summary>
    public bool Held { get; private set; }

    public Vec2 Vector { get; private set; }
    public float Value => Vector.x;

    /// <summary>Performed in this frame; inside a physics step, since the step before, so that no press falls between two.</summary>
    public bool Triggered => Clock.InPhysicsStep ? triggeredSinceStep : triggeredInFrame;

    public void Enable()
    {
        // A button that is already down was pressed for some other purpose.
        if (!Enabled)
            awaitsRelease = bindings.Any(binding => binding.Control.Value >= PressPoint);
        Enabled = true;
    }

    public void Disable()
    {
        Enabled = triggeredInFrame = triggeredSinceStep = false;
        Rest();
    }

    /// <summary>The first binding of a group, which is the one shown to the player.</summary>
    public InputBinding? FirstBinding(string group) => bindings.FirstOrDefault(binding => binding.Group == group);

    internal void Advance()
    {
        triggeredInFrame = false;
        triggeredSinceStep &= Clock.Scale > 0;
        if (!Enabled)
            return;
        if (kind == ActionKind.Button)
            AdvanceButton();
        else
            AdvanceValue(kind == ActionKind.Axis ? ReadAxis() : ReadDirection());
    }

    internal void EndPhysicsStep() => triggeredSinceStep = false;

    void AdvanceButton()
    {
        bool anyDown = false;
        bool longEnough = false;
        foreach (InputBinding binding in bindings)
        {
            bool down = Counts(binding) && binding.Control.Value >= PressPoint;
            longEnough |= down && binding.HeldFor >= binding.HoldSeconds;
            binding.HeldFor = down ? binding.HeldFor + Clock.RealDelta : 0;
            anyDown |= down;
        }
        awaitsRelease = anyDown && (awaitsRelease || Rebinding.Listening);
        if (!anyDown || awaitsRelease)
        {
            Rest();
            return;
        }
        Start();
        if (longEnough && !Held)
            Perform(new Vec2(1, 0));
    }

    void AdvanceValue(Vec2 value)
    {
        if (value.x == 0 && value.y == 0)
        {
            Rest();
            return;
        }
        Start();
        if (value != Vector)
            Perform(value);
    }

    Vec2 ReadAxis()
    {
        float sum = 0;
        foreach (InputBinding binding in bindings)
            sum += Counts(binding) ? binding.Control.Value : 0;
        return new Vec2(sum, 0);
    }

    /// <summary>The strongest of the four-way bindings.</summary>
    Vec2 ReadDirection()
    {
        Vec2 strongest = default;
        for (int up = 0; up < bindings.Length; up += PartsOfADirection)
        {
            var direction = new Vec2(ReadPart(up + 3) - ReadPart(up + 2), ReadPart(up) - ReadPart(up + 1));
            if (direction.LengthSquared > strongest.LengthSquared)
                strongest = direction;
        }
        return kind == ActionKind.EightWay ? strongest.Normalized : strongest;
    }

    float ReadPart(int index)
    {
        float value = Counts(bindings[index]) ? bindings[index].Control.Value : 0;
        return kind != ActionKind.EightWay ? value
            : value >= PressPoint ? 1
            : 0;
    }

    bool Counts(InputBinding binding) =>
        (Mask is not { } mask || mask.Matches(binding))
        && (Devices is not { } devices || devices.Contains(binding.Control.Device));

    void Start()
    {
        if (started)
            return;
        started = true;
        Log.Guard(Started);
    }

    void Perform(Vec2 value)
    {
        Vector = value;
        Held = triggeredInFrame = triggeredSinceStep = true;
        Log.Guard(Performed);
    }

    void Rest()
    {
        if (!started)
            return;
        started = Held = false;
        Vector = default;
        Log.Guard(Canceled);
    }
}
