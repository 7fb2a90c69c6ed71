/*
 * Invokes the delegate that matches the clicked button, or nothing if it is unset; any button
 * besides left and right counts as middle.
 */
namespace Hollowmark.Game;

/// <summary>Routes clicks by mouse button.</summary>
public sealed class RightClick : Component, IClickTarget
{
    public Action? leftClick;
    public Action? middleClick;
    public Action? rightClick;

    public void OnPointerClick(PointerEvent pointer) =>
        (
            pointer.Button switch
            {
                MouseButton.Left => leftClick,
                MouseButton.Right => rightClick,
                _ => middleClick,
            }
        )?.Invoke();
}
