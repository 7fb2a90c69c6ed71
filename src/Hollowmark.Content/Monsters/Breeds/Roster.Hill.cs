/*
 * Describes the monsters that have the tomb as their first home, some of which also turn up in the
 * ruins, the crypt, the prison or subloc_undeadTomb. The order of the FoundIn calls matters,
 * because CreatureBuilder takes the first home as the main location and sorts only the full list.
 * Looks are either written out or derived from a shared one using a with expression, which copies
 * it and leaves the shared look as it was. Most of the undead also name, by id, the servant they
 * can rise as, and that servant is declared in the Servants list.
 */
using static Hollowmark.Content.Looks;
using static Hollowmark.Game.AIController.ADDITIONAL_BEHAVIORS;
using static Hollowmark.Game.AIController.BEHAVIORS;
using static Hollowmark.Game.Locations;
using static Hollowmark.Game.Mob.MobClassess;

namespace Hollowmark.Content;

// The barrow kings, their sworn men, and the packs that dig them up.
public sealed partial class Roster
{
    /// <summary>
    /// The RisesAs ids are plain strings that have to match ids in Servants exactly:
    /// Pet_Skeleton2Swordsman or Pet_Zombie4 renamed there must be renamed here too, and the
    /// compiler will not notice a mismatch. Size drives more than the picture. SkeletonBeast at
    /// 1.45 would have a body radius of 0.435, is held to 0.36 so it still fits a corridor, yet
    /// weighs 4.205 and gets an attack range of 0.635. The swordsman's Then touches the mind and
    /// not the mob, and it runs once the behaviours are filled in. Wolf and Werewolf are animals
    /// off the Crawler rig, so their trash is Loot.Hides.
    /// </summary>
    static Breed[] Hill =>
        [
            new Breed("Wolf", Rigs.FourLegged, new Beast("wolf", "wolf", "brush") { Hair = "#7c808f", Size = 1.05f })
                .Stats(level: 13, health: 27, damage: 6, speed: 7.6f, cooldown: 1.15f)
                .Kind(animal, "beast")
                .Fights().Leaps()
                .FoundIn(tomb).FoundIn(ruins, to: 2),
            new Breed("Werewolf", Rigs.Shambler,
                new Outfit { Head = "wolf", Torso = "fur", Arms = "fur", Feet = "claw", Back = "brush", Hair = "#5c4a48", Skin = "#5c4a48", Eyes = Red, Size = 1.25f })
                .Stats(level: 19, health: 58, damage: 8.5f, speed: 7, cooldown: 1.15f)
                .Kind(animal, "beast")
                .Fights().Leaps(every: 4).Inflicts(DebuffTypes.Bleeding).Behaves(VAMPIRE)
                .FoundIn(tomb, from: 3)
                .Drops(() => Loot.LightArmour),
            new Breed("Skeleton_Swordsman", Rigs.Biped,
                Skeleton with { Head = "skull_band", Torso = "ribs_strap", Weapon = "sabre", Shield = "sword", Cloth = "#a82c34" })
                .Stats(level: 14, health: 32, damage: 6.6f, speed: 5.8f, cooldown: 1.15f)
                .Kind(undead, "skeleton")
                .Fights().Behaves(ADD_DAMAGE_IF_ENEMY_WEAPON).Then((_, mind) => mind.forcedBattleTactics = true)
                .FoundIn(tomb).FoundIn(crypt, from: 6).FoundIn(subloc_undeadTomb)
                .Drops(() => Loot.Swords).RisesAs("Pet_Skeleton2Swordsman"),
            new Breed("Skeleton_Assassin", Rigs.Thrower, Cutthroat)
                .Stats(level: 16, health: 26, damage: 7, speed: 7, cooldown: 1.1f)
                .Kind(undead, "skeleton")
                .Fights().Teleports("#2a2636").Behaves(DODGE_CHANCE)
                .FoundIn(tomb, from: 2)
                .Drops(() => Loot.Daggers).RisesAs("Pet_Skeleton3Assassin"),
            new Breed("SkeletonArcher_Crossbow", Rigs.Biped, Arbalester)
                .Stats(level: 15, health: 25, damage: 6, speed: 4.6f, armor: 20, cooldown: 2.2f)
                .Kind(undead, "skeleton")
                .Shoots("ArrowQuarrel_Ignore20", range: 6, sound: "crossbow_shot").Behaves(MULTIARCH_HUNTER)
                .FoundIn(tomb).FoundIn(subloc_undeadTomb)
                .Drops(() => Loot.Crossbows).RisesAs("Pet_SkeletonArcher2Crossbow"),
            new Breed("SkeletonKnight", Rigs.Biped, Knight with { Cloth = "#7a2030", Metal = "#666a80", Eyes = Red })
                .Stats(level: 19, health: 52, damage: 8.5f, speed: 4.8f, armor: 80, cooldown: 1.5f)
                .Kind(undead, "skeleton")
                .Fights().Behaves(STRENGTH_ATTACK, USE_SHIELD)
                .FoundIn(tomb, from: 3)
                .Drops(() => [.. Loot.Swords, .. Loot.HeavyArmour, .. Loot.Shields]).RisesAs("Pet_Skeleton4Knight"),
            new Breed("SkeletonBeast", Rigs.FourLegged,
                new Beast("carcass", "bull", "bone", "bone") { Skin = Bone, Cloth = "#47306b", Eyes = Violet, Size = 1.45f })
                .Stats(level: 20, health: 64, damage: 9, speed: 5.6f, armor: 30, cooldown: 1.6f)
                .Kind(undead, "brute")
                .Fights().Charges()
                .FoundIn(tomb, from: 4),
            new Breed("SkeletonTerror", Rigs.Shambler,
                Skeleton with { Head = "skull_antlers", Torso = "ribs_spines", Arms = "talon", Back = "shroud", Cloth = "#3d3350", Eyes = Violet, Size = 1.35f })
                .Stats(level: 22, health: 70, damage: 9.5f, speed: 5.2f, cooldown: 1.5f)
                .Kind(undead, "demon").Elite()
                .Fights().Behaves(STRENGTH_ATTACK).Curses("Dread").Glows(Violet)
                .FoundIn(tomb, from: 5)
                .Drops(() => Loot.Artifacts),
            new Breed("SkeletonLich_Elite", Rigs.Wraith, Mage with
            {
                Head = "skull_crown", Torso = "regalia", Feet = null, Shield = "book", Skin = Bone, Cloth = "#2f4a8c", Eyes = Cold, Size = 1.2f,
            })
                .Stats(level: 24, health: 54, damage: 8, speed: 4.4f, cooldown: 2)
                .Kind(undead, "ghost").Elite()
                .Shoots("NecroArrow_11_20", sound: "cast_dark").Behaves(MULTIARCH, ATTACK_ANY_DIRECTION).Summons("SkeletonWarrior").Glows(Cold)
                .FoundIn(tomb, from: 6).FoundIn(crypt, from: 9)
                .Drops(() => [.. Loot.MagicWeapons, .. Loot.Books, .. Loot.Rings]),
            new Breed("ZombieDecElite", Rigs.Brute, Champion with { Back = "banner", Cloth = "#5c2a52" })
                .Stats(level: 21, health: 84, damage: 10.5f, speed: 4, armor: 50, cooldown: 1.9f)
                .Kind(undead, "zombie", Remains.Rot).Elite()
                .Fights().Behaves(STRENGTH_ATTACK).Blesses("WarFrenzy")
                .FoundIn(tomb, from: 4).FoundIn(prison, from: 8)
                .Drops(() => [.. Loot.Axes, .. Loot.HeavyArmour]).RisesAs("Pet_Zombie4"),
        ];
}
