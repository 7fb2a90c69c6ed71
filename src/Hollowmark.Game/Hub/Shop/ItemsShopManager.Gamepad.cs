namespace Hollowmark.Game;

// The shop reads the pad for the whole of the hero selection, because its windows lie on top.
public sealed partial class ItemsShopManager
{
    static InputActions.UIActions Keys => KeyBinding.UI;

    public static void ShowHelp() => Help.Instance?.HelpShow("tuts_shopMain");

    protected override void OnFrame()
    {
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
            list.VerticalBar!.Value += Keys.RightStick.Vector.y * 0.5f * Clock.RealDelta;
    }

    void ReadSelectionKeys()
    {
        if (UiFocus.Selected is not { ActiveInScene: true })
            tabs[(int)tab].Select();
        if (Keys.Cancel.Triggered)
            CCManager.ButBack();
        else if (KeyBinding.Dungeon.Pause.Triggered)
            CCManager.LoadNext();
        else if (Keys.Select.Triggered)
            ChoseCharsManager.ShowHelp();
        else if (CCManager.skillIndex >= 0)
        {
            if (Keys.Btn_X.Triggered)
                CCManager.BuySkillButton();
            if (Keys.Btn_Y.Triggered)
                CCManager.SelectSkill();
        }
    }
}
