/*
 * Registers rings, artifacts, gems and materials. The rows call a helper for their kind, which
 * passes Add a delegate that builds the item. Rings have their own item type, while the other
 * three are SO_ItemTrash of the class Trash and differ in their fields: an artifact has its flag,
 * quality and one effect, a gem has a list of effects, and a material has neither. Gem turns its
 * kinds into effects with WeaponEffect and ArmourEffect, which weapons and armour also use.
 */
using static Hollowmark.Game.ArtifactEffects;
using static Hollowmark.Game.CharacterStats;
using A = Hollowmark.Game.ArmorEffect;
using B = Hollowmark.Game.BuffTypes;
using W = Hollowmark.Game.WeaponEffects;

namespace Hollowmark.Content;

public sealed partial class Items
{
    // The price says how deep a ring is found; once it has dropped, its quality alone sets what it is worth.
    static void RegisterRings()
    {
        // A ring row names the one effect that the ring is born with. It goes into
        // DefaultRingEffect, while the pool for random effects is the same for the whole list.
        Ring("ring_harmony", 400, RingEff_HpAndMpModPercent);
        Ring("ring_gold", 450, RingGold_CoinsMagnetAndBonus);
        Ring("ring_balance", 450, RingEff_DisableMinAndMaxWeaponDamage);
        Ring("ring_gambler", 550, RingEff_MinAndMaxWeaponDamage);
        Ring("ring_turtle", 600, RingEff_UpDef_DownDmg);
        Ring("ring_fury", 650, RingEff_UpDmg_DownDef);
        Ring("ring_stone", 700, RingEff_UpDef_DownSpeed);
        Ring("ring_clockwork", 800, RingEff_ignoreMechanisms);
        Ring("ring_steel", 850, RingSteel_shieldAdditionalHP);
        Ring("ring_scholar", 900, RingEff_AddDamageFromSkillPoints);
        Ring("ring_hermit", 900, RingEff_AddDefenceFromSkillPoints);
        Ring("ring_fire", 1000, RingEff_fireShield);
        Ring("ring_snake", 1100, RingSnake_ignoreDamage);
        Ring("ring_shine", 1150, RingShine_qualityChance);
        Ring("ring_winter", 1200, RingEff_AuraSlow);
        Ring("ring_dawn", 1300, RingEff_AuraAntiUndead);
        Ring("ring_tyrant", 1300, RingEff_AuraAntiHumanoid);
        Ring("ring_bone", 1400, RingBone_createShadows);
        Ring("ring_smoke", 1400, RingSmoke_spheres);
    }

    static void RegisterArtifacts()
    {
        // The number is read together with its effect kind, so compare it only between rows of one
        // kind. Rows that leave it out, such as old_map and beast_whistle, pass 1.
        Artifact("hare_foot", 350, AddSpeed_move, 6);
        Artifact("wolf_fang", 400, AddDamage, 2);
        Artifact("mana_pearl", 420, AddMP, 15);
        Artifact("turtle_shell", 450, AddArmor, 20);
        Artifact("glass_orb", 480, AddSpherePower, 3);
        Artifact("spyglass", 500, _ViewRange, 6);
        Artifact("miser_purse", 560, AddCoinsPrice, 2);
        Artifact("troll_heart", 600, AddHP, 20);
        Artifact("cat_eye", 640, ReduceViewRange, 70);
        Artifact("old_map", 700, _Minimap);
        // AddStat needs the last argument to say which stat it raises. The other rows leave it at
        // _null, so a new AddStat row without a stat would name none.
        Artifact("ogre_tooth", 800, AddStat, 3, STR);
        Artifact("hawk_feather", 800, AddStat, 3, AGL);
        Artifact("iron_acorn", 800, AddStat, 3, END);
        Artifact("owl_idol", 800, AddStat, 3, INT);
        Artifact("lucky_clover", 900, AddDropChance, 2);
        Artifact("cloud_buckle", 950, _IgnoreArmorSpeed, 80);
        Artifact("beast_whistle", 1000, AddPetsEffect);
        Artifact("brass_compass", 1100, _CompassShowHidden);
        Artifact("bramble_knot", 1150, _DamageMirror, 20);
        Artifact("moon_shard", 1300, RareAdd_MpReg, 6);
        Artifact("living_root", 1400, RareAdd_HpReg, 3);
    }

