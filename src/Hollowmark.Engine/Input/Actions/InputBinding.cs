namespace Hollowmark.Engine;

/// <summary>Ties one control to an action. The four parts of a direction follow one another: up, down, left, right.</summary>
public sealed class InputBinding(InputControl authored, string group, float holdSeconds = 0)
{
    /// <summary>The control that the player chose instead of the authored one, if any.</summary>
    public InputControl? Override { get; set; }

    public InputControl Control => Override ?? authored;
    public string Group => group;

    /// <summary>How long the control must stay down before it counts; 0 for a plain press.</summary>
    public float HoldSeconds => holdSeconds;

    internal float HeldFor { get; set; }
}
