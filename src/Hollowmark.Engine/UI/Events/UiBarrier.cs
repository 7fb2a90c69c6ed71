namespace Hollowmark.Engine;

/// <summary>Keeps keyboard and gamepad navigation from reaching whatever is drawn before it, as a window must.</summary>
public sealed class UiBarrier : UiComponent
{
    /// <summary>Selected when the barrier appears; what was selected before is selected again when it goes.</summary>
    public Selectable? First;

    /// <summary>Raised by the cancel key while this is the topmost barrier.</summary>
    public Action? Cancelled;

    [Transient]
    SceneObject? selectedBefore;

    protected override void OnEnable()
    {
        if (First == null)
            return;
        selectedBefore = UiFocus.Selected;
        First.Select();
    }

    protected override void OnDisable()
    {
        if (selectedBefore != null && selectedBefore.ActiveInScene)
            UiFocus.Selected = selectedBefore;
        selectedBefore = null;
    }
}
