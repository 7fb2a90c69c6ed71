/*
 * Redraws the whole slot from the arguments and the current input device at each Show, keeping no
 * state of its own; a null item leaves a faint, empty background.
 */
namespace Hollowmark.Game;

/// <summary>One quick slot of the combat display.</summary>
public sealed class QuickSlotView : Component
{
    static readonly Color passedOver = new(0.65f, 0.65f, 0.65f);

    public Image background = null!;
    public Label keyHint = null!;
    public Image icon = null!;
    public Label count = null!;

    /// <summary>The marks of the gamepad's selection.</summary>
    public SceneObject frame = null!;
    public SceneObject leftArrow = null!;
    public SceneObject rightArrow = null!;

    public void Show(SO_ItemUsable? item, bool selected, bool isFirst, bool isLast)
    {
        bool gamepad = KeyBinding.Instance.isGamepad;
        frame.Active = item != null && gamepad && selected;
        // Reads the frame's state set just above, so an arrow also needs an item, the gamepad and
        // the selection; the first slot has no left arrow, the last no right one.
        leftArrow.Active = frame.Active && !isFirst;
        rightArrow.Active = frame.Active && !isLast;
        keyHint.Object.Active = item != null && !gamepad;
        background.Color = Color.White.WithAlpha(item != null ? 0.5f : 0.05f);
        icon.Sprite = item.OrNull()?.Icon;
        icon.Color =
            item == null ? Color.Clear
            : gamepad && !selected ? passedOver
            : Color.White;
        // Selection changes the size only on a gamepad: 85 against 50, while with keys each icon
        // is 75.
        icon.Rect.Size =
            Vec2.One
            * (
                !gamepad ? 75
                : selected ? 85
                : 50
            );
        count.Text = item != null ? item.count.ToString() : "";
    }
}
