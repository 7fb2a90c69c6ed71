/*
 * Defines the breeds whose home is waterDung, levels 10 to 18, with spill-over into dirtDung and
 * the ruins. Most of each chain uses the shared steps of Breed, but ZombieDrow, GoblinAssassin and
 * Troll call Then directly to set a field on the creature or its mind that no shared step covers.
 * Such actions join the same Finish delegate as drops and companions and run in the order they
 * were chained, so a later action that writes the same field wins. Zombie_Mutant carries Parasite
 * and PoisonMonster summons Slime_spawned by id, so both names must match breeds defined in the
 * rosters.
 */
using static Hollowmark.Content.Looks;
using static Hollowmark.Game.AIController.ADDITIONAL_BEHAVIORS;
using static Hollowmark.Game.AIController.BEHAVIORS;
using static Hollowmark.Game.Locations;
using static Hollowmark.Game.Mob.MobClassess;

namespace Hollowmark.Content;

// Whatever thrives on rot and standing water. Nearly all of it is venomous.
public sealed partial class Roster
{
    /// <summary>
    /// Behaves has one overload for behaviours and one for traits, and a call can't mix the two
    /// enums, hence Troll's two calls in a row. Both append without removing duplicates, so naming
    /// a flag that is already present would count it twice and raise the Threat factor by another
    /// 0.06. Troll's regeneration of 1.5 isn't part of Threat at all: its base is 66 + 3 * 9 = 93
    /// whatever hp_reg says. If Befriended were chained after that step, its own hp_reg would
    /// replace the 1.5. In the ruins, GoblinAxeman stops at floor 2 where GoblinAssassin starts, so
    /// they share that floor.
    /// </summary>
    static Breed[] Garden =>
        [
            new Breed("ZombieDrow", Rigs.Shambler,
                Zombie with { Head = "zombie_hair", Skin = "#7fa3ad", Hair = "#35603f", Cloth = "#3a5866" })
                .Stats(level: 12, health: 36, damage: 6.4f, speed: 4.4f, cooldown: 1.6f)
                .Kind(undead, "zombie", Remains.Rot)
                .Fights().Behaves(ATTACK_SLOWDOWN).Then((_, mind) => mind.ignoreSurface = FloorSurfaceTypes.Water)
                .FoundIn(waterDung)
                .Drops(() => Loot.Rings).RisesAs("Pet_Zombie2"),
            new Breed("Zombie_Poison", Rigs.Shambler, Blighted)
                .Stats(level: 14, health: 34, damage: 6, speed: 4, cooldown: 1.6f)
                .Kind(undead, "zombie", Remains.Ooze)
                .Fights().Poisons("VenomStrong").Throws("PoisonCloud", count: 1, sound: "gas").Explodes(EXPLORATION_ON_DIE_DAMAGE_FRIENDS, Venom, range: 2.2f)
                .FoundIn(waterDung, from: 2)
                .RisesAs("Pet_Zombie_Poison"),
            new Breed("Zombie_Mutant", Rigs.Brute, Zombie with
            {
                Head = "ghoul", Torso = "boils", Arms = "thick", Weapon = "bone", Skin = "#a8808a", Eyes = "#e8c25a", Shoulders = 10, Size = 1.25f,
            })
                .Stats(level: 17, health: 62, damage: 8.5f, speed: 4.2f, cooldown: 1.8f)
                .Kind(mutant, "zombie")
                .Fights().Behaves(STRENGTH_ATTACK).Throws("PoisonCloud2", count: 2, sound: "gas").Carries("Parasite")
                .FoundIn(waterDung, from: 4)
                .RisesAs("Pet_Zombie4"),
            new Breed("Parasite", Rigs.Crawler, new Bug("grub", "sucker", "short") { Skin = "#dcb0a4", Size = 0.7f })
                .Stats(level: 10, health: 10, damage: 3.4f, speed: 7, cooldown: 1.1f)
                .Kind(mutant, "insect")
                .Fights().Behaves(VAMPIRE).Leaps()
                .FoundIn(waterDung, to: 3).FoundIn(dirtDung, to: 3),
            new Breed("SpiderPoisoned", Rigs.Crawler, new Bug("venom", "fangs", "long") { Skin = "#3f7a55", Eyes = "#d4f05a" })
                .Stats(level: 12, health: 24, damage: 5, speed: 6.2f)
                .Kind(animal, "spider", Remains.Ooze)
                .Fights().Poisons("VenomStrong").Throws("PoisonArrowBig", count: 3, sound: "spit").Behaves(POIS_RESIST)
                .FoundIn(waterDung).FoundIn(dirtDung, to: 3),
            new Breed("PoisonMonster", Rigs.Blob,
                new Oddity("sludge", "maw", "ooze", "slick") { Skin = "#6a7d38", Eyes = "#d4f05a", Size = 1.3f })
                .Stats(level: 17, health: 58, damage: 7.5f, speed: 3.6f, cooldown: 1.8f)
                .Kind(mutant, "slime").Feminine()
                .Fights().Spews("#7fb83c", "VenomWeak").Summons("Slime_spawned").Sheds(() => Fx.Poison(0.5f))
                .FoundIn(waterDung, from: 3)
                .Drops(() => Loot.Potions),
            new Breed("Gorgon", Rigs.Wraith,
                new Outfit { Head = "gorgon", Torso = "leather", Arms = "claw", Feet = null, Back = "serpent", Skin = "#a9c49a", Hair = "#3f8a5c", Cloth = "#b98a2e", Size = 1.1f })
                .Stats(level: 18, health: 48, damage: 7.5f, speed: 5)
                .Kind(OTHER, "snake").Elite().Feminine()
                .Fights().Beams("#d8e68a", length: 5, "StoneGaze").Behaves(POIS_RESIST)
                .FoundIn(waterDung, from: 5).FoundIn(dirtDung, from: 4)
                .Drops(() => [.. Loot.Rings, .. Loot.Artifacts]),
            new Breed("GoblinAxeman", Rigs.Biped,
                Goblin with { Torso = "harness", Weapon = "axe", Shield = "axe", Hair = "#b5452e", Size = 0.92f })
                .Stats(level: 12, health: 27, damage: 6.2f, speed: 6.4f, cooldown: 1.15f)
                .Kind(humanoid, "goblin")
                .Fights().Behaves(STRENGTH_ATTACK)
                .FoundIn(waterDung).FoundIn(ruins, to: 2)
                .Drops(() => Loot.Axes),
            new Breed("GoblinAssassin", Rigs.Thrower,
                Goblin with { Head = "goblin_hood", Back = "rags", Weapon = "dagger", Shield = "dagger", Cloth = "#3d3a55", Eyes = Venom })
                .Stats(level: 14, health: 21, damage: 5.6f, speed: 7.4f, cooldown: 1)
                .Kind(humanoid, "goblin")
                .Fights().Poisons().Throws("Knife", count: 1).Behaves(DODGE_CHANCE).Then((_, mind) => mind.defaultAttackAnimation = true)
                .FoundIn(waterDung, from: 2).FoundIn(ruins, from: 2)
                .Drops(() => [.. Loot.Daggers, .. Loot.Throwables]),
            new Breed("GoblinWizard1", Rigs.Caster,
                Goblin with { Head = "goblin_feathers", Weapon = "totem", Cloth = "#b5452e", Eyes = Cold })
                .Stats(level: 14, health: 20, damage: 5, speed: 5.4f, cooldown: 2.2f)
                .Kind(humanoid, "goblin")
                .Shoots("NecroArrow_11_20_Witch", range: 4.5f, sound: "cast_dark").Blesses("ShamanMending", "WarFrenzy")
                .FoundIn(waterDung, from: 2).FoundIn(ruins)
                .Drops(() => [.. Loot.Staves, .. Loot.Potions]),
            new Breed("Troll", Rigs.Brute, Troll with { Weapon = "club", Skin = "#6d947c", Hair = "#3d5c2f" })
                .Stats(level: 16, health: 66, damage: 9, speed: 4.4f, cooldown: 1.9f)
                .Kind(humanoid, "brute")
                .Fights().Behaves(STRENGTH_ATTACK).Behaves(CAN_DESTROY_WALLS).Then((mob, _) => mob.hp_reg = 1.5f)
                .FoundIn(waterDung, from: 4).FoundIn(ruins, from: 3)
                .Drops(() => Loot.Hammers),
        ];
}
