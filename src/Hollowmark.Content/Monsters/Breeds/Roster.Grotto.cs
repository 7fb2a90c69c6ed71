/*
 * Declares the monsters of the dirtDung location as data. A chain starts from an id, a rig and a
 * look, then adds stats, class and voice, ways of fighting, a home and, where there is any, loot.
 * CreatureBuilder reads the finished Breed to assemble the creature, so a number changed here
 * changes the template without touching code. Levels climb from 21 to 28, and the stronger entries
 * carry a higher from bound, up to 5 for the Beholder.
 */
using static Hollowmark.Content.Looks;
using static Hollowmark.Game.AIController.ADDITIONAL_BEHAVIORS;
using static Hollowmark.Game.AIController.BEHAVIORS;
using static Hollowmark.Game.Locations;
using static Hollowmark.Game.Mob.MobClassess;

namespace Hollowmark.Content;

// Diggers, living earth, and the thing that watches in the dark.
public sealed partial class Roster
{
    /// <summary>
    /// Being expression-bodied, this builds a new array and new Breed objects on each read, so keep
    /// the result where identity matters. Traced through CreatureBuilder, the Beholder's size of
    /// 1.25 asks for a body radius of 0.375 and is held to 0.36, while its mass comes to 3.125, its
    /// attack range to 0.575 and its ST, at level 28, to 40. The two bugs are animals on
    /// Rigs.Crawler, so as enemies they leave Loot.Venoms for trash and not Loot.Hides. Troll2's
    /// Then runs after the ordinary stats, so its hp_reg of 2 is not overwritten by them.
    /// </summary>
    static Breed[] Grotto =>
        [
            new Breed("BugDirt", Rigs.Crawler, new Bug("plated", "pincers", "short") { Skin = "#a8864f", Size = 1.1f })
                .Stats(level: 21, health: 42, damage: 9, speed: 5, armor: 70)
                .Kind(animal, "insect", Remains.Ooze)
                .Fights().Burrows()
                .FoundIn(dirtDung),
            new Breed("BugFire", Rigs.Crawler, new Bug("ember", "feelers", "short") { Skin = "#8c3028", Eyes = Flame })
                .Stats(level: 21, health: 32, damage: 8, speed: 6.4f, armor: 30)
                .Kind(animal, "insect", Remains.Embers)
                .Fights().Blazes(range: 1.4f).Explodes(EXPLORATION_ON_DIE, range: 1.4f).Glows(Flame)
                .FoundIn(dirtDung),
            new Breed("ElementalDirt", Rigs.Floating, new Oddity("whirl", "core", "ooze", "stones") { Skin = "#b08d57" })
                .Stats(level: 22, health: 46, damage: 8.5f, speed: 5.6f)
                .Kind(elemental, "golem", Remains.Earth)
                .Fights().Spews("#8a6f48", "Leaden").Behaves(SPAWN_SELF_ON_DIE)
                .FoundIn(dirtDung)
                .Drops(() => Loot.Gems),
            new Breed("ElementalRock", Rigs.Floating,
                new Oddity("crystal", "core", "rock", "stones") { Skin = "#6f6a85", Eyes = "#d88cf0", Size = 1.15f })
                .Stats(level: 24, health: 50, damage: 9.5f, speed: 4.2f, armor: 90, cooldown: 2.2f)
                .Kind(elemental, "golem")
                .Shoots("RockArrow", sound: "throw").Behaves(STRENGTH_DISTANCE).Glows("#d88cf0")
                .FoundIn(dirtDung, from: 2)
                .Drops(() => [.. Loot.Gems, .. Loot.Ingots]),
            new Breed("GolemDirt", Rigs.Brute,
                Golem with { Head = "clod", Torso = "mound", Arms = "thick", Skin = "#8a6642", Hair = "#4c7a45", Eyes = Venom })
                .Stats(level: 25, health: 115, damage: 12.5f, speed: 3.8f, armor: 30, cooldown: 2)
                .Kind(elemental, "golem", Remains.Earth)
                .Fights().Behaves(STRENGTH_ATTACK).Behaves(ATTACK_SLOWDOWN, CAN_DESTROY_WALLS).Cracks()
                .FoundIn(dirtDung, from: 2)
                .Drops(() => Loot.Ingots),
            new Breed("Troll2", Rigs.Brute,
                Troll with { Torso = "boulder", Weapon = "bone", Shield = "boulder", Skin = "#8a93ad", Hair = "#d5dde6", Eyes = Red })
                .Stats(level: 26, health: 105, damage: 13, speed: 4.6f, armor: 50, cooldown: 1.9f)
                .Kind(humanoid, "brute")
                .Fights().Behaves(STRENGTH_ATTACK).Throws("RockArrowPush", count: 3).Then((mob, _) => mob.hp_reg = 2)
                .FoundIn(dirtDung, from: 3)
                .Drops(() => [.. Loot.Hammers, .. Loot.Gems]),
            new Breed("Beholder", Rigs.Floating,
                new Oddity("orb", "eye", "stalks", "tendrils") { Skin = "#a85a86", Eyes = "#5fd08a", Size = 1.25f })
                .Stats(level: 28, health: 78, damage: 11, speed: 4, cooldown: 2)
                .Kind(demon, "demon", Remains.Flesh).Elite()
                .Shoots("LightSword_Beholder", sound: "magic_bolt").Behaves(ATTACK_ANY_DIRECTION).Beams("#e05a8c", length: 7).Glows("#e05a8c")
                .FoundIn(dirtDung, from: 5)
                .Drops(() => [.. Loot.Wands, .. Loot.Artifacts, .. Loot.Rings]),
        ];
}
