/*
 * Registers the things a hero can use for a blessing, a drink or a summoning, together with the
 * effects they give. Register adds the effects first, since the builders look them up by name.
 * Bless and Summon make the two kinds of usable and pass them to Shrine, which adds body, light,
 * map icon and use; Vessel builds on Bless and adds a liquid. Emblem and Lure then extend a
 * finished shrine through its lists of what a use switches off or on. They must come after Shrine,
 * which sets the list that Emblem adds to.
 */
using static Hollowmark.Content.ObjectKit;
using static Hollowmark.Game.UsableObjectNetController;

namespace Hollowmark.Content;

/// <summary>Altars, cauldrons and wells. Each glows for as long as it has something to give.</summary>
sealed class Shrines : IContentModule
{
    static readonly Color gold = Color.Hex("#fbe38a");
    static readonly Color blue = Color.Hex("#4f9be8");

    /// <summary>
    /// Titles are pairs with the English text first and the Russian second.
    /// </summary>
    static (string, string) Drink => ("Drink", "Выпить");

    public void Register()
    {
        // These names are repeated as plain strings in the methods below, so a change here must be
        // made there too. Stew, tonic and insight have a time of 0, as they give an amount and
        // have no span to run.
        Effects.Add("Shrine_Defence", BuffTypes.ArmorDefence_Mod, value: 60, time: 60);
        Effects.Add("Shrine_Mana", BuffTypes.ST_reg, value: 1, time: 90);
        Effects.Add("Shrine_Rage", BuffTypes.damageMod, value: 35, time: 60);
        Effects.Add("Shrine_Study", BuffTypes.XP_Mod_Temp, value: 50, time: 120);
        Effects.Add("Shrine_Insight", BuffTypes.XP_valuePersent, value: 30, time: 0);
        Effects.Add("Shrine_Stew", BuffTypes.HP_add, value: 60, time: 0);
        Effects.Add("Shrine_Tonic", BuffTypes.MP_add, value: 80, time: 0);
        Effects.Add("Shrine_Water", BuffTypes.HP_reg, value: 1.5f, time: 25);
        Effects.Add("Shrine_Plague", BuffTypes.PoisonDamage, value: 0, time: 90);
        Effects.Add("Shrine_Curse", BuffTypes.AddDefenseAndDamage, value: 30, time: 90);
        // The witch and the Christmas tree share this effect, so changing it changes both.
        Effects.Add("Shrine_Feast", BuffTypes.XP_And_Armor_Temp, value: 30, time: 120);
        // Goes with the summoning altars, where Summon sets it as their buff. Its description
        // comes from two text keys through the callback.
        Effects.Add(
            "Shrine_Company",
            BuffTypes.MaxPets,
            value: 0,
            time: 60,
            buff => Effects.Describe(buff, "shrine_company", "shrine_company_dsc")
        );
        AddAltars();
        AddVessels();
        AddSummoners();
    }

    static void AddAltars()
    {
        Altar("Altar_Defence", "sign_shield", Color.Hex("#d5dde6"), "Shrine_Defence", ("Altar of Defence", "Алтарь защиты"));
        Altar("Altar_Mana", "sign_drop", blue, "Shrine_Mana", ("Altar of Mana", "Алтарь маны"));
        Altar("Altar_Rage", "sign_axes", Ember, "Shrine_Rage", ("Altar of Rage", "Алтарь ярости"));
        Altar("Altar_XP", "sign_book", Witchfire, "Shrine_Study", ("Altar of Learning", "Алтарь учения"));
        Altar("Altar_XP_value", "sign_star", gold, "Shrine_Insight", ("Altar of Insight", "Алтарь озарения"));
        // Bless alone, without Altar: the effigy is its own sign, so no emblem hangs over it.
        Define(
            "HalloweenWitch",
            root => Bless(root, "effigy_witch", Witchfire, "Shrine_Feast", ("Trick or treat", "Сладость или гадость"))
        );
        Define("ChristmasTree", root => Bless(root, "fir", gold, "Shrine_Feast", ("Make a wish", "Загадать желание")));
        Define(
            "CursedBonfireOBJ",
            root =>
            {
                // The flame joins the glow in disableOnUse, so using the fire puts out both. Lure
                // gets a chance of 1 here, against 0.35 at the cauldrons.
                UO_Altar fire = Bless(root, "bonfire", Witchfire, "Shrine_Curse", ("Cursed fire", "Проклятый костёр"));
                fire.disableOnUse.Add(root.Flame(size: 1.2f, radius: 5, Witchfire));
                Lure(fire, "Skeleton", count: 3, chance: 1);
            }
        );

        // Works from the inside out: Bless builds the whole shrine, and Emblem then hangs the sign
        // on it. The drawing "altar" is shared, so sign, light and title are what tell these
        // altars apart.
        static void Altar(string name, string sign, Color light, string effect, (string, string) title) =>
            Define(name, root => Emblem(Bless(root, "altar", light, effect, title), sign));
    }

