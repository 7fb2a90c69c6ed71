/*
 * Registers the templates for pickups: plain items, an event item, a tower mod, coins and orbs.
 * Register gives Add the data of a template and, where one is needed, a fill step. Add hands the
 * catalogue a callback that runs Build for the shared body, sets sounds, burst and glow, runs the
 * fill step and then attaches the saving and network parts. Place works from the other end: it
 * spawns the item template and puts a chosen item into it, so the item and the template must be
 * registered before it is called.
 */
using static Hollowmark.Game.ItemDrop.DropEffect;

namespace Hollowmark.Content;

/// <summary>The templates of what lies on the floor to be picked up.</summary>
public sealed class Drops : IContentModule
{
    const string Picture = "Picture";
    const float ItemScale = 0.62f;
    const int CoinPiles = 5;

    /// <summary>
    /// Keys are pairs of time and value, and both clips find their target by the child name
    /// Picture, which Build has to keep. The jump peaks at 0.5 at time 0.15, lands at 0.3 and makes
    /// a small second hop that ends with the clip at 0.42. The clip is made on first read and then
    /// shared by the templates.
    /// </summary>
    static Clip Jump =>
        field ??= new Clip(ItemDrop.JumpClip, 0.42)
            .ShiftY(Picture, (0, 0), (0.15, 0.5), (0.3, 0), (0.36, 0.08), (0.42, 0))
            .Scale(Picture, (0, 0.6), (0.15, 1.25), (0.3, 1));

    /// <summary>
    /// The shift is 0 at both ends, so the loop starts again without a jerk.
    /// </summary>
    static Clip Idle => field ??= new Clip(ItemDrop.IdleClip, 1.8).ShiftY(Picture, (0, 0), (0.9, 0.07), (1.8, 0)).Loop();

    /// <summary>
    /// Lays an item down in a scene that is being built. It is always that plain item, never a rare one or a blueprint.
    /// </summary>
    public static ItemDrop Place(SceneObject? parent, string itemName, Vec2 at)
    {
        SO_Item item = Items.Get(itemName);
        // The template comes without an item and with ITEM_TRASH as its effect, so both are set
        // from the item here. The drop gets a copy, not the object that Items.Get returned.
        ItemDrop drop = Catalogue.Require<ItemDrop>(SO_Item.DropTemplate).Spawn(at, angle: 0, parent);
        (drop.item, drop.effect, drop.wasLoaded) = (SO_Item.Copy(item), item.DropKind, true);
        drop.KeepLocal();
        return drop;
    }

    public void Register()
    {
        Add(SO_Item.DropTemplate, ITEM_TRASH, "item_get", Skin.Bone, HoldItems);
        Add("DropEVENT_crypt", EVENT, "item_get", Skin.Magic, drop => drop.item = Items.Get("cryptEndless"), glow: true);
        Add("_DropItemTowerMod", ADD_TOWER_MOD, "unlock", Skin.Magic, glow: true);

        Add("Drop_Coins", ADD_GOLD, "coin", Skin.Gold, drop => Pile(drop, 1));
        // The loop variable is new in each round, so a fill step that runs later still has its own
        // amount: Drop_Coins8 fills with 8 and Drop_Coins40 with 40.
        foreach (int coins in (int[])[8, 15, 25, 40])
            Add($"Drop_Coins{coins}", ADD_GOLD, "coins", Skin.Gold, drop => Pile(drop, coins));

        Add("Drop_EatHP", ADD_HP, "orb_health", Skin.Blood, drop => Orb(drop, "health", value: 10, price: 4), glow: true);
        Add("Drop_EatST", ADD_ST, "orb_mana", Skin.Mana, drop => Orb(drop, "mana", value: 10, price: 3), glow: true);
        Add("Drop_EatXP", ADD_XP, "orb", Skin.Gold, drop => Orb(drop, "experience", value: 1, price: 20), glow: true);
        Add("Drop_Gems", ADD_CRYSTALL, "gem", Skin.Venom, drop => Orb(drop, "gem", value: 1, price: 100), glow: true);
    }

