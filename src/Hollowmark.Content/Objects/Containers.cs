/*
 * Defines the breakable and openable objects by name, from barrels and chests to barricades and
 * holiday pieces. Register calls one method for each group, and each Define pairs a name with a
 * builder that starts from Breakable and chains loot, spawns or a lid onto it. Chests share
 * BuildChest, with Chest adding priced loot and SampleCase a fixed number of items. Pieces that
 * need more than a chain have their own Build method, which changes what Breakable set up and so
 * must run after it.
 */
using static Hollowmark.Content.ObjectKit;

namespace Hollowmark.Content;

/// <summary>Barrels, chests, stands and everything else that is there to be broken or opened.</summary>
sealed class Containers : IContentModule
{
    /// <summary>
    /// Each swap is "from&gt;to", and swaps are parted by spaces. Gilded replaces two greys while
    /// the four below all replace the same three browns, so Gilded can be joined to any of them,
    /// but two of those would compete for the same colours.
    /// </summary>
    const string Gilded = "#8794a8>#e0a83c #d5dde6>#fbe38a";
    const string Ebony = "#5a3826>#2a2636 #8a5a33>#403b4e #b9834d>#7a7484";
    const string Violet = "#5a3826>#47306b #8a5a33>#7b5aa6 #b9834d>#b79be0";
    const string Crimson = "#5a3826>#56162b #8a5a33>#8c2333 #b9834d>#d1443c";
    const string Azure = "#5a3826>#27406e #8a5a33>#3f7fd1 #b9834d>#5fd0e0";

    /// <summary>
    /// These are properties, not fields: each read gathers a new list, so one container's list is
    /// not shared with the next.
    /// </summary>
    static List<SO_Item> Provisions => [.. Loot.Food, .. Loot.Potions, .. Loot.Scraps];
    static List<SO_Item> Stores => [.. Loot.Supplies, .. Loot.Scraps, .. Loot.Ingots];
    static List<SO_Item> Treasure => [.. Loot.Equipment, .. Loot.Supplies, .. Loot.Valuables, .. Loot.Gems];

    /// <summary>
    /// Each read makes a new collider, because a collider is added to one object and must not be
    /// passed round among several.
    /// </summary>
    static BoxCollider Square => new() { Size = (0.75f, 0.75f) };
    static BoxCollider Fence => new() { Size = (0.35f, 1) };
    /// <summary>
    /// The offset is the same ByTheWall that Displays uses, which keeps the collider and the shown
    /// items on the same side.
    /// </summary>
    static BoxCollider AgainstWall => new() { Size = (0.4f, 0.9f), Offset = ByTheWall };

    public void Register()
    {
        AddStores();
        AddChests();
        AddWallPieces();
        AddObstacles();
        AddSeasonal();
    }

    static void AddStores()
    {
        Define(
            "Barrel",
            root => root.Breakable("barrel", Stuff.Wood, hp: 2).Holds(14, Provisions).Releases("Rat", chance: 0.04f)
        );
        // Poisonous leaves the loot alone, so the venoms from Holds still apply beside the poison
        // burst.
        Define(
            "BarrelAlt",
            root => root.Breakable("barrel_venom", Stuff.Wood, hp: 2).Holds(18, Loot.Venoms).Poisonous(range: 1.3f)
        );
        Define("Box", root => root.Breakable("box", Stuff.Wood, hp: 2, Square).Holds(16, Stores));
        Define("Box2", root => root.Breakable("box_stack", Stuff.Wood, hp: 3, Square).Holds(22, Provisions));
        Define("Box3", root => root.Breakable("box_banded", Stuff.Wood, hp: 4, Square).Holds(60, [.. Stores, .. Loot.Weapons]));
        Define(
            "Jug",
            root => root.Breakable("jug", Stuff.Clay, hp: 1, new CircleCollider { Radius = 0.26f }).Holds(10, Loot.Potions)
        );
        Define(
            "Table",
            root => root.Breakable("table", Stuff.Wood, hp: 3, new BoxCollider { Size = (0.92f, 0.62f) }).Holds(16, Loot.Food)
        );
        // Breaking it can do two separate things: drop loot from Holds, and let out a ghost four
        // times in a hundred.
        Define(
            "CryptBowl",
            root =>
                root.Breakable("urn", Stuff.Stone, hp: 2).Holds(24, [.. Loot.Bones, .. Loot.Valuables]).Releases("Ghost", 0.04f)
        );
        Define(
            "SkullsPit",
            root => root.Breakable("skulls", Stuff.Bone, hp: 2).Holds(14, Loot.Bones).Releases("Skeleton", chance: 0.2f)
        );
        Define("Coffin", BuildCoffin);
    }

