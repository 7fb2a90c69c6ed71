/*
 * Builds the same hiring window for two uses, which differ in how it is closed and paid for.
 * Window makes the frame, the creature's figures and the list of effects, and gives back an empty
 * row for prices. BuildForRaid and BuildForShop then fill that row through Price and return the
 * HiringController that holds the labels.
 */
using static Hollowmark.Game.KeyIconData;

namespace Hollowmark.Content;

/// <summary>The window that offers a companion: a mercenary in a raid, or a pet in the shop.</summary>
public static class HiringScreen
{
    public static HiringController BuildForRaid(SceneObject canvas, GameManager session)
    {
        // The session's method takes a flag, so closing is wrapped in a lambda that passes false.
        HiringController panel = Window(canvas, () => session.ShowHiringScreen(false), out SceneObject prices);
        panel.txt_PriceGold = Price(prices, "coin", session.HiringBuy, KeyID.Btn_X);
        panel.txt_PriceGems = Price(prices, "gem", session.HiringBuyForGems, KeyID.Btn_Y);
        return panel;
    }

    public static HiringController BuildForShop(SceneObject canvas, ItemsShopManager shop)
    {
        HiringController panel = Window(canvas, shop.Button_CloseHiringScreen, out SceneObject prices);
        // The shop sells for gems only, so txt_PriceGold is not assigned here; code that fills the
        // panel must check for that.
        panel.PetsShopScreen = true;
        panel.txt_PriceGems = Price(prices, "gem", shop.WarningComplete, KeyID.Btn_A);
        return panel;
    }

    static HiringController Window(SceneObject canvas, Action onClose, out SceneObject prices)
    {
        // The caption is empty because the controller keeps the window's title label and can name
        // the creature there.
        UiWindow window = canvas.Window("Hiring", "", width: 760, onClose: onClose);
        window.CloseButton.PointerOnly();
        HiringController panel = window.Root.Add(
            new HiringController { txt_Title = window.TitleLabel, EffectGO = ItemWidgets.EffectRow().Object }
        );
        SceneObject top = window.Body.Row("Creature", gap: 20).Tall(184);
        panel.icon = top.Image(Art.Get("heroes/skill"), "Portrait").Sized(184, 184).Icon().Stretched();
        // The figures are added in the order in which the tuples below are evaluated, left to
        // right. Seven figures in two columns make three pairs, with the move speed alone at the
        // end.
        SceneObject figures = top.Grid((0, 40), columns: 2, name: "Figures").Growing();
        (panel.txt_Lvl, panel.txt_dmg) = (Figure("star"), Figure("sword"));
        (panel.txt_hp, panel.txt_def) = (Figure("heart"), Figure("shield"));
        (panel.txt_mp, panel.txt_spdFight) = (Figure("mana"), Figure("bolt"));
        panel.txt_spdMove = Figure("boot");
        panel.EffectsContainer = window.Body.Column("Effects", gap: 4);
        prices = window.Body.Row("Prices", gap: 24, Anchor.Center).Tall(64);
        return panel;

        Label Figure(string icon)
        {
            SceneObject row = figures.Row(icon);
            row.Icon(icon, 26);
            return row.Label(size: 19).OneLine().Growing();
        }
    }

    /// <summary>
    /// Adds one button that pays in the given currency and returns its text label, where the price
    /// goes. The currency is both the icon's name and part of the object's name, as in "Pay gem".
    /// </summary>
    static Label Price(SceneObject row, string currency, Action buy, KeyID padButton)
    {
        Button button = row.Button("", buy, icon: currency).Named("Pay " + currency).Sized(220, 56).PointerOnly();
        button.Hinted(padButton).Look = Skin.UndimmedLook;
        return button.TextLabel();
    }
}
