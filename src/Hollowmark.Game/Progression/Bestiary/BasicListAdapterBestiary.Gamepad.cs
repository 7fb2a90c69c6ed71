namespace Hollowmark.Game;

public sealed partial class BasicListAdapterBestiary
{
    const int FirstKeyEvent = 4;
    const float StickScrollSpeed = 12;
    const float GlideSeconds = 0.3f;

    /// <summary>Counts the frames for which left or right has been held on the level slider.</summary>
    int nextKeyEvent = FirstKeyEvent;

    protected override void OnFrame()
    {
        if (!KeyBinding.Instance.isGamepad || bestyLocs.IsOpen || UiFocus.Busy)
            return;
        if (bestyDetails.isShowed)
            ReadDetailsKeys(KeyBinding.UI);
        else
            ReadListKeys(KeyBinding.UI);
    }

    void ReadListKeys(InputActions.UIActions keys)
    {
        int? column =
            keys.RT.Triggered ? (int)sortType + 1
            : keys.LT.Triggered ? (int)sortType - 1
            : keys.Btn_Y.Triggered ? (int)sortType
            : null;
        if (column != null)
            TopPanelButtonSelect(column.Value);
        if (keys.Btn_X.Triggered)
        {
            // The window remembers the focus to give back; the pad then points at rows rather than focusing them.
            bestyLocs.ShowLocationsSelector();
            UiFocus.Selected = null;
            bestyLocs.SelectLocation(0);
        }
        else if (column != null || UiFocus.Selected is not { ActiveInScene: true })
            FocusList();
    }

    void ReadDetailsKeys(InputActions.UIActions keys)
    {
        // The pad works the pane as a whole, so no single control keeps the focus.
        UiFocus.Selected = null;
        if (keys.LT.Triggered || keys.RT.Triggered)
            bestyDetails.SelectTab((int)bestyDetails.tab + (keys.RT.Triggered ? 1 : -1));
        if (keys.ArrowUp.Triggered || keys.ArrowDown.Triggered)
            MoveInDetails(keys.ArrowDown.Triggered ? 1 : -1);
        if (keys.LB.Triggered && bestyDetails.tab == BestiaryDetailsManager.DescrTabs.drop)
            bestyDetails.SelectItemTab_Next();
        bestyDetails.scrollRootRect.Move(new Vec2(0, -StickScrollSpeed * Gamepad.RightStick.y));
        StepLevel((KeyBinding.Instance.dir_right_pressed ? 1 : 0) - (KeyBinding.Instance.dir_left_pressed ? 1 : 0));
    }

    void MoveInDetails(int step)
    {
        if (bestyDetails.tab == BestiaryDetailsManager.DescrTabs.upgrades)
            bestyDetails.StepUpper(step);
        else if (selectedIndex >= 0)
        {
            int target = Math.Clamp(selectedIndex + step, 0, SortedMobs.Count - 1);
            if (target == selectedIndex || SortedMobs[selectedIndex].Rank <= 0)
                return;
            CreatureSelect(target);
            CreatureSelectEvent(target);
        }
    }

    /// <summary>Brings a row into view in a short glide, in place of any glide under way.</summary>
    public void CreatureSelectEvent(int index)
    {
        StopRoutines();
        Run(GlideTo(Math.Clamp(index, 0, Math.Max(0, SortedMobs.Count - 1))));
    }

    IEnumerator<Wait> GlideTo(int index)
    {
        UiRect content = list.View.Content;
        Vec2 from = content.Offset;
        list.ScrollTo(index);
        Vec2 to = content.Offset;
        for (float time = 0; time < GlideSeconds; time += Clock.RealDelta)
        {
            content.Offset = Vec2.Lerp(from, to, Maths.SmoothStep(time / GlideSeconds));
            yield return Wait.Frame;
        }
        content.Offset = to;
    }

    /// <summary>A held direction moves the level ever faster.</summary>
    void StepLevel(int direction)
    {
        if (direction == 0 || !bestyDetails.detLvl_slider.Object.ActiveInScene)
        {
            nextKeyEvent = FirstKeyEvent;
            return;
        }
        int framesAStep = ++nextKeyEvent switch
        {
            > 32 => 1,
            > 25 => 2,
            > 18 => 3,
            > 9 => 4,
            _ => 5,
        };
        if (nextKeyEvent % framesAStep == 0)
            bestyDetails.detLvl_slider.Value += direction;
    }
}