    static void AddVessels()
    {
        // With and without the spawner, the cauldron comes from the same Stew, so a change to the
        // drink reaches both, and the camp's cauldron as well.
        Define("Cauldron_Health", root => Lure(Stew(root), "Rat", count: 3, chance: 0.35f));
        Define("Cauldron_Health_NoSpawner", root => Stew(root));
        // The camp's stew simmers over a hearth of its own. A partner builds its copy from the template alone, so the hearth
        // and its light belong to the template rather than to the camp that puts it down.
        Define(
            "Cauldron_Camp",
            root =>
            {
                Stew(root);
                // Order -1 puts the hearth behind the cauldron. Neither it nor the light below is
                // added to disableOnUse, so the fire burns on after the stew is gone.
                root.Picture("bonfire", "Hearth", order: -1).Object.LocalScale = Vec2.One * 1.35f;
                root.AddChild("Firelight")
                    .Add(
                        new Light
                        {
                            Color = Firelight,
                            Radius = 7,
                            Flicker = 0.2f,
                        }
                    );
            }
        );
        Define("Cauldron_Mana", root => Lure(Tonic(root), "Slime", count: 2, chance: 0.35f));
        Define("Cauldron_Mana_NoSpawner", root => Tonic(root));
        Define(
            "PlagueFountain",
            root => Vessel(root, "fountain", Venom, "Shrine_Plague", ("Dip your weapon", "Окунуть оружие"), "poison")
        );
        Define(
            "Well",
            root =>
            {
                // Shrine has already set timeUseOffset to ForGood, and 150 replaces it, so the
                // well can be drawn from again. That is why this is set on what Vessel returns.
                Vessel(root, "well", Color.Hex("#4f8fa8"), "Shrine_Water", Drink, "heart").timeUseOffset = 150;
                // Order 2 lifts the winch above the water, which Vessel draws at order 1.
                root.Picture("winch", "Winch", order: 2);
            }
        );

        static UO_Altar Stew(SceneObject root) =>
            Vessel(root, "cauldron", Ember, "Shrine_Stew", ("Healing stew", "Целебная похлёбка"), "heart");
        static UO_Altar Tonic(SceneObject root) =>
            Vessel(root, "cauldron", blue, "Shrine_Tonic", ("Mana brew", "Отвар маны"), "mana");
    }

    static void AddSummoners()
    {
        // The rows go from shallow to deep, with minFloor at 0, 3 and 8 and times of 60, 70 and
        // 80.
        Define(
            "Altar_CatacombsDeadPit",
            root =>
                Summon(
                    root,
                    "pit",
                    Coldfire,
                    ("Raise the dead", "Поднять мёртвых"),
                    Row(0, 60, "Skeleton", "Skeleton"),
                    Row(3, 70, "Skeleton", "SkeletonArcher"),
                    Row(8, 80, "SkeletonWarrior", "SkeletonArcher", "Zombie")
                )
        );
        // Summon returns a RestingUsable like Bless does, so the same Emblem fits it, and the sign
        // goes out with the altar's light.
        Define(
            "Altar_PoisonSlime",
            root =>
                Emblem(
                    Summon(
                        root,
                        "altar",
                        Venom,
                        ("Altar of Slime", "Алтарь слизи"),
                        Row(0, 60, "Slime"),
                        Row(4, 75, "Slime", "Slime")
                    ),
                    "sign_slime"
                )
        );
        Define(
            "HalloweenNightmare",
            root =>
                Summon(
                    root,
                    "effigy_scarecrow",
                    Firelight,
                    ("Wake the nightmare", "Разбудить кошмар"),
                    Row(0, 90, "Pet_equip_skill_Nightmare")
                )
        );

        // Looks up every name as a Mob, keeping order and repeats: "Skeleton" written twice gives
        // two entries. The calls stand inside the builders, so the lookup happens when a builder
        // runs.
        static RandomCreature Row(int minFloor, float time, params string[] creatures) =>
            new()
            {
                minFloor = minFloor,
                time = time,
                creatures = [.. creatures.Select(Catalogue.Require<Mob>)],
            };
    }

