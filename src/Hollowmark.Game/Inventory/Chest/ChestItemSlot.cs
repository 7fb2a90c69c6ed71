namespace Hollowmark.Game;

/// <summary>One cell of the storage chest: filled, empty or not bought yet.</summary>
public sealed class ChestItemSlot : Component
{
    public SO_Item? item;
    public bool locked;
    public ItemCell cell = null!;
    public Button GetItemButton = null!;
    public Image[] effectsList = [];
    public Sprite? LockSprite;
    public Sprite? EmptyEffectSprite;
    public Color ColorGet;
    public Color ColorEmpty;

    /// <summary>The cell's place in its chest.</summary>
    public int index;

    /// <summary>The cell's stored text could not be read when it was last loaded.</summary>
    bool unreadable;

    /// <summary>The live item that the cell's stored text describes, or none.</summary>
    public SO_Item? LoadItem(int index, string chestCustomID)
    {
        string text = Progress.ChestCell(chestCustomID, index).Value;
        SO_Item? loaded = ChestCellText.Read(text);
        unreadable = loaded == null && text != "";
        return loaded;
    }

    public void SaveItem(SO_Item item, int index, string chestCustomID)
    {
        TextKey cell = Progress.ChestCell(chestCustomID, index);
        string text = ChestCellText.Write(item);
        Log.Debug("s: " + text);
        cell.Value = text;
        Log.Debug("saved data: " + cell.Value);
        unreadable = false;
    }

    /// <summary>
    /// Shows the cell holding the item, or empty; an index of −1 keeps the cell's own. An empty cell stores nothing, except
    /// that a text which could not be read is kept: it may describe an item that a later build knows again.
    /// </summary>
    public void Initialize(SO_Item? held, int index, string chestCustomID)
    {
        if (index >= 0)
            this.index = index;
        (item, locked) = (held, false);
        Draw(held != null ? Texts.Pick("TAKE", "ЗАБРАТЬ") : Texts.Pick("STORE", "СЛОЖИТЬ"));
        if (held == null && !unreadable)
            Progress.ChestCell(chestCustomID, this.index).Value = "";
    }

    /// <param name="buyText">This is the next cell to buy.</param>
    public void InitializeLocked(bool buyText)
    {
        (item, locked) = (null, true);
        Draw(Texts.Pick("BUY", "КУПИТЬ"));
        GetItemButton.Object.Active = buyText;
    }

    public SO_Item? GetItem() => item;

    /// <summary>The cell's button: a locked cell offers itself for sale, an open one takes out or puts in.</summary>
    public void Btn_PutOrGetItem()
    {
        if (ChestContainer.Instance is not { } chest || Clock.RealTime < chest.waitDelay)
            return;
        if (locked)
            chest.ShowBuySlotWarning();
        else
            chest.BtnSlot_PutItem(index);
    }

    public void BuyNewCell() => Btn_PutOrGetItem();

    void Draw(string action)
    {
        cell.Show(item, GameManager.Instance!.Inventory.FrameColor(item));
        cell.placeholder.Sprite = locked ? LockSprite : null;
        GetItemButton.Object.Active = true;
        Label caption = GetItemButton.GetInChildren<Label>(includeInactive: true)!;
        (caption.Text, caption.Color) = (action, item != null || locked ? ColorGet : ColorEmpty);

        Sprite?[] pictures = item is SO_ItemEquip equipment
            ?
            [
                .. equipment.Effects.Select(effect => effect.Picture),
                .. Enumerable.Repeat(EmptyEffectSprite, SocketsShown(equipment)),
            ]
            : [];
        for (int i = 0; i < effectsList.Length; i++)
            (effectsList[i].Sprite, effectsList[i].Object.Active) = (pictures.ElementAtOrDefault(i), i < pictures.Length);
    }

    int SocketsShown(SO_ItemEquip equipment) => Math.Clamp(equipment.emptySlotsCount, 0, effectsList.Length);
}
