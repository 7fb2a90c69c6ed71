/*
 * Builds the storage chest's window, its grid of cells and the dialog for buying another cell. The
 * ChestContainer is created first, because the window and the buttons take its methods as
 * callbacks. It is then filled with the controls and attached to the window's root at the end,
 * when its fields are set.
 */
using static Hollowmark.Game.KeyIconData;

namespace Hollowmark.Content;

/// <summary>The window of a storage chest.</summary>
public static class ChestScreen
{
    const int Cells = 15;
    const int EffectsShown = 6;

    /// <summary>The container sits on the window's root, which the session shows.</summary>
    public static ChestContainer Build(SceneObject parent)
    {
        var chest = new ChestContainer
        {
            sfx_onShow = Sfx.Get("chest_open"),
            sfx_onHide = Sfx.Get("chest_close"),
            sfx_onBuyCell = Sfx.Get("buy"),
        };
        UiWindow window = parent.Window("Chest", ("Storage Chest", "Сундук"), width: 960, onClose: chest.HideChest);
        window.CloseButton.PointerOnly();
        window.BelowCounters();
        window.Controller.changeTimeScale_Hide = window.Controller.hideGoldAndGems = window.Controller.saveOnClose = true;
        chest.UI = window.Controller;

        SceneObject grid = window.Body.Grid((0, 178), columns: 5, name: "Cells");
        // Indexes run from 0 to 14 and fill three rows of five, and a slot's index equals its
        // place in the array.
        chest.slots = [.. Enumerable.Range(0, Cells).Select(index => BuildCell(grid, index))];
        BuildPurchase(window.Root, chest);
        return window.Root.Add(chest);
    }

    static ChestItemSlot BuildCell(SceneObject grid, int index)
    {
        SceneObject card = grid.Column($"Cell{index}", gap: 4).Backed(Skin.Card).Padded(10);
        ItemCell cell = card.Row("Item", align: Anchor.Center).Cell("Picture", 84);
        SceneObject effects = card.Row("Effects", gap: 2, Anchor.Center).Tall(24);
        // The button's action needs the slot, but the slot needs the button to be made first. The
        // lambda therefore captures this variable and reads it when clicked, by which time the
        // return below has assigned it.
        ChestItemSlot? slot = null;
        return slot = card.Add(
            new ChestItemSlot
            {
                index = index,
                cell = cell,
                effectsList = [.. Enumerable.Range(0, EffectsShown).Select(_ => effects.Icon(size: 22))],
                GetItemButton = card.Button("", () => slot!.Btn_PutOrGetItem()).Named("Action").Tall(40),
                LockSprite = Skin.Icon("lock"),
                EmptyEffectSprite = Art.Get("items/ui_socket"),
                ColorGet = Skin.Gold,
                ColorEmpty = Skin.Dim,
            }
        );
    }

    static void BuildPurchase(SceneObject parent, ChestContainer chest)
    {
        // The dialog hangs from the chest window's root, so it belongs to that window and not to
        // the screen around it.
        UiWindow window = parent.Window("BuyCell", ("Buy a new cell?", "Купить новую ячейку?"), width: 560);
        window.CloseButton.PointerOnly();
        SceneObject prices = window.Body.Row("Prices", gap: 16).Padded(new Insets(0, 12, 0, 4));
        chest.warningGO = window.Controller;
        chest.BtnSlot_Gold = prices.PriceButton("coin", KeyID.Btn_X, chest.BuySlot_Gold);
        // The price labels kept below are the captions of these two buttons, so a new price is
        // written straight onto its button.
        chest.BtnSlot_Gems = prices.PriceButton("gem", KeyID.Btn_Y, chest.BuySlot_Gems);
        (chest.PriceSlot_Gold, chest.PriceSlot_Gems) = (chest.BtnSlot_Gold.TextLabel(), chest.BtnSlot_Gems.TextLabel());
    }
}
