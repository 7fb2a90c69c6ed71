/*
 * Registers the templates of the people and the dummy, each with a builder that fills an empty
 * root object. Person makes the body and the combat values that the humans share; Speaks then adds
 * a dialogue service, while the trader gets a shop and the blacksmith a forge instead. The dummy
 * goes its own way through CreatureBuilder. Scenes place these templates by name and may change
 * the result afterwards, as the tutorial does with the mentor and the dummy.
 */
using static Hollowmark.Game.AIController.BEHAVIORS;

namespace Hollowmark.Content;

/// <summary>The people of the camp and the training grounds, and their dummy.</summary>
sealed class Townsfolk : IContentModule
{
    /// <summary>
    /// The title in English, then in Russian.
    /// </summary>
    static (string, string) Talk => ("Talk", "Поговорить");

    /// <summary>The trees of Dialogues/ whose paths start so, in the order of their names.</summary>
    public static List<DialogueNode> Dialogues(string prefix) =>
        [
            .. ContentFiles
                .In("Dialogues")
                .Where(path => path.StartsWith("Dialogues/" + prefix, StringComparison.Ordinal))
                .Select(path => DialogueNode.Load(path, ContentFiles.Read)),
        ];

    public void Register()
    {
        // Plans ask for the last part of these paths only, as Hall does with "NPC_Mentor", so a
        // new name here has to be carried into the scenes.
        Catalogue.AddTemplate("People/NPC_Mentor", BuildMentor);
        Catalogue.AddTemplate("People/_Trader", BuildTrader);
        Catalogue.AddTemplate("People/NPC_Blacksmith", BuildBlacksmith);
        Catalogue.AddTemplate("People/NPC_Guide", BuildGuide);
        Catalogue.AddTemplate("People/NPC_Trainer", BuildTrainer);
        Catalogue.AddTemplate("People/Dummy", BuildDummy);
    }

    /// <summary>
    /// Everyone gets the same level, health and armor; only the damage can be chosen, and the
    /// mentor's is 4 instead of 12.
    /// </summary>
    static NPC Person(SceneObject root, string id, Outfit outfit, float damage = 12)
    {
        Breed breed = new Breed(id, Rigs.Biped, outfit) { Faction = c.Factions.Human }
            .Stats(level: 20, health: 400, damage, speed: 6.5f, armor: 40, cooldown: 1.3f)
            .Kind(Mob.MobClassess.humanoid, "human")
            .Behaves(COMBAT_MELEE, NOT_PLAYER_KILLER);
        // The build comes first, because the range and the right hand are then looked up among the
        // root's children. The tutorial relies on both references to switch those parts off.
        NPC person = CreatureBuilder.Build<NPC>(root, breed);
        (person.uncheckInGM, person.useLevelBonuses, person.RangeObj) = (true, false, root.Child("Range"));
        person.WeaponRightHandSprite = root.Child(Figure.RightHand);
        // So heavy that a customer cannot shove them out of their place.
        root.Require<Body>().Mass = 500;
        return person;
    }

    /// <summary>
    /// The dialogue name doubles as a path prefix, so "camp/guide" loads each tree whose path
    /// starts that way, in the order of the names.
    /// </summary>
    static void Speaks(NPC person, string dialogue, string icon, (string, string) title)
    {
        (person.Dialogue, person.NodesList) = (dialogue, Dialogues(dialogue));
        // The tutorial reads this radius back from the service and adds 0.3 to it for the mentor's
        // hailing zone.
        ObjectKit.Service<UO_Dialogue>(person.Object, icon, title).Require<CircleCollider>().Radius = 1.3f;
    }

    static void BuildMentor(SceneObject root)
    {
        var outfit = new Outfit
        {
            Head = "bearded",
            Torso = "mail",
            Arms = "plate",
            Back = "cloak",
            Weapon = "greatsword",
            Cloth = "#3f5f91",
            Hair = "#d5dde6",
        };
        NPC mentor = Person(root, "Mentor", outfit, damage: 4);
        mentor.Type = NPC.NPC_Type.Mentor;
        Speaks(mentor, "camp/mentor_reunion", "chat", Talk);
        // These trees are kept apart from NodesList, which Speaks has just filled with those of
        // the reunion.
        mentor.RandomNodes = [.. Dialogues("camp/mentor_talk")];
    }

