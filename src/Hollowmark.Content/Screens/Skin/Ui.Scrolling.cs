namespace Hollowmark.Content;

public static partial class Ui
{
    /// <summary>
    /// Selecting a list's first control with the pad shows the top of the list, headings and all, and its last shows the bottom.
    /// Call it once the rows are in.
    /// </summary>
    public static void ScrollsToItsEnds(this ScrollView list)
    {
        List<Selectable> controls = list.Content.Object.GetAllInChildren<Selectable>(includeInactive: true);
        if (controls.Count < 2 || list.VerticalBar is not { } bar)
            return;
        controls[0].Object.Add(new ForceScroll { scroll = bar, scrollValue = 1 });
        controls[^1].Object.Add(new ForceScroll { scroll = bar, scrollValue = 0 });
    }
}
