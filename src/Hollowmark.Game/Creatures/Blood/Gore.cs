namespace Hollowmark.Game;

/// <summary>
/// Marks a spray or a heap of flesh and blood: with the blood setting off it shows nothing, wherever a creature leaves it.
/// </summary>
public sealed class Gore : Component
{
    protected override void OnEnable()
    {
        bool shown = Device.Blood.Value;
        foreach (Visual visual in Object.GetAllInChildren<Visual>(includeInactive: true))
            visual.Enabled = shown;
    }
}
