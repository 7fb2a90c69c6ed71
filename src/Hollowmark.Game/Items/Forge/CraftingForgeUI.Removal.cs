/*
 * Takes an effect off the first slot's item for gems, in two steps. TryRemoveEffect checks the
 * conditions and stores the effect's index, the warning shows the price, and RemoveEffect_Confirm
 * removes what that index points at. Confirming and cancelling both end in RemoveEffect_Hide,
 * which gives input back to the forge.
 */
namespace Hollowmark.Game;

public sealed partial class CraftingForgeUI
{
    const int EnchanterLevelForRemoval = 2;

    public HMUI_Controller removeWarning_UI = null!;
    public ItemEffectContainer removeWarning_effectPreview = null!;
    public Button removeWarning_Buy = null!;
    public Sound? sfx_onRemoveEffect;

    int removeEffect_tempIndex = -1;

    /// <summary>Asks whether to take an effect off the first slot's item.</summary>
    public void TryRemoveEffect(ItemEffect effect)
    {
        if (!CanRemove(effect) || first.item is not SO_ItemEquip item)
            return;
        // Effects are matched by path, so with two of the same path the first is taken; -1 means
        // the item holds none and no warning opens.
        removeEffect_tempIndex = item.Effects.ToList().FindIndex(held => held.path == effect.path);
        if (removeEffect_tempIndex >= 0)
            RemoveEffect_ShowWarning(effect);
    }

    /// <summary>Shows the effect and its price in gems, and waits for the answer.</summary>
    public void RemoveEffect_ShowWarning(ItemEffect? effect)
    {
        int price = first.item is SO_ItemEquip item ? ForgePrice.OfRemoval(item) : 0;
        removeWarning_UI.Show();
        if (effect != null)
            removeWarning_effectPreview.Initialize(effect, multipleEffect: true, showTooltip: false);
        ShowPrice(removeWarning_Buy, price, effect != null && price > 0 && Gems >= price);
        UiFocus.Selected = null;
        Play(sfx_onHide);
    }

    public void RemoveEffect_Confirm()
    {
        if (first.item is not SO_ItemEquip item)
        {
            Log.Error("CANT REMOVE EFFECT: ITEM IS NULL OR NOT EQUIPMENT!");
            return;
        }
        if (removeEffect_tempIndex < 0 || removeEffect_tempIndex >= item.EffectsCount)
        {
            Log.Error($"CANT REMOVE EFFECT: INDEX IS WRONG! Index: {removeEffect_tempIndex}");
            return;
        }
        item.RemoveEffectAt(removeEffect_tempIndex);
        // The charge must come before removedEffectsCount grows, as the price is 25 times that
        // count plus 50: a first removal costs 50, the next 75.
        GM.AddCrystall(-ForgePrice.OfRemoval(item));
        GM.ForceUpdateGoldAndGems();
        item.emptySlotsCount++;
        item.removedEffectsCount++;
        RemoveEffect_Hide();
        Stats.Add(StatisticTypesChilds.crafting_removedEffects);
        Play(sfx_onRemoveEffect);
    }

    /// <summary>
    /// The input pause set here keeps the key press that closed the warning from also reaching the
    /// forge window.
    /// </summary>
    public void RemoveEffect_Hide()
    {
        removeWarning_UI.Hide();
        UpdateStats();
        TakeKeysBack(first, InputPause);
    }

    /// <summary>
    /// The type check comes first because the cast in the last condition relies on it. Innate
    /// effects are refused.
    /// </summary>
    bool CanRemove(ItemEffect effect) =>
        ForgeOffer.IsImprovable(first.item)
        && second.item == null
        && Progress.Building("campForgeEnchanter").Value >= EnchanterLevelForRemoval
        && ((SO_ItemEquip)first.item!).InnateEffects.All(innate => innate.path != effect.path);

    void ReadRemovalKeys(InputActions.UIActions keys)
    {
        if (keys.Cancel.Triggered)
            RemoveEffect_Hide();
        else if (keys.Btn_Y.Triggered)
            removeWarning_Buy.Click();
    }
}
