namespace Hollowmark.Game;

/// <summary>On the content of a scroll view: keeps the element that keys or a pad have selected in sight.</summary>
public sealed class ButtonSelectionController : Component
{
    public ScrollView scrollRect = null!;
    public float scrollPadding = 20;

    [Transient]
    SceneObject? lastSelected;

    protected override void OnFrame()
    {
        SceneObject? selected = UiFocus.Selected;
        if (selected == lastSelected)
            return;
        lastSelected = selected;
        if (UiFocus.Steered && selected != null && selected.GetInParents<ScrollView>() == scrollRect)
            scrollRect.Reveal(UiRect.Of(selected), scrollPadding);
    }
}
