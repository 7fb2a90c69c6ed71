/*
 * Switches the inventory window between its pages and turns keys and gamepad buttons into calls on
 * the InventoryManager in IM. Switching goes through ChangeTab, which puts the bag in place of a
 * page that isn't offered, sets IM.trade and has the items redrawn for the bag or the merchant's
 * stock. OnFrame takes one branch of input per frame, and takes none in the first frame after a
 * redraw, which IM.showInventoryDelay marks. A press of the destroy button is followed across
 * frames in y_time and cachedSelectedIndex.
 */
namespace Hollowmark.Game;

/// <summary>The pages of the inventory window, and its keys and gamepad buttons.</summary>
public sealed class InventoryTabs : Component
{
    /// <summary>
    /// The values are cast to indexes into buttons and inventoryScreens, so a change of order here
    /// must be made in both arrays too. TRADE needs a button at index 4 but no screen, since it is
    /// shown on page 0.
    /// </summary>
    public enum Tabs
    {
        INVENTORY,
        STATS,
        QUESTS,
        BESTIARY,
        TRADE,
    }

    const int TraderLevelForStock = 4;
    const float LongPressSeconds = 0.5f;
    /// <summary>
    /// A release between the two times, say after 0.3 s, destroys nothing while the destroy-all
    /// button is offered.
    /// </summary>
    const float TapSeconds = 0.2f;
    const float StickScrollStep = 0.025f;

    public Tabs currentTab;

    /// <summary>By tab.</summary>
    public Button[] buttons = [];

    /// <summary>By tab; the merchant's stock uses the first page.</summary>
    public SceneObject[] inventoryScreens = [];
    public Sprite? tabSprite;
    public Sprite? chosenTabSprite;
    public InventoryManager IM = null!;

    /// <summary>Says, on the pages from which Back leads to the bag rather than out of the window, where it leads.</summary>
    public Label? backHint;

    /// <summary>Fills while the destroy button is held.</summary>
    public Image Y_Long = null!;

    float y_time;

    /// <summary>The selection when the destroy button went down.</summary>
    int? cachedSelectedIndex;

    static InputActions.UIActions Keys => KeyBinding.UI;

    /// <summary>
    /// While an item is being picked this names TRADE even if the stock isn't offered; ChangeTab
    /// then falls back to the bag.
    /// </summary>
    Tabs NextTab =>
        currentTab switch
        {
            Tabs.INVENTORY => IM.IsPicking ? Tabs.TRADE : Tabs.QUESTS,
            Tabs.QUESTS => Tabs.STATS,
            Tabs.STATS => Tabs.BESTIARY,
            _ => Tabs.INVENTORY,
        };

    public void ChangeTab(Tabs index)
    {
        Tabs tab = IsOffered(index) ? index : Tabs.INVENTORY;
        // Compared before currentTab is overwritten, so calling this for the page already open
        // redraws it without sending the state again.
        if (tab != currentTab)
            TellPartner(tab);
        currentTab = tab;
        ShowBackHint();
        for (int i = 0; i < buttons.Length; i++)
        {
            buttons[i].Object.Active = IsOffered((Tabs)i);
            buttons[i].Background.Sprite = (Tabs)i == tab ? chosenTabSprite : tabSprite;
        }
        buttons[(int)tab].Select();
        int page = tab == Tabs.TRADE ? 0 : (int)tab;
        for (int i = 0; i < inventoryScreens.Length; i++)
            inventoryScreens[i].Active = i == page;
        SFXController.Instance?.PlaySFX(IM.InvCloseSound);
        // Must be set before the calls below: it decides whether the worn slots accept clicks and
        // which list ShowItems draws. Pages other than the first leave it false and stop here.
        IM.trade = tab == Tabs.TRADE;
        if (page != 0)
            return;
        IM.UpdateEquipedInteractable(!IM.trade);
        ShowItems();
    }

    /// <summary>
    /// Without this a press begun before the window closed would carry its time and selection into
    /// the next opening.
    /// </summary>
    protected override void OnDisable() => Disable_Y_process();

    void ShowBackHint()
    {
        if (backHint == null)
            return;
        // Hiding the parent also stops the refresh in OnFrame, which runs only while the label is
        // active in the scene; ChangeTab brings it back.
        backHint.Object.Parent!.Active = currentTab is Tabs.QUESTS or Tabs.STATS or Tabs.BESTIARY;
        string words = Texts.Pick("back to the bag", "назад к сумке");
        backHint.Text =
            SettingsManager.InputType == GameManager.InputTypes.GAMEPAD ? words : "<color=#f0bc50>Esc</color>  " + words;
    }

    protected override void OnFrame()
    {
        // The words follow the input in use and the language, either of which can change while the window is open.
        if (backHint != null && backHint.Object.ActiveInScene)
            ShowBackHint();
        // The key that caused a redraw may still count as triggered, so one pass is spent on
        // clearing the flag instead of reading keys.
        if (IM.showInventoryDelay)
            IM.showInventoryDelay = false;
        else if (Keys.Cancel.Triggered && currentTab is not (Tabs.STATS or Tabs.BESTIARY))
            StepBack();
        else if (Keys.RB.Triggered)
            ChangeTab(NextTab);
        else if (currentTab is Tabs.INVENTORY or Tabs.TRADE)
            ReadItemKeys();
        else if (currentTab == Tabs.QUESTS)
            ReadQuestKeys();
    }

