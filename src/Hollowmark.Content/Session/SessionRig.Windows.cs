/*
 * Builds the windows of a playable scene on a shared canvas and hands most of them to the session.
 * AddWindows reads session.rightBar, which must be filled before the call, and it sets
 * session.Inventory, which AddProgression requires afterwards.
 */
namespace Hollowmark.Content;

public static partial class SessionRig
{
    /// <summary>A later window is drawn over an earlier one. The right-top bar's panels are <c>session.rightBar.bars</c>.</summary>
    static void AddWindows(GameManager session, SceneObject canvas)
    {
        session.PetUI = CompanionBar.Build(session.rightBar.bars[(int)UI_RightTopBar.States.pets]);
        session.HiringScreen = HiringScreen.BuildForRaid(canvas, session).Object;
        NetTemplates.AddToScene(session.Object, canvas);
        DialogueScreen.Build(canvas);
        session.ChestScreen = ChestScreen.Build(canvas).Object;
        ForgeScreen.Build(canvas);
        session.Inventory = InventoryScreen.Build(canvas);
        (session.InventoryGO, session.DefInventory) = (session.Inventory.Object, session.Inventory.inventoryMain[0].Object);
        session.Tutor = AdviceScreen.Build(canvas, session);
    }
}
