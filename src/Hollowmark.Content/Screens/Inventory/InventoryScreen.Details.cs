/*
 * Builds the panel that describes the selected item, with the quick slots and action buttons below
 * the description. What the manager must reach later is stored in its fields, and the buttons call
 * its methods; nothing here reads an item. BuildDetails adds the parts from top to bottom and
 * hands over to BuildQuickSlots and BuildActions. It ends with the overlay on the Destroy button,
 * which needs that button to exist.
 */
using static Hollowmark.Game.KeyIconData;

namespace Hollowmark.Content;

public static partial class InventoryScreen
{
    const int QuickSlots = 5;
    /// <summary>
    /// One height serves the buttons, the cells of their grid and the value given to the manager,
    /// so that the three stay in step.
    /// </summary>
    const float ActionHeight = 44;

    static void BuildDetails(SceneObject panel, InventoryManager inventory, InventoryTabs tabs)
    {
        // The tips belong to the panel, beside the details column and not inside it, so hiding the
        // column does not hide them.
        inventory.inputTips_pc = panel.Label("inventory_mouseTips", 18, Anchor.Center).Tinted(Skin.Dim).Stretched(20).Object;
        SceneObject details = inventory.details = panel.Column("Item").Growing();

        SceneObject head = details.Row("Head", gap: 12);
        inventory.detImage = head.Cell("Picture", 92);
        SceneObject names = head.Column("Names", gap: 2, Anchor.Left).Growing();
        inventory.detTitle = names.Heading();
        inventory.detClass = names.Note();
        inventory.EffectsPreviewContainer = names.Row("Previews", gap: 3).Tall(26);
        inventory.EffectPreviewGo = Ui.Template("Preview", PreviewIcon).Require<ItemEffectContainer>();
        SceneObject stats = details.Column("Stats", gap: 0);
        (inventory.detStats1, inventory.detStats2, inventory.detStats3, inventory.detStats4) = (
            stats.Label(size: 19),
            stats.Label(size: 19),
            stats.Label(size: 19),
            stats.Label(size: 19)
        );
        details.Divider();

        ScrollView list = inventory.DescriptionEffectsScroll = details.ScrollList("Effects");
        inventory.detDetails = list.Content.Label(size: 17).Tinted(Skin.Dim);
        inventory.det_EfListTitle = list.Content.Label(("Effects", "Эффекты"), 17).Strong().Object;
        inventory.EffectsContainer = list.Content.Column("Rows", gap: 4);
        inventory.EffectGO = ItemWidgets.EffectRow();

        BuildQuickSlots(details, inventory);
        BuildActions(details, inventory);
        // Lies over the Destroy button, so it can only be made after BuildActions. The fill of 0
        // keeps it from showing at the start.
        tabs.Y_Long = inventory.butDestroy.Image(Skin.Flat, "Held").Tinted(Skin.Bone.WithAlpha(0.4f)).Stretched(3);
        tabs.Y_Long.Fill = 0;
    }

    static ItemEffectContainer PreviewIcon(SceneObject holder)
    {
        // Socket returns the picture inside the hollow, so its parent is the hollow itself. The
        // container goes there, on the whole piece and not on the picture alone.
        Image icon = holder.Socket(26);
        return icon.Object.Parent!.Add(new ItemEffectContainer { Icon = icon });
    }

    static void BuildQuickSlots(SceneObject details, InventoryManager inventory)
    {
        SceneObject panel = inventory.quickSlotsPanel = details.Column("QuickSlots", gap: 4);
        SceneObject caption = panel.Row("Caption", align: Anchor.Center).Tall(24);
        caption.Note(("Quick slots", "Быстрые ячейки"));
        caption.PadIcon(KeyID.L1);
        SceneObject row = panel.Row("Slots", gap: 6, Anchor.Center);
        row.PadIcon(KeyID.L2);
        // The spread runs the query at once, so the cells join the row between the two pad icons.
        // Each call of the lambda has its own i, so the cells pass 0 to 4.
        inventory.usSlots =
        [
            .. Enumerable
                .Range(0, QuickSlots)
                .Select(i => row.Cell($"Quick{i}", 56, () => inventory.SetUsableSlotButton(i)).PointerOnly()),
        ];
        row.PadIcon(KeyID.R2);
    }

    static void BuildActions(SceneObject details, InventoryManager inventory)
    {
        inventory.actionHeight = ActionHeight;
        // Both selling buttons carry the same caption, so only their object names tell them apart.
        // They stand in the column itself, above the grid.
        inventory.butSell = Action(details, "itemStats_sell", "Sell", inventory.SellThisButton, KeyID.Btn_X);
        inventory.butSellAll = Action(details, "itemStats_sell", "SellAll", inventory.SellAllItems, KeyID.Btn_Y);
        SceneObject grid = details.Grid((0, ActionHeight), columns: 2, name: "Actions");
        inventory.butEquip = Action(grid, "itemEquip", "Equip", inventory.EquipThisItemButton, KeyID.Btn_A);
        inventory.butUse = Action(grid, "itemUsable_use", "Use", inventory.UseItem, KeyID.Btn_A);
        inventory.butDrop = Action(grid, "itemDrop", "Drop", inventory.DropItemButton, KeyID.Btn_X);
        inventory.butDestroy = Action(
            grid,
            "ui_itemDestroy",
            "Destroy",
            inventory.DestroyWarningButton,
            KeyID.Btn_Y,
            ButtonKind.Danger
        );
        inventory.butDestroyAll = Action(
            grid,
            "ui_itemDestroyAll",
            "DestroyAll",
            inventory.DestroyALL_WarningButton,
            KeyID.Btn_Y,
            ButtonKind.Danger
        );
    }

    /// <summary>
    /// Ui.Button names the object after its caption and makes it 48 tall, so Named and Tall have to
    /// follow it to put their own values in place.
    /// </summary>
    static Button Action(
        SceneObject parent,
        string caption,
        string name,
        Action onClick,
        KeyID key,
        ButtonKind kind = ButtonKind.Plain
    ) => parent.Button(caption, onClick, kind).Named(name).Tall(ActionHeight).WorkedBy(key);
}