    // The order of the gems and of their effects is the order of the forge's saved identifications: append only.
    static void RegisterGems()
    {
        // The first list is for the gem in a weapon, the second for the gem in armour. They are
        // joined in that order, so amber has weapon effects at 0 to 2 and armour effects at 3 and
        // 4. Even an addition at the end of the first list would therefore move the armour effects
        // along in the joined list.
        Gem("amber", 300, [W.damageMod_Animals, W.hunter, W.destroyContainers], [A.defence_animals, A.speed_outBattle]);
        Gem("jade", 340, [W.xp_mod, W.addXpOnepunchman], [A.life, B.StoneDefence]);
        Gem("topaz", 380, [W.stunningChance, W.slowly], [B.ItemEff_AddGoldPrice, B.ItemEff_AddItemsPrice]);
        Gem("emerald", 420, [W.damagePoison, W.trauma], [B.PoisonDefence, B.ItemEff_Stench]);
        Gem("sapphire", 460, [W.frostChance, W.vamp_mp], [B.ItemEff_STmod, A.asceticism]);
        Gem("ruby", 500, [W.damageFire, W.stan], [B.ItemEff_DamageMod, A.defence_demons]);
        Gem("amethyst", 540, [W.damageMagic, W.antimagic], [A.mirror, A.defence_traps_15]);
        Gem("moonstone", 580, [W.damageMod_Undead, W.damageMod_Demons], [A.defence_undead, B.ItemEff_ArrowsDefence]);
        Gem("opal", 620, [W.firstPunch, W._addEffectTarget], [A.speed_inBattle, A.defence_humanoid]);
        Gem("bloodstone", 700, [W.vamp_hp, W.pain, W.murderer], [A.bloodAssassin, A.life]);
        // The lists hold enums of more than one type, so a buff such as B.ItemEff_Terror can stand
        // among the weapon effects; WeaponEffect tells them apart.
        Gem("onyx", 780, [W.reaper, W.ressurectSkeleton, B.ItemEff_Terror], [A.stoneForce, B.ArmorUnq_GhostDefence]);
        Gem("diamond", 900, [W.bossKilling, W.giantSlayer], [B.ItemEff_DefencePersent, B.ItemEff_ArrowsMirror]);
    }

    /// <summary>
    /// Names are keys, and other code looks items up by them: the drop template DropEVENT_crypt
    /// asks for cryptEndless by the same literal, so a renaming has to reach both.
    /// </summary>
    static void RegisterMaterials()
    {
        // The names of these two come from ForgeRecipes, so the item and the forge's constant
        // cannot drift apart.
        Material(ForgeRecipes.SteelIngot, 160, Handling.Metal);
        Material(ForgeRecipes.Silver, 320, Handling.Metal);
        Material("old_bone", 24, Handling.Wood);
        Material("cracked_skull", 50, Handling.Wood);
        Material("grave_dust", 70, Handling.Cloth);
        Material("rat_tail", 16, Handling.Plain);
        Material("thick_hide", 60, Handling.Cloth);
        Material("spider_silk", 64, Handling.Cloth);
        Material("venom_gland", 80, Handling.Plain);
        Material("slime_jelly", 36, Handling.Plain);
        Material("rusty_scrap", 30, Handling.Metal);
        Material("ectoplasm", 140, Handling.Glass);
        Material("demon_horn", 180, Handling.Wood);
        Material("ember_core", 200, Handling.Glass);
        Material("frost_crystal", 200, Handling.Glass);
        Material("candlestick", 120, Handling.Metal);
        Material("merchant_seal", 200, Handling.Plain);
        Material("gold_goblet", 260, Handling.Metal);
        Material("pearl_necklace", 380, Handling.Jewel);

        // Finding an event item stores 1 under its name, and this name is the key that opens the crypt on the world map.
        Material("cryptEndless", 600, Handling.Jewel, unique: true);
    }

    /// <summary>
    /// The price and the effect are all that differs between rings. CanBeRecipe is switched off
    /// here, as it is for gems and materials.
    /// </summary>
    static void Ring(string name, int price, ArtifactEffects innate) =>
        Add(
            name,
            price,
            Handling.Jewel,
            () =>
                new SO_ItemRing
                {
                    itemClass = ItemsClasses.Ring,
                    CanBeRecipe = false,
                    DefaultRingEffect = ItemEffects.Ring(innate),
                    AllRandomEffects = ItemEffects.RingPool,
                }
        );

    /// <summary>
    /// Quality is fixed to ARTIFACT as the item is built. Unlike the other helpers here, this one
    /// leaves CanBeRecipe at its default.
    /// </summary>
    static void Artifact(string name, int price, ArtifactEffects kind, int value = 1, CharacterStats stat = _null) =>
        Add(
            name,
            price,
            Handling.Jewel,
            () =>
                new SO_ItemTrash
                {
                    itemClass = ItemsClasses.Trash,
                    Artifact = true,
                    Quality = Qualities.ARTIFACT,
                    ArtEffects = [ItemEffects.Artifact(kind, value, stat)],
                }
        );

    /// <summary>
    /// Both arrays are converted by the enum type of their entries and put into one list, weapon
    /// effects first. The two converters are not interchangeable: one builds ItemEffectWeapon, the
    /// other ItemEffectArmor.
    /// </summary>
    static void Gem(string name, int price, Enum[] inWeapon, Enum[] inArmour) =>
        Add(
            name,
            price,
            Handling.Jewel,
            () =>
                new SO_ItemTrash
                {
                    itemClass = ItemsClasses.Trash,
                    CanBeRecipe = false,
                    GemEffects = [.. inWeapon.Select(WeaponEffect), .. inArmour.Select(ArmourEffect)],
                }
        );

    /// <summary>
    /// In the initializer the left unique is the item's member and the right one the parameter. It
    /// is false unless a row asks for it, as the event item does.
    /// </summary>
    static void Material(string name, int price, Handling sounds, bool unique = false) =>
        Add(
            name,
            price,
            sounds,
            () =>
                new SO_ItemTrash
                {
                    itemClass = ItemsClasses.Trash,
                    CanBeRecipe = false,
                    unique = unique,
                }
        );
}
