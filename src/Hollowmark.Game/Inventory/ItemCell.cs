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

    /// <summary>How far the icon stands in from the cell's edge when the item has no frame of its own.</summary>
    public float iconInset;

    /// <summary>The cell shows a worn item, whose own frame is drawn twice as wide.</summary>
    public bool worn;

    /// <param name="customBorder">The width of the item's own frame, which sets its icon that much in; −1 for none.</param>
    public void Show(SO_Item? item, Color frameColor, int customBorder = -1)
    {
        float inset = customBorder == -1 ? iconInset : customBorder * (worn ? 2 : 1);
        UiRect.Of(icon.Object).Size = new Vec2(-2 * inset, -2 * inset);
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

/// <summary>A small square that shows a piece of equipment's icon in the picture on its own object.</summary>
public sealed class InvSlot : Component
{
    public Image icon = null!;
    public SO_ItemEquip? item;

    public void DisplaySlot() => icon.Sprite = item?.Icon;

    protected override void OnCreate() => icon ??= Require<Image>();
}

/// <summary>A quick slot's square: the usable, its count and its cooldown, for the hero it finds in the scene.</summary>
public sealed class UsableSlot : Component
{
    public Image icon = null!;
    public Image cd = null!;
    public Label countText = null!;
    public Button SlotBtn = null!;
    public float curCD;
    public SO_ItemUsable? curItem;
    public Character? character;

    protected override void OnFrame() => character ??= Scenes.Find<Character>();
}
