namespace Hollowmark.Game;

/// <summary>One of the two places on the anvil. Its item belongs to the forge until it is used up or given back.</summary>
public sealed class ForgeSlot : Component
{
    public SO_Item? item;
    public bool wasEquiped;
    public ItemCell cell = null!;
    public SceneObject hint = null!;
    public SceneObject effectIcons = null!;
    public EffectIcon effectIconTemplate = null!;

    public void Put(SO_Item? newItem, bool fromEquipment = false) => (item, wasEquiped) = (newItem, fromEquipment);

    /// <param name="mayWear">An item that came off the hero is put on again.</param>
    public void GiveBack(bool popup, bool mayWear = true)
    {
        if (item is not { } leaving || GameManager.Instance is not { } session)
            return;
        item = null;
        if (mayWear && wasEquiped && leaving is SO_ItemEquip equipment)
            session.Inventory.EquipItem(equipment);
        else
            session.Player_Mine()?.AddItem(leaving, showPoput: popup);
    }

    public void Draw()
    {
        cell.Show(item, GameManager.Instance!.Inventory.FrameColor(item));
        hint.Active = item == null;
        effectIcons.ClearRows();
        DrawItemEffects(item, effectIcons);
    }

    /// <summary>An icon for each effect of a piece of gear, or for a usable's effect without its time.</summary>
    void DrawItemEffects(SO_Item? shown, SceneObject effectsRootLocal)
    {
        if (shown is SO_ItemUsable { effect: { } buff })
            NewIcon().Init(buff, showTime: false);
        if (!ForgeOffer.IsImprovable(shown))
            return;
        foreach (ItemEffect effect in ((SO_ItemEquip)shown!).Effects)
            NewIcon().Init(effect);

        EffectIcon NewIcon() => effectIconTemplate.Spawn(parent: effectsRootLocal);
    }
}
