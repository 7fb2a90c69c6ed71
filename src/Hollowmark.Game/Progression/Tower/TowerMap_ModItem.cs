/*
 * Shows one tower modifier as a row whose look is worked out afresh from the modifier's stored
 * state. Initialize must run first, since the other methods use the modifier and screen it keeps.
 * A press goes either to the buy button or to ChangeActiveState, and both the purchase and the
 * switch are handed to TowerMapManagerUI. Redraw then brings the row up to date.
 */
namespace Hollowmark.Game;

/// <summary>A row of the tower's modifier list. Pressing it offers to buy the modifier, or switches one that is bought.</summary>
public sealed class TowerMap_ModItem : Component
{
    public Button Control = null!;
    public Image image_modIcon = null!;
    public Image image_background = null!;
    public Label text_modTitle = null!;
    public Label text_modDescription = null!;
    public Label text_modScore = null!;
    public Label text_price = null!;
    public Toggle toggle_modActive = null!;
    public Button btn_buyMod = null!;
    public Color color_enabled;
    public Color color_disabled;
    public Color colorBack_enabled;
    public Color colorBack_disabled;

    TowerMod _tempMod = null!;
    TowerMapManagerUI _tempTowerMap = null!;

    public TowerMap_ModItem Initialize(TowerMapManagerUI TowerMap, TowerMod mod)
    {
        (_tempTowerMap, _tempMod, Object.Name) = (TowerMap, mod, mod.modType.ToString());
        image_modIcon.Sprite = mod.modIcon;
        text_modTitle.Text = mod.Title.ToUpperInvariant();
        text_modDescription.Text = mod.Description;
        text_modScore.Text = $"+{mod.modScoreValue}%";
        // The price is 25 gems per percent of score, so a +10% modifier shows 250; one available
        // by default shows 0.
        text_price.Text = mod.gemsPrice.ToString();
        Redraw();
        return this;
    }

    public void Press()
    {
        if (_tempMod.IsBuyed())
            ChangeActiveState();
        else
            btn_buyMod.Click();
    }

    public void ChangeActiveState()
    {
        // Switching a modifier on can switch off its rivals, but only this row is redrawn here.
        _tempTowerMap.ModScreen_ChangeActive(_tempMod);
        Redraw();
    }

    public void BuyMod() => _tempTowerMap.ModWarning_Show(_tempMod);

    public TowerMod GetMod() => _tempMod;

    public void Redraw()
    {
        bool bought = _tempMod.IsBuyed();
        // Reads the setup screen's edit copy, so the row shows a switch not yet committed, while
        // ownership comes from the lasting state.
        bool on = _tempMod.isActive(temp: true);
        (toggle_modActive.Object.Active, btn_buyMod.Object.Active) = (bought, !bought);
        toggle_modActive.SetQuietly(on);
        btn_buyMod.Interactable = _tempMod.CanBuy();
        text_price.Color = _tempMod.CanBuy() ? Color.Yellow : Color.Red;
        image_modIcon.Color = on ? Color.White : Color.Grey;
        (text_modTitle.Color, image_background.Color) =
            !bought ? (Color.Grey, colorBack_disabled * Color.Grey)
            : on ? (color_enabled, colorBack_enabled)
            : (color_disabled, colorBack_disabled);
    }
}
