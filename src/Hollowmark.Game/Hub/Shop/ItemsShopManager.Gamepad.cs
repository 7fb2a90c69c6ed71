namespace Hollowmark.Game;

// The shop reads the pad for the whole of the hero selection, because its windows lie on top.
public sealed partial class ItemsShopManager
{
    const float SelectionDelay = 0.1f;

    Routine padSelection = Routine.Finished;

    static InputActions.UIActions Keys => KeyBinding.UI;

    /// <summary>The bar of the list, which the right stick moves.</summary>
    public ScrollBar ScrollShop => list.VerticalBar!;

    /// <summary>The list's entries, two to a row.</summary>
    public UiRect ScrollContentTransform => list.Content;

    /// <summary>
    /// Links the entries as the grid that they are drawn in: up and down a row, left and right along the reading order, so that
    /// the end of one row leads to the start of the next. A link with no entry there stays as it was. Then selects the first entry.
    /// </summary>
    public void GamepadShopSelection()
    {
        SceneObject content = ScrollContentTransform.Object;
        if (!content.ActiveInScene || content.Children.Count == 0)
            return;
        LinkRows();
        SelectFirstRow();
    }

    /// <summary>Waits for the list to stand filled, then links and selects its entries.</summary>
    public IEnumerator<Wait> Wait_GamepadShopSelection()
    {
        yield return Wait.RealSeconds(SelectionDelay);
        while (!ScrollContentTransform.Object.ActiveInScene || ScrollContentTransform.Object.Children.Count == 0)
            yield return Wait.Frame;
        if (UiFocus.Selected is not { ActiveInScene: true })
            yield return Wait.PhysicsStep;
        GamepadShopSelection();
    }

    /// <summary>A pad player's list settles before its first entry is taken.</summary>
    void SelectForPad()
    {
        padSelection.Stop();
        if (KeyBinding.Instance.isGamepad)
            padSelection = Run(Wait_GamepadShopSelection());
    }

    void LinkRows()
    {
        Button?[] entries = [.. ScrollContentTransform.Object.Children.Select(entry => entry.Get<Button>())];
        foreach ((int index, Button? entry) in entries.Index())
        {
            if (entry == null || !entry.Object.Active)
                continue;
            entry.Up = entries.ElementAtOrDefault(index - 2) ?? entry.Up;
            entry.Down = entries.ElementAtOrDefault(index + 2) ?? entry.Down;
            entry.Left = entries.ElementAtOrDefault(index - 1) ?? entry.Left;
            entry.Right = entries.ElementAtOrDefault(index + 1) ?? entry.Right;
        }
    }

    public static void ShowHelp() => Help.Instance?.HelpShow("tuts_shopMain");

    protected override void OnFrame()
    {
        initialized = true;
        if (
            !KeyBinding.Instance.isGamepad
            || moneyPanel.isShowed
            || UiFocus.Busy
            || Help.Instance is { TextBox.ActiveInScene: true }
        )
            return;
        if (IsAsking)
            ReadQuestionKeys();
        else if (Shop.IsOpen)
            ReadListKeys();
        else
            ReadSelectionKeys();
    }

    void ReadQuestionKeys()
    {
        if (Keys.Cancel.Triggered)
            CloseWarning();
        else if (Keys.Accept.Triggered && Progress.Gems.Value >= deal!.Gems)
            WarningComplete();
    }

    void ReadListKeys()
    {
        if (tab == ShopTabs.Items && (Keys.LT.Triggered || Keys.RT.Triggered))
            TabButtonShop_changeValue(Keys.LT.Triggered ? -1 : 1);
        if (Keys.Btn_Y.Triggered)
            ShowHelp();
        else if (Keys.Cancel.Triggered)
            ShowShop(false);
        else
            ScrollShop.Value += Keys.RightStick.Vector.y * 0.5f * Clock.RealDelta;
    }

    void ReadSelectionKeys()
    {
        if (UiFocus.Selected is not { ActiveInScene: true })
            tabs[(int)tab].Select();
        if (Keys.Cancel.Triggered)
            CCManager.ButBack();
        else if (KeyBinding.Dungeon.Pause.Triggered)
            CCManager.LoadNext();
        else if (CCManager.skillIndex >= 0)
        {
            if (Keys.Btn_X.Triggered)
                CCManager.BuySkillButton();
            if (Keys.Btn_Y.Triggered)
                CCManager.SelectSkill();
        }
    }
}
