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

    public void Initialize(SO_Item? held)
    {
        (item, locked) = (held, false);
        Draw(held != null ? Texts.Pick("TAKE", "ЗАБРАТЬ") : Texts.Pick("STORE", "СЛОЖИТЬ"));
    }

    /// <param name="buyText">This is the next cell to buy.</param>
    public void InitializeLocked(bool buyText)
    {
        (item, locked) = (null, true);
        Draw(Texts.Pick("BUY", "КУПИТЬ"));
        GetItemButton.Object.Active = buyText;
    }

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
