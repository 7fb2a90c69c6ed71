namespace Hollowmark.Content;

public static partial class SessionRig
{
    const int QuestsBar = 2;

    /// <summary>The quests, the bestiary, the tower's modifiers and the results. The inventory and the pause menu must be there.</summary>
    static void AddProgression(GameManager session)
    {
        session.QM = QuestScreens.AddManager();
        InventoryTabs tabs = session.Inventory.Require<InventoryTabs>();
        QuestManagerUI journal = QuestScreens.Journal(tabs.inventoryScreens[(int)InventoryTabs.Tabs.QUESTS], tabs);
        QuestScreens.Followed(session.rightBar.bars[QuestsBar], journal);
        BestiaryScreen.Page(
            tabs.inventoryScreens[(int)InventoryTabs.Tabs.BESTIARY],
            () => tabs.ChangeTab(InventoryTabs.Tabs.INVENTORY)
        );

        TowerModifiers.AddToSession(session);
        SceneObject canvas = Ui.Canvas("Outcome", CanvasOrder.Pause + 1);
        session.popup_NewUnlocked = UnlockPopup.Build(canvas);
        ResultsScreen.Build(canvas, session);
    }
}