    /// <summary>
    /// The common part of every usable here. It returns the shrine in its own type, so callers can
    /// go on to set fields that belong to an altar or a summoner.
    /// </summary>
    static T Shrine<T>(SceneObject root, T shrine, string drawing, Color light, (string, string) title, string icon, string sound)
        where T : RestingUsable
    {
        root.Solid(low: true).Picture(drawing);
        // The aura hangs on the glow, so switching off this one object on use darkens both. The
        // burst of magic does the reverse: it starts dormant and is switched on by the use. Both
        // lists are assigned afresh below, so anything added to them earlier would be lost.
        SceneObject power = root.Glow(light, radius: 2.8f);
        power.Attach(Fx.Aura(light, radius: 0.35f));
        (shrine.disableOnUse, shrine.enableOnUse, shrine.timeUseOffset) = (
            [power],
            [root.Attach(Fx.Magic(light)).Dormant()],
            ForGood
        );
        // The map icon takes the shrine's light as its colour, so the two match without being set
        // twice.
        MapIcons.Add(root, MinimapTarget.MinimapTypes.environment).customColor = light;
        return root.Usable(shrine, icon, title, sound, reach: 0.85f).UsedBy(WhoCanUse.OnlyUser);
    }

    /// <summary>
    /// The effect must be one that Register has added, or the lookup has no buff to find. Icon and
    /// sound default to those of an altar; Vessel passes its own.
    /// </summary>
    static UO_Altar Bless(
        SceneObject root,
        string drawing,
        Color light,
        string effect,
        (string, string) title,
        string icon = "star",
        string sound = "altar"
    ) => Shrine(root, new UO_Altar { effect = Catalogue.Require<Buff>(effect) }, drawing, light, title, icon, sound);

    /// <summary>
    /// Icon, sound and buff are the same for all summoners, so a caller chooses just the looks, the
    /// title and the rows.
    /// </summary>
    static UO_AltarSpawnCreature Summon(
        SceneObject root,
        string drawing,
        Color light,
        (string, string) title,
        params RandomCreature[] rows
    ) =>
        Shrine(
            root,
            new UO_AltarSpawnCreature { creatures = [.. rows], buff = Catalogue.Require<Buff>("Shrine_Company") },
            drawing,
            light,
            title,
            "paw",
            "summon"
        );

    /// <summary>
    /// One colour serves as glow, aura, map icon and tint of the liquid.
    /// </summary>
    static UO_Altar Vessel(SceneObject root, string drawing, Color liquid, string effect, (string, string) title, string icon)
    {
        UO_Altar vessel = Bless(root, drawing, liquid, effect, title, icon, "drink");
        // The name "Brew" is also used by the camp, which looks up this child to remember whether
        // its cauldron has been emptied. Renaming it here would break that lookup.
        SpriteRenderer brew = root.Picture("brew", "Brew", order: 1);
        brew.Color = liquid;
        brew.Object.Add(new AutoRotator { speed = 0.4f });
        // Hiding the liquid along with the glow makes a used vessel look empty.
        vessel.disableOnUse.Add(brew.Object);
        return vessel;
    }

    /// <summary>
    /// Needs a shrine that already sits on its object, since the sign is added there. The sign
    /// joins disableOnUse and so vanishes with the light.
    /// </summary>
    static void Emblem(RestingUsable shrine, string sign) =>
        shrine.disableOnUse.Add(shrine.Object.Picture(sign, "Sign", SortingLayer.Effects).Object.Add<BillBoard>().Object);

    /// <summary>A use may draw monsters.</summary>
    static void Lure(UO_Altar shrine, string monster, int count, float chance)
    {
        // The nest sleeps until a use wakes it, with the given chance, and its spawner can do
        // nothing before that. List and chance are assigned, not added to, so a second Lure on the
        // same shrine would replace the first.
        SceneObject nest = shrine.Object.AddChild("Nest").Dormant();
        nest.Add(
            new Spawner
            {
                mobs = [Catalogue.Template(monster)],
                timer = 0.6f,
                next = 0,
                range = 1.6f,
                obstacles = Layers.Obstacles,
                spawnChance = 1,
                maxCreatures_All = count,
                ignoreMobsCountOnFloor = true,
                addToGameManager = false,
            }
        );
        (shrine.randomEnableOnUse, shrine.chanceOnEnable) = ([nest], chance);
    }
}
