namespace Hollowmark.Game;

/// <summary>With a gamepad, sets an open dropdown's scroll bar by how far down the list the selected item is.</summary>
public sealed class DropdownAutoscroller : Component
{
    protected override void OnFrame()
    {
        if (Get<Dropdown>()?.List is not { } list || !KeyBinding.Instance.isGamepad || !UiFocus.Steered)
            return;
        if (UiFocus.Selected is not { } item || !item.Has<DropdownItem>() || !item.IsWithin(list))
            return;

        int count = 0;
        int before = 0;
        for (int i = 0; i < item.Parent!.Children.Count; i++)
        {
            SceneObject sibling = item.Parent.Child(i);
            before = sibling == item ? count : before;
            count += sibling.Active ? 1 : 0;
        }
        if (count >= 2 && list.GetInChildren<ScrollBar>() is { } bar)
            bar.Value = 1 - before / (count - 1f);
    }
}