    static void AddChests()
    {
        // The item count reaches Rich, which turns 2 into at most two drops, one of them at most
        // from the "other" group. For Chest3, 4 becomes four and three.
        Chest("Chest0", "lid_plain", null, price: 110, items: 2, () => Treasure, "Drop_Coins8");
        Chest("Chest1", "lid_iron", null, price: 170, items: 3, () => Treasure, "Drop_Coins8", "Drop_Coins15");
        Chest("Chest2", "lid_studded", Crimson, price: 240, items: 3, () => Treasure, "Drop_Coins15", "Drop_Coins25");
        Chest(
            "Chest3",
            "lid_jewel",
            $"{Azure} {Gilded}",
            price: 320,
            items: 4,
            () => [.. Treasure, .. Loot.Rings],
            "Drop_Coins25"
        );
        Chest(
            "Chest4",
            "lid_skull",
            $"{Ebony} {Gilded}",
            price: 450,
            items: 4,
            () => [.. Loot.Equipment, .. Loot.Relics],
            "Drop_Coins40"
        );
        Chest("ChestArts", "lid_rune", Violet, price: 300, items: 1, () => [.. Loot.Artifacts, .. Loot.Scrolls], "Drop_Coins15");
        Chest("ChestArts2", "lid_rune", $"{Ebony} {Gilded}", price: 500, items: 2, () => Loot.Artifacts, "Drop_Coins25");
        Chest("Chest_OnlyRings", "lid_ring", $"{Crimson} {Gilded}", price: 400, items: 1, () => Loot.Rings, "Drop_Coins15");
        // These go through SampleCase, so they have no price and no coin names.
        SampleCase("ChestDEV_ingots", () => Loot.Ingots);
        SampleCase("ChestDEV_stones", () => Loot.Gems);
        SampleCase("ChestDEV_manyItems", () => Loot.Everything);
    }

    /// <summary>A chest of the testing hall, which holds many of a kind.</summary>
    static void SampleCase(string name, Func<List<SO_Item>> loot) =>
        Define(
            name,
            root =>
            {
                // One number serves as the minimum and as both caps. The list is set directly and
                // Holds is not called, so its limit of one item is never applied.
                const int Samples = 12;
                Container chest = BuildChest(root, "lid_plain", Azure);
                (chest.itemsList, chest.itemDrop100persent) = (loot(), true);
                chest.minDropItems = chest.maxTrashDrop = chest.maxOtherDrop = Samples;
            }
        );

    /// <summary>
    /// Loot comes as a function, so the list is gathered when the builder runs and not while
    /// Register is listing the chests. Holds must stay before Rich, or it would put the limit back
    /// to one.
    /// </summary>
    static void Chest(
        string name,
        string lid,
        string? swaps,
        float price,
        int items,
        Func<List<SO_Item>> loot,
        params string[] coins
    ) => Define(name, root => BuildChest(root, lid, swaps).Holds(price, loot(), coins).Rich(items));

    static Container BuildChest(SceneObject root, string lid, string? swaps = null)
    {
        // The body is drawn open and the lid is a separate picture laid over it, so both take the
        // same swaps to match.
        Container chest = root.Breakable("chest_open", Stuff.Wood, hp: 5, new BoxCollider { Size = (0.62f, 0.86f) }, swaps);
        // Traps cannot break a chest.
        chest.canBeDestroyedByTrap = false;
        // Here "chest_open" is a sound, though the body's drawing has the same name. Lidded
        // returns the opening component, whose object holds "Lid"; the glint is attached there and
        // not to the chest, so it belongs to the lid.
        chest.Lidded(lid, Stuff.Wood, "chest_open", swaps).Object.Child("Lid")!.Attach(Fx.Glint());
        return chest;
    }