    static void BuildTrader(SceneObject root)
    {
        var outfit = new Outfit
        {
            Head = "hood",
            Torso = "coat",
            Arms = "robe",
            Back = "pack",
            Weapon = "club",
            Shield = "lantern",
            Cloth = "#7b5aa6",
        };
        // No Speaks here: the shop below is the trader's service, so no dialogue is set.
        Person(root, "Trader", outfit).Type = NPC.NPC_Type.Trader;
        UO_Shop shop = ObjectKit.Service<UO_Shop>(root, "coin", ("Trade", "Торговать"), "shop_bell");
        (shop._itemsForTrade_all, shop._itemsForTrade_all_Additional, shop.defaultItemsPrice) = (
            Loot.TraderStock,
            Loot.TraderStockRare,
            1500
        );
        shop.addItemPricePerFloor = 150;

        // The coin begins dormant, and the ShopTrigger of the counter zone holds the reference to
        // it. The sprite is a child, so its offset and scale leave the billboard object itself
        // alone.
        SceneObject coin = root.AddChild("Open for business").Add<BillBoard>().Object.Dormant();
        SpriteRenderer marker = coin.AddChild("Coin", (0, 0.7f))
            .Add(new SpriteRenderer { Sprite = Skin.Icon("coin"), SortingLayer = SortingLayer.Overlay });
        marker.Object.LocalScale = Vec2.One * 0.35f;
        root.Zone("Counter", radius: 1).Add(new ShopTrigger { ShopButton = coin }).Object.Layer = Layers.Usable;
    }

    static void BuildBlacksmith(SceneObject root)
    {
        Person(
            root,
            "Blacksmith",
            new Outfit
            {
                Head = "bald",
                Torso = "apron",
                Arms = "thick",
                Weapon = "hammer",
                Cloth = "#5a3826",
            }
        );
        ObjectKit.Service<UO_CraftingForge>(root, "anvil", ("Forge", "Полевая кузня"), "forge_open");
    }

    static void BuildGuide(SceneObject root)
    {
        var outfit = new Outfit
        {
            Head = "hood",
            Torso = "leather",
            Back = "cloak",
            Weapon = "staff",
            Shield = "lantern",
            Cloth = "#4c7a45",
        };
        // The service shows where the talk leads instead of the common Talk title.
        Speaks(Person(root, "Guide", outfit), "camp/guide", "home", ("Return to the fortress", "Вернуться в крепость"));
    }

    static void BuildTrainer(SceneObject root)
    {
        var outfit = new Outfit
        {
            Head = "kettle",
            Torso = "plate",
            Arms = "plate",
            Weapon = "halberd",
            Cloth = "#8c2333",
        };
        Speaks(Person(root, "Trainer", outfit), "hall/trainer", "chat", Talk);
    }

    static void BuildDummy(SceneObject root)
    {
        Breed breed = new Breed("Dummy", Rigs.Biped, Look.Drawn("objects/dummy")) { Faction = c.Factions.Human }
            .Stats(level: 1, health: 5000, damage: 0, speed: 0)
            .Kind(Mob.MobClassess.humanoid, "machine", Remains.Of(Mob.MobClassess.mechanism));
        // The breed is built as Human, and the finished mob is then turned to Monster so that a
        // hero has something to strike. The tutorial sets it back to Human at first.
        Mob dummy = CreatureBuilder.Build(root, breed);
        (dummy.faction, dummy.uncheckInGM, dummy.useLevelBonuses, dummy.hp_reg) = (c.Factions.Monster, true, false, 0);
        (dummy.bloodParticle, dummy.GetDamageSound, dummy.SeeTargetSound) = (
            Fx.Debris(Skin.Gold, "splinter", 6),
            Sfx.Set("hit_wood"),
            null
        );
        // Speed 0 keeps the dummy from walking; the frozen body also keeps blows from pushing it
        // away.
        root.Require<Body>().FreezePosition = true;
        root.Child("Range")!.Active = false;
    }
}