    static void Add(
        string name,
        ItemDrop.DropEffect kind,
        string takeSound,
        Color color,
        Action<ItemDrop>? fill = null,
        bool glow = false
    ) =>
        Catalogue.AddTemplate(
            name,
            root =>
            {
                ItemDrop drop = Build(root, kind);
                drop.SFX_OnGet = [.. Sfx.Set(takeSound)];
                drop.OnGetObject = Twinkle(color);
                // Build gives a glow child to every drop, so a template without glow hides it with
                // a clear colour and the field is not null.
                drop.glow!.Color = glow ? color.WithAlpha(0.45f) : Color.Clear;
                // The fill step follows the common settings, so it can replace them, and precedes
                // the network wiring, which reads HoldsItem from the filled drop.
                fill?.Invoke(drop);
                root.Add(new SavingObject { path = name });
                NetWiring.Drop(root, holdsItem: drop.HoldsItem);
            }
        );

    static ItemDrop Build(SceneObject root, ItemDrop.DropEffect kind)
    {
        root.Layer = Layers.DropParent;
        root.Add(
            new Body
            {
                Mass = 0.012f,
                Drag = 5,
                FreezeRotation = true,
            }
        );
        root.Add(new CircleCollider { Radius = 0.15f, Bounciness = 0.4f });
        root.Add(new ClipPlayer(Jump, Idle));

        SceneObject picture = root.AddChild(Picture);
        picture.LocalScale = Vec2.One * ItemScale;
        var drop = new ItemDrop
        {
            effect = kind,
            itemSprite = picture.Add(new SpriteRenderer { SortingLayer = SortingLayer.Objects, Order = 2 }),
            glow = root.AddChild("Glow").Show("drops/glow", SortingLayer.Objects, order: 1),
            SFX_OnDrop = [.. Sfx.Set(kind == ADD_GOLD ? "coin_drop" : "item_drop_glass")],
            SFX_OnDestroy = [.. Sfx.Set("item_destroy")],
        };
        root.AddChild("Shadow").Show("drops/shadow", SortingLayer.Objects);

        // This trigger has a radius of 0.28 and its own layer, while the solid collider on the
        // root has 0.15. The reach can thus be changed without changing how the drop bounces.
        SceneObject reach = root.AddChild("Reach");
        reach.Layer = Layers.Drop;
        reach.Add(new CircleCollider { Radius = 0.28f, IsTrigger = true });
        reach.Add<ItemDrop_Trigger>();
        return root.Add(drop);
    }

    static void HoldItems(ItemDrop drop)
    {
        drop.Object.Attach(Fx.Glint());
        drop.RecipeBackground = SceneObject.Template(
            "Blueprint",
            sheet =>
            {
                sheet.Show("drops/blueprint", SortingLayer.Objects, order: 2);
                SceneObject drawing = sheet.AddChild("Drawing");
                drawing.LocalScale = Vec2.One * 0.7f;
                drawing.Add(new SpriteRenderer { SortingLayer = SortingLayer.Objects, Order = 3 });
            }
        );
    }

    static void Pile(ItemDrop drop, int coins)
    {
        drop.coinsSprites = [.. Enumerable.Range(1, CoinPiles).Select(size => Art.Get($"drops/coins{size}"))];
        // More than 10 coins start with the second picture: 1 and 8 take index 0, while 15, 25 and
        // 40 take index 1. The list has to be filled before this line indexes it.
        drop.itemSprite.Sprite = drop.coinsSprites[coins > 10 ? 1 : 0];
        drop.UpgradeCoinsState(coins);
    }

    static void Orb(ItemDrop drop, string picture, int value, int price)
    {
        (drop.itemSprite.Sprite, drop.Value, drop.PricePerUnit) = (Art.Get("drops/" + picture), value, price);
        drop.Object.AddChild("Pull").Add<MoveToPlayer>();
    }

    static SceneObject Twinkle(Color color) =>
        Fx.Effect(Fx.Shine("star", color).Bursts(6, speed: (1, 2.5f), life: (0.25f, 0.45f), size: (0.1f, 0.2f)));
}