    static void BuildCoffin(SceneObject root)
    {
        Container coffin = root.Breakable("coffin_open", Stuff.Stone, hp: 5, new BoxCollider { Size = (0.6f, 1) });
        // Holds sets maxSumDrop to 1 and the next line raises it to 2, so the two cannot change
        // places.
        coffin.Holds(70, [.. Loot.Bones, .. Loot.Valuables, .. Loot.Weapons], "Drop_Coins8", "Drop_Coins15");
        (coffin.coffin, coffin.dropItemsOnDestroy, coffin.maxSumDrop) = (true, false, 2);
        UO_OpenContainer lid = coffin.Lidded("lid_coffin", Stuff.Stone, "stone_slide");
        // This spawn belongs to the lid's opening component. It is separate from the container's
        // own spawn on breaking, which Releases would fill and the coffin leaves unset.
        lid.altSpawn_chance = 0.35f;
        lid.altSpawn_objects =
        [
            new()
            {
                // Templates are looked up by name in the catalogue while the coffin is being
                // built.
                gameObject = Catalogue.Template("Skeleton"),
                chance = 5,
                maxCount = 1,
                rotateToTarget = true,
            },
            new()
            {
                gameObject = Catalogue.Template("Spider1"),
                chance = 3,
                maxCount = 2,
                rotateToTarget = true,
            },
            new()
            {
                gameObject = Catalogue.Template("Puddle"),
                chance = 2,
                maxCount = 2,
                autoDestroyTimer = 12,
            },
        ];
    }

    static void AddWallPieces()
    {
        // A single place makes both the minimum and the maximum one, so the rack is set to drop
        // exactly one weapon.
        Define("StandOnWall", root => root.Breakable("rack", Stuff.Wood, hp: 3, AgainstWall).Holds(90, Loot.Weapons).Displays(0));
        // Two places, 0.18 above and below the middle, allow one or two items.
        Define(
            "StandOnWallLow",
            root => root.Breakable("shelf", Stuff.Wood, hp: 2, AgainstWall).Holds(25, Provisions).Displays(-0.18f, 0.18f)
        );
        // Without Displays or Rich it keeps the limit of one item from Holds.
        Define(
            "CupboardOnWall",
            root => root.Breakable("cupboard", Stuff.Wood, hp: 3, AgainstWall).Holds(60, [.. Loot.Scrolls, .. Loot.Potions])
        );
        Define("DecorOnWallHide", BuildHidingPlace);
        Define("OnWall_BeamDD", BuildBeam);
        Define("DestrWall_Catacombs", root => BuildCrackedWall(root, Themes.Catacombs));
    }

    static void BuildHidingPlace(SceneObject root)
    {
        // The collider is a thin strip from -0.51 to -0.39 across and 0.4 high, at the left edge
        // of the tile.
        Container cache = root.Breakable(
            "loose_brick",
            Stuff.Stone,
            hp: 1,
            new BoxCollider { Size = (0.12f, 0.4f), Offset = (-0.45f, 0) }
        );
        cache.Holds(60, Loot.Valuables, "Drop_Coins15");
        (cache.hide, cache.canBeDestroyedByTrap, cache.getDamageOnlyIfClose, root.Tag) = (true, false, true, Tags.HiddenObject);
        // Replaces the stone breaking sound that Breakable chose; the sound of a hit stays as it
        // was.
        cache.DestroySoundsArray = Sfx.Set("secret");
        // Breakable adds an obstacle to everything it builds. This piece lies in the wall's edge,
        // so its obstacle is switched off.
        root.Require<PathFindingObstacle>().Enabled = false;
    }

