namespace Hollowmark.Game;

public sealed partial class ItemDrop
{
    const float OutlineAlpha = 0.55f;
    const int LargestPile = 100;

    static readonly Color[] OutlineByQuality =
    [
        Color.Clear,
        new(1, 0.5f, 0, OutlineAlpha),
        new(0.75f, 0.12f, 0, OutlineAlpha),
        new(0.6f, 0, 0.7f, OutlineAlpha),
        new(0.15f, 0.75f, 1, OutlineAlpha),
    ];

    public SpriteRenderer itemSprite = null!;

    /// <summary>A pool of light under rare equipment.</summary>
    public SpriteRenderer? glow;

    /// <summary>From the smallest pile to the largest.</summary>
    public List<Sprite> coinsSprites = [];

    /// <summary>Sets a gold drop's amount, and the pile that looks like it.</summary>
    public void UpgradeCoinsState(int newPrice)
    {
        Value = newPrice;
        int largest = coinsSprites.Count - 1;
        for (int i = 0; i < largest; i++)
        {
            if (Value > LargestPile - i * (LargestPile / largest))
            {
                itemSprite.Sprite = coinsSprites[largest - i];
                return;
            }
        }
    }

    /// <summary>Colours the outline and the glow by the quality that the item has now.</summary>
    public void DrawOutline()
    {
        int quality = item is SO_ItemEquip equipment && !recipe ? (int)equipment.Quality : 0;
        itemSprite.Outline = OutlineByQuality.ElementAtOrDefault(quality);
        if (glow != null && HoldsItem)
            glow.Color = itemSprite.Outline;
    }

    void ShowItem()
    {
        if (effect == DropEffect.ADD_TOWER_MOD && mod != null)
            itemSprite.Sprite = mod.modIcon;
        else if (item != null && !recipe)
            itemSprite.Sprite = item.Icon;
        DrawOutline();
    }
}