    /// <summary>
    /// The codes differ from the enum's own values, for example STATS is 1 there but is sent as 3,
    /// so a cast won't do. TRADE has no code and sends nothing.
    /// </summary>
    static void TellPartner(Tabs tab)
    {
        int? state = tab switch
        {
            Tabs.INVENTORY => 1,
            Tabs.QUESTS => 2,
            Tabs.STATS => 3,
            Tabs.BESTIARY => 4,
            _ => null,
        };
        if (Net.IsConnected && state is { } code)
            GameManager.Instance?.Player_Mine()?.NetEntityCharacter?.ChangeGameState(code);
    }

    static void ReadQuestKeys()
    {
        if (QuestManagerUI.Instance.OrNull() is not { } journal)
            return;
        // The pad key works only while the matching button can be seen in the scene.
        if (Keys.Btn_X.Triggered && journal.FollowButton.ActiveInScene)
            journal.ButtonFollowThisQuest();
        else if (Keys.Btn_Y.Triggered && journal.BestyButton.ActiveInScene)
            journal.ShowBesty();
    }

    /// <summary>
    /// The stock needs the sell mode, a shop and the trader's building at level 4 or above. The
    /// other pages besides the bag are withheld during any picking.
    /// </summary>
    bool IsOffered(Tabs tab) =>
        tab switch
        {
            Tabs.INVENTORY => true,
            Tabs.TRADE => IM.sell && IM.activeShopObject != null && Progress.Building("trader").Value >= TraderLevelForStock,
            _ => !IM.IsPicking,
        };

    void ShowItems()
    {
        if (GameManager.Instance?.Player_Mine() is not { } hero)
            return;
        // The shop can't be null here, because ChangeTab sets IM.trade only after IsOffered has
        // found one.
        IM.DisplayInventory(IM.trade ? IM.activeShopObject!.ItemsForTrade : hero.inventory, null);
        IM.invSizeRect.Offset = Vec2.Zero;
        if (KeyBinding.Instance.isGamepad)
            IM.inventoryMain[0].button!.Select();
    }

    /// <summary>
    /// Undoes one layer per press: first an open destroy warning, then the page, and only from the
    /// bag the window itself.
    /// </summary>
    void StepBack()
    {
        if (IM.DestroyWarning.Active)
            IM.DestroyWarningCancel();
        else if (currentTab == Tabs.INVENTORY)
            GameManager.Instance?.ShowInventory(false);
        else
        {
            KeyBinding.Instance.B_pressed = false;
            ChangeTab(Tabs.INVENTORY);
        }
    }

    void ReadItemKeys()
    {
        // Comes first, so that the frame in which a destroy press ends does nothing else, not even
        // scrolling the description.
        if (ReadDestroyPress())
            return;
        if (Keys.Accept.Triggered)
            Accept();
        else if (Keys.Btn_X.Triggered && IM.butSell.Object.Active)
            IM.SellThisButton();
        else if (Keys.Btn_X.Triggered && IM.butDrop.Object.Active && !IM.IsPicking)
            IM.DropItemButton();
        else if (Keys.Btn_Y.Triggered)
            IM.SellAllItems();
        else if (IM.quickSlotsPanel.Active)
            ReadQuickSlotKeys();
        IM.DescriptionEffectsScroll.VerticalBar!.Value += Keys.RightStick.Vector.y * StickScrollStep;
    }

    void Accept()
    {
        // An open warning takes the key before equip and use, which would otherwise act on the
        // item under it.
        if (IM.DestroyWarning.Active)
            IM.DestroyWarningConfirm();
        else if (IM.butEquip.Object.Active)
            IM.EquipThisItemButton();
        else if (IM.butUse.Object.Active)
            IM.UseItem();
    }

    void ReadQuickSlotKeys()
    {
        if (Keys.LB.Triggered)
            IM.AssignPointedQuickSlot();
        else if (Keys.RT.Triggered)
            IM.MoveQuickSlotPointer(1);
        else if (Keys.LT.Triggered)
            IM.MoveQuickSlotPointer(-1);
    }

    /// <summary>A tap destroys the selected item and a long press all like it. True when the press ended in this frame.</summary>
    bool ReadDestroyPress()
    {
        bool held = KeyBinding.Instance.Y_pressed;
        // Starts following a press only when the destroy button is shown; once started, it goes on
        // until one of the endings below.
        if (cachedSelectedIndex == null && !(held && IM.butDestroy.Object.Active))
            return false;
        cachedSelectedIndex ??= IM.selectedIndex;
        // A press whose selection has moved, or whose button has vanished, is dropped without
        // destroying anything.
        if (cachedSelectedIndex == IM.selectedIndex && IM.butDestroy.Object.Active)
        {
            y_time += held ? Clock.RealDelta : 0;
            Y_Long.Fill = y_time / LongPressSeconds;
            if (held && y_time < LongPressSeconds)
                return false;
            bool allOffered = IM.butDestroyAll.Object.Active;
            // Reached on release or at 0.5 s. A full hold destroys all if that is offered,
            // otherwise one. A release destroys one if it came before 0.2 s, or at any moment when
            // destroy-all isn't offered.
            if (held || y_time < TapSeconds || !allOffered)
            {
                IM.destroyAll = held && allOffered;
                IM.DestroyWarningConfirm();
            }
        }
        Disable_Y_process();
        return true;
    }

    void Disable_Y_process()
    {
        // Lowers the shared flag only if a press was being followed, so closing the window at
        // other times leaves it alone.
        if (cachedSelectedIndex != null)
            KeyBinding.Instance.Y_pressed = false;
        (cachedSelectedIndex, y_time, Y_Long.Fill) = (null, 0, 0);
    }
}
