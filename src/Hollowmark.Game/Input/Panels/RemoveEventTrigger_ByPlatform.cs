namespace Hollowmark.Game;

/// <summary>
/// Lets a list scroll behind a row that has handlers of its own: the wheel and drags go on to the list, and the row's handlers
/// rest while a drag lasts, so that lifting the finger after scrolling does not work the row.
/// </summary>
public sealed class RemoveEventTrigger_ByPlatform : Component, IScrollTarget, IDragTarget
{
    public bool Bubble = true;
    public bool DisableEventTriggerWhileDragging = true;

    /// <summary>The row's own handlers, found on first use.</summary>
    public UiEvents? eventTrigger;
    public bool dragging;

    public void OnScroll(PointerEvent pointer) =>
        Pass(pointer, static (IScrollTarget target, PointerEvent e) => target.OnScroll(e));

    public void OnBeginDrag(PointerEvent pointer)
    {
        dragging = true;
        if (DisableEventTriggerWhileDragging)
            SetTrigger(false);
        // A scroll is no press of the row: its button lets go as it would under a list's own drag.
        foreach (
            Component pressed in Object.Components.Where(component => component is IPressTarget && component.Enabled).ToList()
        )
            ((IPressTarget)pressed).OnPointerUp(pointer);
        Pass(pointer, static (IDragTarget target, PointerEvent e) => target.OnBeginDrag(e));
    }

    public void OnDrag(PointerEvent pointer) => Pass(pointer, static (IDragTarget target, PointerEvent e) => target.OnDrag(e));

    public void OnEndDrag(PointerEvent pointer)
    {
        Pass(pointer, static (IDragTarget target, PointerEvent e) => target.OnEndDrag(e));
        EndDrag();
    }

    protected override void OnDisable() => EndDrag();

    void EndDrag()
    {
        if (dragging && DisableEventTriggerWhileDragging)
            SetTrigger(true);
        dragging = false;
    }

    void Pass<T>(PointerEvent pointer, Action<T, PointerEvent> call)
        where T : class
    {
        if (Bubble && Object.Parent != null)
            UiEvents.Bubble(Object.Parent, pointer, call);
    }

    void SetTrigger(bool on)
    {
        eventTrigger ??= Get<UiEvents>();
        if (eventTrigger != null)
            eventTrigger.Enabled = on;
    }
}
