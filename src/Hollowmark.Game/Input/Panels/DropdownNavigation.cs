/*
 * Activate finds the open list, links its usable items and hooks their selection to
 * MoveScrollRect, which works until Cancel drops the list. It needs the list to exist already, and
 * otherwise does nothing.
 */
namespace Hollowmark.Game;

/// <summary>Chains the items of an open dropdown for keys and pad, and scrolls its list to the selected one.</summary>
public sealed class DropdownNavigation : Component
{
    public bool selectFirstItem = true;

    [Transient]
    ScrollView? scrollRect;

    public void Activate()
    {
        scrollRect = Get<Dropdown>()?.List?.GetInChildren<ScrollView>();
        if (scrollRect == null)
            return;
        List<Selectable> items = scrollRect.Content.Object.GetAllInChildren<Selectable>().FindAll(item => item.Interactable);
        foreach (var (index, item) in items.Index())
        {
            item.Navigation = NavigationMode.Explicit;
            // Index -1 or one past the end gives null, so the chain stops at both ends without
            // wrapping.
            item.Up = items.ElementAtOrDefault(index - 1);
            item.Down = items.ElementAtOrDefault(index + 1);
            // The sibling index is needed because items leaves out disabled entries, while
            // MoveScrollRect counts all children.
            UiEvents.Of(item.Object).Selected = () => MoveScrollRect(item.Object.SiblingIndex);
        }
        if (selectFirstItem)
            items.FirstOrDefault()?.Select();
    }

    public void Cancel() => scrollRect = null;

    public void MoveScrollRect(int index)
    {
        if (scrollRect != null)
            scrollRect.Reveal(UiRect.Of(scrollRect.Content.Object.Child(index)));
    }
}
