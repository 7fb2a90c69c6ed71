namespace Hollowmark.Game;

/// <summary>A square that shows one item: in the bag, on the hero, in a quick slot, in the chest or on the anvil.</summary>
public sealed class ItemCell : Component
{
    public Button? button;
    public Image frame = null!;
    public Image icon = null!;
    public Label count = null!;
    public Label price = null!;
    public SceneObject chosenMark = null!;

    /// <summary>The silhouette or lock of an empty slot.</summary>
    public Image placeholder = null!;

    public void Show(SO_Item? item, Color frameColor)
    {
        icon.Sprite = item?.Icon;
        icon.Color = Color.White;
        frame.Color = item != null ? frameColor : Color.Clear;
        count.Text = item is SO_ItemUsable { count: > 1 } stack ? $"{stack.count}" : "";
        price.Text = "";
        placeholder.Object.Active = item == null;
    }
}

/// <summary>The icon and title of an item, as one row of a list.</summary>
public sealed class ItemShortDataUI : Component
{
    public Image iconPreview = null!;
    public Label itemTitle = null!;

    public void Initialize(SO_Item item)
    {
        iconPreview.Sprite = item.Icon;
        itemTitle.Text = item.BaseTitle;
    }
}