    static void BuildBeam(SceneObject root)
    {
        // The container sits on a child, so it is "Prop" that gets the collider and the
        // destructible layer. DestroyParent makes the root go with it, and the root carries the
        // part that acts on the wall.
        root.AddChild("Prop")
            .Breakable("beam", Stuff.Wood, hp: 3, new BoxCollider { Size = (0.5f, 0.35f), Offset = (-0.2f, 0) })
            .DestroyParent = true;
        root.Add(
            new DestroyWall_Beam
            {
                range = 1.3f,
                particlesOnDestroy = Fx.Dust(size: 3),
                spawnOnDestroy = [SceneObject.Template("Rubble", rubble => rubble.Decal("wreck_stone"))],
            }
        );
    }

    /// <summary>
    /// A block of a dungeon's wall that gives way to a few blows. Only its cracks tell it from the wall, and its shade on the
    /// floor from a cracked flagstone.
    /// </summary>
    public static void BuildCrackedWall(SceneObject root, DungeonTheme theme)
    {
        // The collider fills the whole tile, as a block of wall does. The damage sprites are
        // replaced on the next line, with the deeper cracks filed under 2, half of the 4 hp.
        Container wall = root.Breakable("cracks", Stuff.Stone, hp: 4, new BoxCollider { Size = Vec2.One });
        (wall.canBeDestroyedByTrap, wall.damageSprites) = (false, [new(2, Drawing("cracks_deep"))]);
        // Breakable's picture is found by the name Face and moved from its usual layer to the
        // masonry's, so that the cracks are sorted with the wall.
        SpriteRenderer cracks = root.Child(Face)!.Require<SpriteRenderer>();
        (cracks.SortingLayer, cracks.Order) = (Masonry.Layer, Masonry.CracksOrder);
        cracks.Object.Tag = Tags.HiddenObject;
        cracks.Object.Add(new HiddenObjectAltSprite { customSprite = Drawing("cracks_deep") });
        // The block is drawn with the theme's own wall picture, so it matches its neighbours. The
        // shade below uses the same picture in half-clear black, one order lower and shifted right
        // and down, so only its edge shows past the block.
        root.AddChild(Generation.WallBlock)
            .Add(
                new SpriteRenderer
                {
                    Sprite = theme.Wall.Icon,
                    SortingLayer = Masonry.Layer,
                    Order = Masonry.Order,
                }
            );
        // Among flagstones that have cracks of their own, the block's shade on the floor says that it stands up.
        root.AddChild(Generation.BlockShade, (0.12f, -0.14f))
            .Add(
                new SpriteRenderer
                {
                    Sprite = theme.Wall.Icon,
                    Color = Color.Black.WithAlpha(0.5f),
                    SortingLayer = Masonry.Layer,
                    Order = Masonry.Order - 1,
                }
            );
        // The shadow is as large as the collider, a full tile, so the block stops light as it
        // stops movement.
        root.Add(ShadowCaster.Box(1, 1));
        root.Add<ChangeFloorMap>();
    }

    static void AddObstacles()
    {
        // Barricades never call Holds, so no loot list is given. These two may bar an arch, while
        // the spiked ones set canAntiBarricadeArch instead.
        Define("Barricade", root => root.Breakable("barricade", Stuff.Wood, hp: 5, Fence).canBarricadeArch = true);
        Define("BarricadeSingle", root => root.Breakable("barricade_single", Stuff.Wood, hp: 2, Fence).canBarricadeArch = true);
        Define("BarricadeSpikes", root => BuildSpikedBarricade(root, hp: 8, swaps: null));
        // Same builder with half the hp, and the grey of the points swapped for a wood brown.
        Define("BarricadeSpikesWooden", root => BuildSpikedBarricade(root, hp: 4, swaps: "#8794a8>#b9834d"));
        Define("DoorDestr", BuildNailedDoor);
        Define("RockObj1", root => root.Breakable("rock", Stuff.Stone, hp: 6).Holds(12, Loot.Gems));
        Define(
            "RockDirtDung",
            root => root.Breakable("stalagmites", Stuff.Stone, hp: 4).Holds(20, [.. Loot.Ingots, .. Loot.Gems])
        );
        Define(
            "TreeStump",
            root => root.Breakable("stump", Stuff.Wood, hp: 5).Holds(10, Loot.Food).Releases("Spider1", chance: 0.08f)
        );
    }

