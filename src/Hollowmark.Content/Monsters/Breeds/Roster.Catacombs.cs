/*
 * Defines the weakest breeds, levels 1 to 7, all with the catacombs as their home. The order of
 * the FoundIn calls matters, because the first place named is the home and later ones only add
 * floors elsewhere. Two entries, Spider1_spawned and Slime_spawned, are also named by other
 * breeds: Spider2 carries the first, and PoisonMonster in the Garden list summons the second.
 * Those links are plain strings, as are the companion ids given to RisesAs, so an id can't be
 * renamed here alone. The list is rebuilt at each read and holds no state.
 */
using static Hollowmark.Content.Looks;
using static Hollowmark.Game.AIController.ADDITIONAL_BEHAVIORS;
using static Hollowmark.Game.AIController.BEHAVIORS;
using static Hollowmark.Game.Locations;
using static Hollowmark.Game.Mob.MobClassess;

namespace Hollowmark.Content;

// Vermin, scavengers and the first of the dead: each teaches one thing about fighting.
public sealed partial class Roster
{
    /// <summary>
    /// Floor ranges default to 1 and Bottom (99), so "to: 1" means the first floor alone, "from: 5"
    /// means 5 to 99, and GoblinArcher's "from: 3, to: 5" closes both ends. Threat counts damage
    /// three times: Skeleton has 13 + 3 * 3.2 = 22.6 and Zombie, at the same level, 19 + 3 * 3.8 =
    /// 30.4, before behaviours, so a small change in damage moves loot and experience more than the
    /// same change in health. Kind given no remains leaves them null, which means those of the
    /// class; the spiders and RatPoisoned name Ooze because their class, animal, would otherwise
    /// decide.
    /// </summary>
    static Breed[] Catacombs =>
        [
            new Breed("Rat", Rigs.FourLegged,
                new Beast("rat", "rat", "rat", "pink") { Hair = "#8a7466", Eyes = Red, Size = 0.85f })
                .Stats(level: 1, health: 8, damage: 2, speed: 6.5f, cooldown: 1.2f)
                .Kind(animal, "rat").Feminine()
                .Fights()
                .FoundIn(catacombs, to: 4).FoundIn(prison, to: 1),
            new Breed("RatPoisoned", Rigs.FourLegged,
                new Beast("plague", "rat", "rat", "pink") { Hair = "#69705a", Eyes = Venom })
                .Stats(level: 3, health: 11, damage: 2.5f, speed: 6.2f)
                .Kind(animal, "rat", Remains.Ooze).Feminine()
                .Fights().Poisons().Behaves(POIS_RESIST)
                .FoundIn(catacombs, from: 3).FoundIn(waterDung, to: 2),
            new Breed("Spider1_spawned", Rigs.Crawler,
                new Bug("hatchling", "fangs", "long") { Skin = "#b9a0cf", Eyes = Red, Size = 0.6f })
                .Stats(level: 1, health: 4, damage: 1.2f, speed: 7.5f, cooldown: 1.1f)
                .Kind(animal, "spider", Remains.Ooze)
                .Fights()
                .FoundIn(catacombs, to: 1),
            new Breed("Spider1", Rigs.Crawler,
                new Bug("spider", "fangs", "long") { Skin = "#6b4a99", Hair = "#7fb83c", Eyes = Red, Size = 0.9f })
                .Stats(level: 2, health: 11, damage: 2.8f, speed: 6)
                .Kind(animal, "spider", Remains.Ooze)
                .Fights().Behaves(ATTACK_SLOWDOWN)
                .FoundIn(catacombs, to: 5).FoundIn(crypt, to: 1),
            new Breed("Spider2", Rigs.Crawler,
                new Bug("eggs", "fangs", "hairy") { Skin = "#70503a", Hair = "#7a4526", Eyes = Red, Size = 1.15f })
                .Stats(level: 6, health: 24, damage: 4, speed: 4.8f)
                .Kind(animal, "spider", Remains.Ooze).Feminine()
                .Fights().Throws("WebArrow", count: 2, sound: "web").Carries("Spider1_spawned")
                .FoundIn(catacombs, from: 4).FoundIn(dirtDung, to: 2),
            new Breed("Slime_spawned", Rigs.Blob, new Oddity("droplet", "eyes") { Skin = "#a9d65a", Size = 0.6f })
                .Stats(level: 1, health: 5, damage: 1.5f, speed: 5.5f)
                .Kind(OTHER, "slime", Remains.Ooze)
                .Fights()
                .FoundIn(catacombs, to: 1),
            new Breed("Slime", Rigs.Blob, new Oddity("slime", "eyes", Wake: "slick") { Skin = "#6fb043" })
                .Stats(level: 2, health: 16, damage: 2.8f, speed: 3.8f, cooldown: 1.6f)
                .Kind(mutant, "slime")
                .Fights().Behaves(SPAWN_SELF_ON_DIE).Behaves(ATTACK_SLOWDOWN)
                .FoundIn(catacombs, from: 2).FoundIn(waterDung, to: 3),
            new Breed("Skeleton", Rigs.Biped, Skeleton with { Weapon = "rusty", Back = "rags", Cloth = "#3d5c47" })
                .Stats(level: 2, health: 13, damage: 3.2f, speed: 5)
                .Kind(undead, "skeleton")
                .Fights()
                .FoundIn(catacombs).FoundIn(crypt, to: 3)
                .Drops(() => Loot.Swords).RisesAs("Pet_Skeleton"),
            new Breed("SkeletonArcher", Rigs.Biped, Skeleton with { Weapon = "bow", Back = "quiver" })
                .Stats(level: 3, health: 10, damage: 3, speed: 4.6f, cooldown: 2.1f)
                .Kind(undead, "skeleton")
                .Shoots("Arrow")
                .FoundIn(catacombs, from: 2).FoundIn(crypt)
                .Drops(() => [.. Loot.Bows, .. Loot.Quivers]).RisesAs("Pet_SkeletonArcher"),
            new Breed("Zombie", Rigs.Shambler, Zombie with { Cloth = "#5d5a72" })
                .Stats(level: 2, health: 19, damage: 3.8f, speed: 3.4f, cooldown: 1.7f)
                .Kind(undead, "zombie", Remains.Rot)
                .Fights()
                .FoundIn(catacombs).FoundIn(crypt, to: 2).FoundIn(prison, to: 2)
                .Drops(() => Loot.LightArmour).RisesAs("Pet_Zombie"),
            new Breed("GoblinSwordsman", Rigs.Biped, Goblin with { Head = "goblin_helm", Weapon = "sabre", Shield = "round" })
                .Stats(level: 3, health: 12, damage: 3, speed: 6, cooldown: 1.25f)
                .Kind(humanoid, "goblin")
                .Fights().Behaves(USE_SHIELD)
                .FoundIn(catacombs, to: 5).FoundIn(ruins, to: 1)
                .Drops(() => [.. Loot.Swords, .. Loot.Shields]),
            new Breed("GoblinArcher", Rigs.Biped, Goblin with { Weapon = "bow", Back = "quiver", Cloth = "#8a6a33" })
                .Stats(level: 3, health: 9, damage: 2.8f, speed: 6, cooldown: 1.8f)
                .Kind(humanoid, "goblin")
                .Shoots("Arrow", range: 5)
                .FoundIn(catacombs, from: 3, to: 5).FoundIn(waterDung, to: 3)
                .Drops(() => Loot.RangedWeapons),
            new Breed("RatmanWarrior", Rigs.Biped,
                Ratman with { Head = "rat_helm", Torso = "mail", Weapon = "cleaver", Shield = "round" })
                .Stats(level: 5, health: 20, damage: 4.2f, speed: 5.8f, armor: 15)
                .Kind(humanoid, "rat")
                .Fights().Behaves(STRENGTH_ATTACK, USE_SHIELD)
                .FoundIn(catacombs, from: 3).FoundIn(prison, to: 3)
                .Drops(() => [.. Loot.Axes, .. Loot.Helmets]),
            new Breed("RatmanArcher", Rigs.Biped, Ratman with { Head = "rat_hood", Weapon = "bow", Cloth = "#4c6a45" })
                .Stats(level: 6, health: 14, damage: 3.4f, speed: 5.8f, cooldown: 2)
                .Kind(humanoid, "rat")
                .Shoots("PoisonArrow")
                .FoundIn(catacombs, from: 5)
                .Drops(() => Loot.Bows),
            new Breed("RatmanHunter", Rigs.Thrower,
                Ratman with { Torso = "fur", Weapon = "spear", Shield = "dagger", Hair = "#a39a8c" })
                .Stats(level: 7, health: 18, damage: 4.5f, speed: 6.4f)
                .Kind(humanoid, "rat")
                .Thrusts().Throws("Knife", count: 2)
                .FoundIn(catacombs, from: 4)
                .Drops(() => [.. Loot.Spears, .. Loot.Throwables]),
        ];
}
