namespace Hollowmark.Engine;

/// <summary>What a mouse button or a finger is doing. The same instance serves again, so copy what must be kept.</summary>
public sealed class PointerEvent
{
    public const int MouseId = -1;

    /// <summary>The finger's number, or <see cref="MouseId"/>.</summary>
    public int Id { get; internal set; } = MouseId;

    /// <summary>A finger counts as the left button.</summary>
    public MouseButton Button { get; internal set; }

    /// <summary>In screen pixels from the bottom left corner.</summary>
    public Vec2 Position { get; internal set; }
    public Vec2 PressPosition { get; internal set; }
    public Vec2 Delta { get; internal set; }

    /// <summary>Notches turned; positive is away from the player.</summary>
    public float Wheel { get; internal set; }

    /// <summary>The topmost element, or else the world object, under the pointer.</summary>
    public SceneObject? Over { get; internal set; }
}

// Each event goes to the object under the pointer or to its nearest parent with a component that takes it.

/// <summary>Told when the pointer comes over the object or any of its children, and when it leaves.</summary>
public interface IHoverTarget
{
    void OnPointerEnter(PointerEvent pointer);
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Told when a button or finger goes down on the object, and when it lets go, wherever that is.</summary>
public interface IPressTarget
{
    void OnPointerDown(PointerEvent pointer);
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Told when any button is pressed and let go over the object.</summary>
public interface IClickTarget
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Told when the pointer is pressed on the object and moved.</summary>
public interface IDragTarget
{
    void OnBeginDrag(PointerEvent pointer) { }
    void OnDrag(PointerEvent pointer);
    void OnEndDrag(PointerEvent pointer) { }
}

/// <summary>Told when the wheel turns over the object.</summary>
public interface IScrollTarget
{
    void OnScroll(PointerEvent pointer);
}

/// <summary>Told when the object becomes the selected one and when it ceases to be.</summary>
public interface IFocusTarget
{
    void OnSelect();
    void OnDeselect() { }
}
