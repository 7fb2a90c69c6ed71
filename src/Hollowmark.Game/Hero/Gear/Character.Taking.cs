namespace Hollowmark.Game;

// An item's way into the hero's hands: onto a stack, onto the body, into the bag, or back to the floor.
public partial class Character
{
    static readonly Color RecipeColor = new(0.6f, 0.1f, 0.8f, 1);

    public void AddItem(SO_Item? item, Sound? SFX_OnGet = null, bool showPoput = false, bool wasCreatedInFortress = false)
    {
        if (GameManager.Instance is not { } session || item == null)
            return;
        var taken = ItemCopy(item);
        taken.wasCreatedInFortress |= wasCreatedInFortress;
        Cues.Play(SFX_OnGet, Position);
        if (showPoput)
            Cues.SharedText(Position, taken.InGameTitle, ColorOf(taken, session.Inventory), taken is SO_ItemEquip ? 1 : 1.2f);
        if (taken is SO_ItemEquip)
            session.showInvNew = Device.NewItem.Value = true;

        if (taken is SO_ItemUsable { passive: true, destroyOnUsePassive: true } boon)
            GrantPassive(boon, showPoput);
        else if (TryStack(taken) || (Device.AutoEquip.Value && TryWear(taken, session.Inventory)))
            return;
        else if (IsInventoryHasPlace())
            PutInBag(taken, showPoput);
        else
            session.Inventory.DropFunction(taken.CreateDrop(Position, randomOffset: true), 1);
    }

    /// <summary>Announces a recipe that the hero has learnt; a passive one works at once.</summary>
    public void AddRecipe(SO_Item item, Sound[]? SFX_OnGet)
    {
        if (SFX_OnGet is { Length: > 0 })
            Cues.Play(SFX_OnGet, Position);
        if (item is SO_ItemEquip)
            return;
        var title = item.TitleEN != "" ? Texts.Pick(item.TitleEN, item.TitleRU) : Texts.Get("trash_" + item.Name);
        if (CameraController.Instance?.cam != null)
            Cues.Text(Position, $"{Texts.Get("itemGetRecipe")}: {title}", RecipeColor, 2);
        if (item is SO_ItemUsable { passive: true } boon)
            AddEffect(boon.effect);
    }

    /// <summary>
    /// A live copy of a usable, armour, helmet, weapon, second-hand item or goods. Anything else (a ring, an amulet) comes
    /// to the hero already as a live item of its own, with its levels, and is kept as it is.
    /// </summary>
    public SO_Item ItemCopy(SO_Item item) =>
        item is SO_ItemUsable or SO_ItemBody or SO_ItemHead or SO_ItemWeapon or SO_ItemShield or SO_ItemTrash
            ? SO_Item.Copy(item)
            : item;

    public bool InventoryContainsItem(SO_Item? item) => item != null && inventory.Exists(held => held.Name == item.Name);

    static Color ColorOf(SO_Item item, InventoryManager bag) =>
        item switch
        {
            SO_ItemEquip equipment => QualityGrade.Of(equipment.Quality)?.Color ?? Color.White,
            SO_ItemTrash { Artifact: true } => bag.colorArtifacts,
            SO_ItemUsable usable => usable.passive ? bag.colorPassives : bag.colorUsables,
            _ => Color.White,
        };

    /// <summary>Of several passive items of one kind only the strongest works.</summary>
    void GrantPassive(SO_ItemUsable item, bool pop)
    {
        if (item.effect is not { } buff)
            return;
        var hasKind = ContainsEffects(buff, out var active);
        var weaker = active.FindAll(effect => effect.value < buff.value);
        weaker.ForEach(RemoveEffect);
        if (!hasKind || weaker.Count > 0)
            AddEffect(buff, pop);
    }

    bool TryStack(SO_Item item)
    {
        if (item is not SO_ItemUsable { passive: false })
            return false;
        var stack = inventory
            .OfType<SO_ItemUsable>()
            .FirstOrDefault(held => held.Name == item.Name && held.count < SO_ItemUsable.StackLimit);
        if (stack == null)
            return false;
        stack.count++;
        PIM?.UpdateSlots();
        return true;
    }

    bool TryWear(SO_Item item, InventoryManager bag)
    {
        // A two-handed weapon fills the second hand too, so a shield underfoot never disarms the hero.
        if (!Suits(item) || this.SlotFor(item) is not { } slot || this.Worn(this.Occupant(slot)) != null)
            return false;
        if (item is SO_ItemEquip equipment)
            bag.EquipItem(equipment);
        else
            this.PutOn(slot, item);
        PIM?.UpdateBuffsList();
        return true;
    }

    bool Suits(SO_Item item) =>
        item is SO_ItemWeapon weapon ? Weapon == null && weapon.weaponType == weaponType : this.CanWear(item);

    /// <summary>Lists this very item, whether or not there is room.</summary>
    internal void PutInBag(SO_Item item, bool pop)
    {
        inventory.Add(item);
        if (item is SO_ItemUsable { passive: true } charm)
            GrantPassive(charm, pop);
        else if (item is SO_ItemUsable { canAddInQuickSlots: true } usable && Array.IndexOf(usables, null) is >= 0 and var free)
        {
            usables[free] = usable;
            PIM?.UpdateSlots();
        }
    }
}
