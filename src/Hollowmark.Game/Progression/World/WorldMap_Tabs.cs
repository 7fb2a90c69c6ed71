/*
 * Switches between the panel's tabs and draws the endless tab's progress bar and floor buttons.
 * Clicks, trigger keys and WorldManager's row selection all lead through SelectTab, which settles
 * the index and calls UpdateScreen; that in turn calls UpdateFloors. The selected row, its record
 * and the right to start are read from World at each redraw, so a change there shows only after
 * UpdateScreen runs again.
 */
namespace Hollowmark.Game;

/// <summary>The three tabs of the world map's panel, and the start floors of an endless location.</summary>
public sealed class WorldMap_Tabs : Component
{
    /// <summary>
    /// Must be the last index in buttons, because SelectTab leaves this tab out by lowering the
    /// upper end of the range.
    /// </summary>
    const int EndlessTab = 2;

    static readonly Color RecordColor = new(1, 0.74f, 0);

    public WorldManager World = null!;

    /// <summary>The location, the quests, the endless descent.</summary>
    public List<(Button Button, SceneObject Screen)> buttons = [];
    public int tab;
    public Sprite but_normal = null!;
    public Sprite but_pressed = null!;
    public Color text_normal;
    public Color text_pressed;

    /// <summary>One for each of <see cref="EndlessTiers.StartFloors"/>.</summary>
    public List<Button> floorButtons = [];
    public Image deepProgressResult = null!;
    public Sound? SFX_click;

    bool HasEndlessTab => World.Selected.Endless && !World.TowerIsSelected;

    /// <summary>Wraps round at both ends of the tabs that are shown.</summary>
    public void SelectTab(int i, bool quietly = false)
    {
        // With the endless tab hidden the last index is 1, so going right from 1 asks for 2 and
        // lands on 0, and going left from 0 lands on 1.
        int last = HasEndlessTab ? EndlessTab : EndlessTab - 1;
        tab =
            i < 0 ? last
            : i > last ? 0
            : i;
        UpdateScreen();
        if (quietly)
            return;
        KeyBinding.Vibrate(0.3f, 0.05f, UI: true);
        SFXController.Instance?.PlaySFX(SFX_click);
    }

    public void UpdateScreen()
    {
        buttons[EndlessTab].Button.Object.Active = HasEndlessTab;
        // Replaces the value DrawDetails gave the start button, adding that it stays off while the
        // endless tab is open.
        World.btn_Next.Interactable = World.CanStart && tab != EndlessTab;
        foreach ((int index, (Button button, SceneObject screen)) in buttons.Index())
        {
            screen.Active = index == tab;
            button.Background.Sprite = screen.Active ? but_pressed : but_normal;
            Highlight(button, screen.Active);
        }
        UpdateFloors();
    }

    protected override void OnFrame()
    {
        if (!World.HasKeys)
            return;
        if (KeyBinding.UI.RT.Triggered)
            SelectTab(tab + 1);
        else if (KeyBinding.UI.LT.Triggered)
            SelectTab(tab - 1);
    }

    void UpdateFloors()
    {
        int row = World.locationIndex;
        int record = World.Record;
        // Skipped floors count as reached. With a record of 12 the goal is 25, so 3 cleared and 10
        // skipped fill 13/25 of the bar; with no saved descent the record fills 12/50.
        int reached = Progress.RaidCleared(RunRecord.Hero, row).Value + Progress.SkippedFloors(RunRecord.Hero, row).Value;
        (int goal, Color color) = EndlessTiers.NextGoal(record);
        (deepProgressResult.Fill, deepProgressResult.Color) =
            WorldManager.SavedDepth(row) == -1
                ? ((float)record / EndlessTiers.StartFloors[^1], RecordColor)
                : ((float)reached / goal, color);

        // Buttons and floors are paired by position, so their order must match. A record of 12
        // opens the starts at 5 and 10.
        foreach ((Button button, int floor) in floorButtons.Zip(EndlessTiers.StartFloors))
        {
            button.Interactable = record >= floor;
            Highlight(button, button.Interactable);
        }
    }

    /// <summary>
    /// Inactive labels are included because UpdateScreen also colours the endless tab's button
    /// while it is hidden.
    /// </summary>
    void Highlight(Button button, bool on) =>
        button.GetInChildren<Label>(includeInactive: true)!.Color = on ? text_pressed : text_normal;
}
