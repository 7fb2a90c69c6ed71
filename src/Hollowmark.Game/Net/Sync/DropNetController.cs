namespace Hollowmark.Game;

/// <summary>
/// Shows a drop to the partner as an equal item, and removes it for both when it is picked up. Its owner decides who has it:
/// its own pick-up is at once, the partner's is a request that the first to ask wins.
/// </summary>
public sealed class DropNetController
    : EntityEventListener<IDropState>,
        INetListener<Event_OnGetItem>,
        INetListener<Event_GetItemGranted>
{
    /// <summary>Set on item drops: the partner rebuilds the item from the state. Coins and spheres are all in their template.</summary>
    public bool loadState;

    [field: Transient]
    public ItemDrop drop => field ??= Require<ItemDrop>();

    bool HoldsItem => ItemDrop.CarriesItem((ItemDrop.DropEffect)state.Type);

    /// <summary>What the partner's drop gives this hero once its owner has said yes.</summary>
    Action? reward;

    public override void Attached()
    {
        state.DropTransform.Bind(Object);
        if (IsOwner)
        {
            Run(WriteData());
            drop.DrawOutline();
            GameManager.Instance.OrNull()?.allItems.Add(drop);
            return;
        }
        state.AddCallback(nameof(state.Value), () => drop.UpgradeCoinsState(state.Value));
        if (loadState)
        {
            ReadData();
            state.AddCallback(nameof(state.ItemPath), ReadData);
        }
        state.AddCallback(nameof(state.isPlayerDrop), OnChangeIsPlayerDrop);
        state.AddCallback(nameof(state.Count), ApplyDetails);
        state.AddCallback(nameof(state.emptySlots), OnChangeEmptySlots);
        state.AddCallback(nameof(state.upgradeProgress), OnChangeUpgradeProgress);
        state.AddCallback(nameof(state.removedEffectsCount), OnChangeRemovedCount);
        state.AddCallback(nameof(state.wasCreatedInFortress), OnChangeWasCreatedInFortress);
    }

    /// <summary>The owner announces its own pick-up, and removes the drop in the next frame.</summary>
    public void OnGetItem()
    {
        if (!IsAttached)
        {
            Object.Active = false;
            return;
        }
        var pickUp = Event_OnGetItem.Create(entity);
        pickUp.IsRecipe = state.isRecipe;
        pickUp.Send();
    }

    /// <summary>Asks the owner for the partner's drop. The reward comes only with its yes; a drop taken first never gives it.</summary>
    public void Ask(Action granted)
    {
        reward = granted;
        var ask = Event_OnGetItem.Create(entity, EntityTargets.OnlyOwner);
        ask.IsRecipe = state.isRecipe;
        ask.Send();
    }

    public void OnEvent(Event_OnGetItem evnt)
    {
        if (evnt.FromSelf)
        {
            Net.Destroy(Object);
            return;
        }
        bool blueprint = evnt.IsRecipe && state.isRecipe && drop.item != null;
        if (IsOwner && !drop.GiveAway())
            return;
        // A blueprint that either of them picks up is learned by both.
        if (blueprint)
            ItemDrop.GetRecipe(drop.item!);
        if (!IsOwner)
            return;
        Event_GetItemGranted.Create(entity, EntityTargets.EveryoneExceptOwner).Send();
        Net.Destroy(Object);
    }

    public void OnEvent(Event_GetItemGranted evnt)
    {
        var granted = reward;
        reward = null;
        granted?.Invoke();
    }

    /// <summary>Whoever spawns a drop fills it, and rolls its quality, in the same frame.</summary>
    IEnumerator<Wait> WriteData()
    {
        yield return Wait.EndOfFrame;
        state.Value = drop.Value;
        if (drop.item is not { } item)
            yield break;
        state.ItemPath = item.savingObjectPath;
        state.Type = (int)drop.effect;
        state.isPlayerDrop = drop.isPlayerDrop;
        state.wasCreatedInFortress = item.wasCreatedInFortress;
        if (item is SO_ItemUsable usable)
            state.Count = usable.count;
        if (item is not SO_ItemEquip equipment)
            yield break;
        state.Quality = (int)equipment.Quality;
        state.Effects.Fill(DungeonSaving.GetEffects(equipment));
        state.upgradeProgress = equipment.upgradeProgress;
        state.emptySlots = equipment.emptySlotsCount;
        state.removedEffectsCount = equipment.removedEffectsCount;
    }

    void ReadData()
    {
        if (!HoldsItem || Catalogue.Load<SO_Item>(state.ItemPath) is not { } definition)
            return;
        if (drop.item != null && drop.item.savingObjectPath == definition.savingObjectPath)
            return;
        drop.InitRPC(definition.savingObjectPath, drop.Value, (ItemDrop.DropEffect)state.Type);
        Get<SavingObject>()?.path = definition.savingObjectPath;
        if (drop.item is SO_ItemEquip equipment)
        {
            var effects = state.Effects.ToTexts().TakeWhile(effect => !string.IsNullOrWhiteSpace(effect)).Distinct();
            drop.item = DungeonSaving.SetOnlyEffects(equipment, state.Quality, [.. effects]);
            drop.DrawOutline();
        }
        ApplyDetails();
    }

    // Details that come before the item are not lost: reading the item applies them all, so nothing waits for it.
    void ApplyDetails()
    {
        OnChangeIsPlayerDrop();
        OnChangeWasCreatedInFortress();
        if (drop.item is SO_ItemUsable usable)
            usable.count = Math.Max(state.Count, 1);
        OnChangeUpgradeProgress();
        OnChangeEmptySlots();
        OnChangeRemovedCount();
        if (drop.item != null)
            OnRecipeChange();
    }

    void OnChangeIsPlayerDrop() => drop.isPlayerDrop = state.isPlayerDrop;

    void OnChangeWasCreatedInFortress() => drop.item?.wasCreatedInFortress = state.wasCreatedInFortress;

    void OnChangeUpgradeProgress() => (drop.item as SO_ItemEquip)?.upgradeProgress = state.upgradeProgress;

    void OnChangeEmptySlots() => (drop.item as SO_ItemEquip)?.emptySlotsCount = state.emptySlots;

    void OnChangeRemovedCount() => (drop.item as SO_ItemEquip)?.removedEffectsCount = state.removedEffectsCount;

    void OnRecipeChange()
    {
        if (state.isRecipe && !drop.recipe)
            drop.SetAsRecipe();
    }
}
