/*
 * Defines the undead of the crypt, levels 5 to 12, many of which also appear in the tomb or
 * subloc_undeadTomb. Each chain ends in a finished Breed, but RisesAs and Drops only add steps to
 * Finish: the companion is looked up in the Catalogue, and the loot list read, when those steps
 * run on a template. A companion's template must therefore be obtainable by then, not when this
 * list is built. Several breeds may share one companion, as SkeletonAxeman and SkeletonWarrior do.
 * SkeletonLich summons Skeleton, which the Catacombs list defines, so the two lists depend on each
 * other through that id.
 */
using static Hollowmark.Content.Looks;
using static Hollowmark.Game.AIController.ADDITIONAL_BEHAVIORS;
using static Hollowmark.Game.AIController.BEHAVIORS;
using static Hollowmark.Game.Locations;
using static Hollowmark.Game.Mob.MobClassess;

namespace Hollowmark.Content;

// The restless dead, and those who raise them.
public sealed partial class Roster
{
    /// <summary>
    /// ExplosionSkull has no Fights call: it is given WALKABLE directly and does its harm by
    /// exploding within a range of 2. Its 7 health still makes a Threat of 7 + 3 * 9 = 34 before
    /// behaviours, above SkeletonDog's 13 + 3 * 3.8 = 24.4, because damage counts threefold. Sheds
    /// takes a function, so the fire effect isn't created merely by reading the list.
    /// SkeletonReaper sets Feet to null to clear that slot, to go with its Wraith rig.
    /// SkeletonAxeman is the one breed here that goes back to the catacombs, and only from floor 6,
    /// after that place's easier floors.
    /// </summary>
    static Breed[] Crypt =>
        [
            new Breed("SkeletonAxeman", Rigs.Biped, Skeleton with { Head = "skull_horned", Torso = "ribs_strap", Weapon = "axe" })
                .Stats(level: 6, health: 20, damage: 5.2f, speed: 5)
                .Kind(undead, "skeleton")
                .Fights().Behaves(STRENGTH_ATTACK)
                .FoundIn(crypt).FoundIn(catacombs, from: 6)
                .Drops(() => Loot.Axes).RisesAs("Pet_Skeleton2Swordsman"),
            new Breed("SkeletonWarrior", Rigs.Biped,
                Skeleton with { Head = "skull_helm", Torso = "ribs_plate", Weapon = "mace", Shield = "round" })
                .Stats(level: 7, health: 23, damage: 4.8f, speed: 4.8f, armor: 25)
                .Kind(undead, "skeleton")
                .Fights().Behaves(USE_SHIELD)
                .FoundIn(crypt, from: 2).FoundIn(tomb, to: 2).FoundIn(subloc_undeadTomb)
                .Drops(() => [.. Loot.Hammers, .. Loot.Shields]).RisesAs("Pet_Skeleton2Swordsman"),
            new Breed("SkeletonDog", Rigs.FourLegged, new Beast("bones", "skull", "bone", "bone") { Skin = Bone, Eyes = Cold })
                .Stats(level: 5, health: 13, damage: 3.8f, speed: 7.2f, cooldown: 1.15f)
                .Kind(undead, "skeleton").Feminine()
                .Fights().Leaps()
                .FoundIn(crypt).FoundIn(tomb, to: 2).FoundIn(subloc_undeadTomb),
            new Breed("SpiderSkeleton", Rigs.Crawler, new Bug("ribcage", "skull", "long") { Skin = Bone, Eyes = Violet })
                .Stats(level: 8, health: 20, damage: 4.6f, speed: 6.4f)
                .Kind(undead, "spider")
                .Fights().Throws("ArrowSpike", count: 2, sound: "spit").Inflicts(DebuffTypes.Bleeding).Behaves(DODGE_CHANCE)
                .FoundIn(crypt, from: 3).FoundIn(subloc_undeadTomb),
            new Breed("Ghost", Rigs.Floating, new Oddity("sheet", "wail", "mist", "mist") { Skin = "#a8d8e6", Eyes = Cold })
                .Stats(level: 7, health: 15, damage: 4, speed: 4.4f, cooldown: 1.6f)
                .Kind(undead, "ghost", Remains.Mist)
                .Fights().Behaves(NO_BODY, VAMPIRE_MP).Glows(Cold)
                .FoundIn(crypt, from: 2).FoundIn(tomb, to: 3)
                .Drops(() => Loot.Scrolls),
            new Breed("ExplosionSkull", Rigs.Floating,
                new Oddity("skull", Wake: "flame") { Skin = Bone, Eyes = Flame, Size = 0.85f })
                .Stats(level: 8, health: 7, damage: 9, speed: 6.2f)
                .Kind(undead, "skeleton")
                .Behaves(WALKABLE).Explodes(EXPLORATION_ON_DISTANCE, range: 2).Glows(Flame).Sheds(() => Fx.Fire(0.5f))
                .FoundIn(crypt, from: 3).FoundIn(tomb, from: 3),
            new Breed("ZombieGhoul", Rigs.Shambler,
                Zombie with { Head = "ghoul", Torso = "hunched", Arms = "claw", Skin = "#a9a3b5", Eyes = Red })
                .Stats(level: 8, health: 22, damage: 4.4f, speed: 6.4f, cooldown: 1.15f)
                .Kind(undead, "zombie", Remains.Rot)
                .Fights().Behaves(VAMPIRE)
                .FoundIn(crypt, from: 2).FoundIn(tomb).FoundIn(subloc_undeadTomb)
                .RisesAs("Pet_Zombie2"),
            new Breed("ZombieSwordsman", Rigs.Biped,
                Zombie with { Arms = "bare", Weapon = "rusty", Back = "rags", Cloth = "#74402f" })
                .Stats(level: 6, health: 27, damage: 5, speed: 3.9f, cooldown: 1.6f)
                .Kind(undead, "zombie", Remains.Rot)
                .Fights().Inflicts(DebuffTypes.CantRegen)
                .FoundIn(crypt).FoundIn(prison, to: 3)
                .Drops(() => Loot.Swords).RisesAs("Pet_Zombie2"),
            new Breed("SkeletonLich", Rigs.Caster,
                Mage with { Head = "skull_hood", Skin = Bone, Cloth = "#53387a", Eyes = Venom })
                .Stats(level: 10, health: 22, damage: 5, speed: 4.2f, cooldown: 2.3f)
                .Kind(undead, "skeleton")
                .Shoots("NecroArrow_1_10", sound: "cast_dark").Behaves(ATTACK_ANY_DIRECTION).Summons("Skeleton").Glows(Venom, 1.6f)
                .FoundIn(crypt, from: 4).FoundIn(tomb, from: 2).FoundIn(subloc_undeadTomb)
                .Drops(() => [.. Loot.MagicWeapons, .. Loot.Robes]),
            new Breed("SkeletonReaper", Rigs.Wraith, Mage with
            {
                Head = "skull_hood", Back = "shroud", Weapon = "scythe", Feet = null, Skin = Bone, Cloth = "#39354a", Eyes = Red, Size = 1.15f,
            })
                .Stats(level: 12, health: 38, damage: 7, speed: 4.4f, cooldown: 1.7f)
                .Kind(undead, "ghost").Elite()
                .Fights().Behaves(STRENGTH_ATTACK).Teleports("#2a2636")
                .FoundIn(crypt, from: 5).FoundIn(tomb, from: 5)
                .Drops(() => [.. Loot.MeleeWeapons, .. Loot.Rings]),
        ];
}