    static void BuildSpikedBarricade(SceneObject root, float hp, string? swaps)
    {
        Container barricade = root.Breakable("barricade_spikes", Stuff.Wood, hp, Fence, swaps);
        (barricade.canAntiBarricadeArch, barricade.canBeDestroyedByTrap) = (true, false);
        // The zone is 0.6 wide against the fence's 0.35, so the points reach 0.125 past it on
        // either side. Along its length it stops 0.1 short of each end.
        root.Zone("Points", size: (0.6f, 0.8f)).Add(Traps.Named(new TrapSpikesTrigger(), "Barricade", "barricade_spikes"));
    }

    static void BuildNailedDoor(SceneObject root)
    {
        // Both swaps lead to the same dull brown, so the wood and the fittings of the door become
        // one colour.
        root.Breakable("door", Stuff.Wood, hp: 3, new BoxCollider { Size = (0.24f, 1) }, "#8a5a33>#6b5a48 #e0a83c>#6b5a48");
        // The board is a child of the door's picture, drawn one order above it and turned 12
        // degrees to look nailed on askew.
        root.Child(Face)!.Picture("barricade_single", "Board", order: 1).Object.LocalAngle = 12;
        root.Add(ShadowCaster.Box(0.1f, 1));
    }

    static void AddSeasonal()
    {
        Define("Pumpkin", root => root.Breakable("pumpkin", Stuff.Pulp, hp: 1).Holds(16, Loot.Food));
        Define("HalloweenPumpkin", root => Lantern(root, null, Firelight).Holds(40, Loot.Supplies));
        // The swap recolours the drawing and Venom sets the glow. The two are separate arguments,
        // so change them together.
        Define(
            "Pumpkin3_trap",
            root => Lantern(root, "#fbe38a>#9ad14b", Venom).Holds(70, Loot.Supplies).Releases("Spider1", 0.6f, count: 2)
        );
        Define("ChristmasBox", root => root.Breakable("gift", Stuff.Wood, hp: 1).Holds(18, Loot.Food));
        Define(
            "ChristmasBox2",
            root => root.Breakable("gift_round", Stuff.Wood, hp: 1, swaps: "#d1443c>#4c7a45").Holds(22, Loot.Potions)
        );
        // Holds comes first here too, since Rich then lifts its limit from one item to two.
        Define(
            "ChristmasBox3",
            root => root.Breakable("gift", Stuff.Wood, hp: 2, swaps: "#d1443c>#3f7fd1").Holds(90, Loot.Supplies).Rich(2)
        );
        Define(
            "ChristmasBox4",
            root => root.Breakable("gift_round", Stuff.Wood, hp: 3, swaps: "#d1443c>#7b5aa6").Holds(220, Treasure).Rich(3)
        );
        Define("ChrTreeContainer", BuildPeltingFir);

        static void BuildPeltingFir(SceneObject root)
        {
            root.Breakable("fir", Stuff.Leaf, hp: 4).Holds(80, [.. Loot.Gems, .. Loot.Food]);
            // The shooters go on a turning child, so the fir's own picture and collider stay still
            // while the aim sweeps round.
            SceneObject crown = root.AddChild("Crown").Add(new AutoRotator { speed = 0.7f }).Object;
            // Two muzzles stand 0.7 either side of the centre, facing 0 and 180 degrees, so they
            // fire in opposite directions as the crown turns.
            Traps.Shooter(crown, "TrapsSnowball", every: 4, ((0.7f, 0), 0), ((-0.7f, 0), 180));
        }

        // Returns the container and not the glow, so that callers can go on to chain Holds and
        // Releases.
        static Container Lantern(SceneObject root, string? swaps, Color light)
        {
            Container lantern = root.Breakable("pumpkin_carved", Stuff.Pulp, hp: 1, swaps: swaps);
            root.Glow(light);
            return lantern;
        }
    }
}
