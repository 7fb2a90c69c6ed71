/*
 * Turns the position and button of one pointer into hover, press, drag and click events. MoveTo
 * has to run before Press and Release, because both read what it stores in the shared Event. Press
 * fixes which objects take the press, click and drag, and Release or the start of a drag lets go
 * of them.
 */
namespace Hollowmark.Engine;

/// <summary>Follows one mouse button or finger from press to release.</summary>
sealed class PointerTrack(int id, MouseButton button)
{
    /// <summary>How far, in canvas units, a press may wander and still be a click.</summary>
    const float DragThreshold = 8;

    public readonly PointerEvent Event = new() { Id = id, Button = button };

    readonly List<SceneObject> hovered = [];
    SceneObject? pressed;
    SceneObject? clickable;
    SceneObject? draggable;
    bool dragging;

    public void MoveTo(Vec2 position, Vec2 delta, SceneObject? over)
    {
        (Event.Position, Event.Delta, Event.Over) = (position, delta, over);
        if (draggable == null || delta == default)
            return;
        // Measured straight from the press: at a canvas scale of 2 it takes more than 16 pixels.
        // The move that passes this sends OnBeginDrag and then OnDrag.
        if (!dragging && (position - Event.PressPosition).Length > DragThreshold * Canvas.Scale)
            BeginDrag();
        if (dragging)
            UiEvents.Send(draggable, Event, static (IDragTarget target, PointerEvent e) => target.OnDrag(e));
    }

    public void Hover(SceneObject? over)
    {
        // Running backwards keeps the remaining indexes right while entries are removed.
        for (int i = hovered.Count - 1; i >= 0; i--)
        {
            SceneObject element = hovered[i];
            if (over != null && over.IsWithin(element))
                continue;
            hovered.RemoveAt(i);
            UiEvents.Send(element, Event, static (IHoverTarget target, PointerEvent e) => target.OnPointerExit(e));
        }
        // Climbs only to the first object already hovered, so a panel shared by two buttons is not
        // entered again between them.
        for (SceneObject? step = over; step != null && !hovered.Contains(step); step = step.Parent)
        {
            hovered.Add(step);
            UiEvents.Send(step, Event, static (IHoverTarget target, PointerEvent e) => target.OnPointerEnter(e));
        }
    }

    public void Press()
    {
        SceneObject? over = Event.Over;
        Event.PressPosition = Event.Position;
        pressed = UiEvents.Taker<IPressTarget>(over);
        clickable = UiEvents.Taker<IClickTarget>(over);
        draggable = UiEvents.Taker<IDragTarget>(over);
        dragging = false;
        UiFocus.PointAt(UiEvents.Taker<Selectable>(over));
        UiEvents.Send(pressed, Event, static (IPressTarget target, PointerEvent e) => target.OnPointerDown(e));
    }

    public void Release()
    {
        LetGo();
        // The handler of OnPointerUp may just have switched the object off, so its state is
        // checked here. Releasing over another taker is no click.
        if (clickable != null && clickable.ActiveInScene && clickable == UiEvents.Taker<IClickTarget>(Event.Over))
            UiEvents.Send(clickable, Event, static (IClickTarget target, PointerEvent e) => target.OnPointerClick(e));
        if (dragging)
            UiEvents.Send(draggable, Event, static (IDragTarget target, PointerEvent e) => target.OnEndDrag(e));
        clickable = draggable = null;
        dragging = false;
    }

    void BeginDrag()
    {
        dragging = true;
        clickable = null;
        // A button inside something draggable is let go now. A slider takes both press and drag
        // and stays pressed, which its OnDrag relies on.
        if (pressed != draggable)
            LetGo();
        UiEvents.Send(draggable, Event, static (IDragTarget target, PointerEvent e) => target.OnBeginDrag(e));
    }

    void LetGo()
    {
        UiEvents.Send(pressed, Event, static (IPressTarget target, PointerEvent e) => target.OnPointerUp(e));
        // Forgotten so that Release sends no second OnPointerUp after a drag has let go early.
        pressed = null;
    }
}
