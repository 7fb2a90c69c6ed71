/*
 * Routes pointer and focus events to the components of a scene object. Bubble climbs from the
 * given object to the nearest one with a component that takes that kind of event, and Send then
 * calls each taking component there. Send alone reaches just the object it is given, which is how
 * UiFocus reports selection. Takes decides for both, and for a UiEvents it asks Listens which
 * delegates are set, so assigning or clearing a delegate changes where later events go.
 */
namespace Hollowmark.Engine;

/// <summary>Hands an element's events to delegates. Kinds of event without one pass on to the parents.</summary>
public sealed class UiEvents : UiComponent, IHoverTarget, IPressTarget, IClickTarget, IDragTarget, IScrollTarget, IFocusTarget
{
    public Action? Selected;
    public Action? Deselected;
    public Action<PointerEvent>? Entered;
    public Action<PointerEvent>? Left;
    public Action<PointerEvent>? Pressed;
    public Action<PointerEvent>? Released;
    public Action<PointerEvent>? Clicked;
    public Action<PointerEvent>? DragBegan;
    public Action<PointerEvent>? Dragged;
    public Action<PointerEvent>? DragEnded;
    public Action<PointerEvent>? Scrolled;

    /// <summary>The object's events, added when it has none.</summary>
    public static UiEvents Of(SceneObject owner) => owner.GetOrAdd<UiEvents>();

    /// <summary>Sends an event to the nearest object, from this one up, that takes its kind.</summary>
    public static void Bubble<T>(SceneObject? from, PointerEvent pointer, Action<T, PointerEvent> call)
        where T : class => Send(Taker<T>(from), pointer, call);

    /// <summary>
    /// Returns null when neither the object nor a parent takes the kind, and Send then does
    /// nothing.
    /// </summary>
    internal static SceneObject? Taker<T>(SceneObject? from)
        where T : class
    {
        for (SceneObject? step = from; step != null; step = step.Parent)
        for (int i = 0; i < step.Components.Count; i++)
            if (Takes<T>(step.Components[i]))
                return step;
        return null;
    }

    internal static void Send<T, TArgument>(SceneObject? owner, TArgument argument, Action<T, TArgument> call)
        where T : class
    {
        // The count is read again on each pass, since a handler may add or remove components.
        for (int i = 0; owner != null && i < owner.Components.Count; i++)
        {
            Component component = owner.Components[i];
            if (!Takes<T>(component))
                continue;
            // A handler that throws is logged against its component, and the components after it
            // still get the event.
            try
            {
                call((T)(object)component, argument);
            }
            catch (Exception error)
            {
                Log.Error(error, component);
            }
        }
    }

    static bool Takes<T>(Component component) =>
        component is T && component.Enabled && (component is not UiEvents events || events.Listens(typeof(T)));

    /// <summary>
    /// Hover and focus reach the last arm and count as taken even with no delegate set. Related
    /// delegates go together: with just Released set, the press is taken here too and does not
    /// climb to a parent.
    /// </summary>
    bool Listens(Type kind) =>
        kind == typeof(IPressTarget) ? (Pressed ?? Released) != null
        : kind == typeof(IClickTarget) ? Clicked != null
        : kind == typeof(IDragTarget) ? (DragBegan ?? Dragged ?? DragEnded) != null
        : kind != typeof(IScrollTarget) || Scrolled != null;

    void IFocusTarget.OnSelect() => Selected?.Invoke();

    void IFocusTarget.OnDeselect() => Deselected?.Invoke();

    void IHoverTarget.OnPointerEnter(PointerEvent pointer) => Entered?.Invoke(pointer);

    void IHoverTarget.OnPointerExit(PointerEvent pointer) => Left?.Invoke(pointer);

    void IPressTarget.OnPointerDown(PointerEvent pointer) => Pressed?.Invoke(pointer);

    void IPressTarget.OnPointerUp(PointerEvent pointer) => Released?.Invoke(pointer);

    void IClickTarget.OnPointerClick(PointerEvent pointer) => Clicked?.Invoke(pointer);

    void IDragTarget.OnBeginDrag(PointerEvent pointer) => DragBegan?.Invoke(pointer);

    void IDragTarget.OnDrag(PointerEvent pointer) => Dragged?.Invoke(pointer);

    void IDragTarget.OnEndDrag(PointerEvent pointer) => DragEnded?.Invoke(pointer);

    void IScrollTarget.OnScroll(PointerEvent pointer) => Scrolled?.Invoke(pointer);
}
