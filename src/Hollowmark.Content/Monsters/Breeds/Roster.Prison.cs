/*
 * Describes the monsters that have the prison as their first home: living guards, vermin, a ghost,
 * demons and armed zombies. Several are shared with the ruins, the tomb or the crypt, and the from
 * and to arguments bound each home separately, so one breed can open late in one place and close
 * early in another. The Imp, for example, has from 4 in the prison but to 3 in the ruins. Entries
 * also lean on each other by id, since the cultist summons an Imp and the fallen guards and
 * zombies point to servants declared in the Servants list.
 */
using static Hollowmark.Content.Looks;
using static Hollowmark.Game.AIController.ADDITIONAL_BEHAVIORS;
using static Hollowmark.Game.AIController.BEHAVIORS;
using static Hollowmark.Game.Locations;
using static Hollowmark.Game.Mob.MobClassess;

namespace Hollowmark.Content;

// Jailers who never left their posts, their prisoners, and what the cultists let in.
public sealed partial class Roster
{
    /// <summary>
    /// GhostPrison shows how far one behaviour reaches. NO_BODY makes CreatureBuilder put it on the
    /// MonNoBody layer, switch its path follower off, leave out its shadow and let only bedrock
    /// count as an obstacle. The Imp is found by the cultist through the string "Imp", so renaming
    /// it means changing Summons as well. Small sizes count too: at 0.75 the Imp has a body radius
    /// of 0.225 and a mass of 1.125. Humanoids such as the guards draw Loot.Supplies beside
    /// potions, where the other classes draw Loot.Food, so the food FatMan names in Drops is his
    /// own addition.
    /// </summary>
    static Breed[] Prison =>
        [
            new Breed("Guardsman_Warrior", Rigs.Biped, Guard with { Head = "nasal", Weapon = "sword", Shield = "kite" })
                .Stats(level: 8, health: 26, damage: 5.2f, speed: 5.4f, armor: 35)
                .Kind(humanoid, "human")
                .Behaves(COMBAT_MELEE, STRENGTH_ATTACK, USE_SHIELD, RETURN_HOME)
                .FoundIn(prison)
                .Drops(() => [.. Loot.Swords, .. Loot.Shields, .. Loot.HeavyArmour]).RisesAs("Pet_Skeleton2Swordsman"),
            new Breed("Guardsman_Archer", Rigs.Biped, Guard with { Head = "kettle", Weapon = "crossbow", Back = "quiver" })
                .Stats(level: 8, health: 19, damage: 4.6f, speed: 5.2f, armor: 15, cooldown: 2.1f)
                .Kind(humanoid, "human")
                .Shoots("ArrowGuardsman", range: 6, sound: "crossbow_shot").Behaves(STRENGTH_DISTANCE)
                .FoundIn(prison)
                .Drops(() => [.. Loot.Crossbows, .. Loot.Helmets]).RisesAs("Pet_SkeletonArcher2Crossbow"),
            new Breed("BugPrison", Rigs.Crawler, new Bug("roach", "feelers", "short") { Skin = "#96592e", Size = 0.9f })
                .Stats(level: 6, health: 12, damage: 3.4f, speed: 8, armor: 20, cooldown: 1.1f)
                .Kind(animal, "insect", Remains.Ooze)
                .Fights().Behaves(DODGE_CHANCE).Behaves(POIS_RESIST)
                .FoundIn(prison, to: 4),
            new Breed("GhostPrison", Rigs.Floating,
                new Oddity("shackled", "caged", "chain", "mist") { Skin = "#9fd6b4", Eyes = Venom })
                .Stats(level: 11, health: 24, damage: 5.4f, speed: 4.4f, cooldown: 1.7f)
                .Kind(undead, "ghost", Remains.Mist)
                .Fights().Behaves(NO_BODY).Throws("GhostChainArrow", count: 3, sound: "chain").Glows("#9fd6b4")
                .FoundIn(prison, from: 3),
            new Breed("FatMan", Rigs.Brute,
                new Outfit { Head = "bald", Torso = "belly", Arms = "thick", Feet = "bare", Weapon = "cleaver", Shoulders = 10, Size = 1.2f })
                .Stats(level: 11, health: 52, damage: 7.5f, speed: 3.9f, cooldown: 1.9f)
                .Kind(humanoid, "brute")
                .Fights().Behaves(STRENGTH_ATTACK).Charges()
                .FoundIn(prison, from: 3)
                .Drops(() => [.. Loot.Axes, .. Loot.Food]).RisesAs("Pet_Zombie3"),
            new Breed("CultistRenegade", Rigs.Caster,
                Mage with { Head = "mask", Weapon = "dagger", Shield = "book", Cloth = "#8c2333", Eyes = Flame })
                .Stats(level: 12, health: 24, damage: 5.6f, speed: 5, cooldown: 2.2f)
                .Kind(humanoid, "human")
                .Shoots("Arrow_FireballDemonic", sound: "fireball").Behaves(ATTACK_ANY_DIRECTION).Summons("Imp", every: 9)
                .FoundIn(prison, from: 4).FoundIn(ruins, from: 3)
                .Drops(() => [.. Loot.Books, .. Loot.Wands, .. Loot.Robes]),
            new Breed("Imp", Rigs.Wraith,
                new Outfit { Head = "imp", Torso = "bare", Arms = "bare", Feet = null, Back = "wings", Weapon = "fork", Skin = "#d1543c", Cloth = "#8c2333", Size = 0.75f })
                .Stats(level: 8, health: 12, damage: 3.8f, speed: 7)
                .Kind(demon, "goblin")
                .Thrusts().Teleports("#7a2a1e")
                .FoundIn(prison, from: 4).FoundIn(ruins, to: 3),
            new Breed("DemonDog", Rigs.FourLegged,
                new Beast("cinder", "horned", "flame") { Hair = "#6b2a2a", Eyes = Flame, Size = 1.1f })
                .Stats(level: 13, health: 30, damage: 6, speed: 7, cooldown: 1.25f)
                .Kind(demon, "beast").Feminine()
                .Fights().Breathes().Glows(Flame)
                .FoundIn(prison, from: 5).FoundIn(ruins, from: 2),
            new Breed("ZombiePikeman", Rigs.Biped,
                Zombie with { Head = "zombie_helm", Torso = "leather", Arms = "bare", Weapon = "halberd" })
                .Stats(level: 9, health: 28, damage: 6, speed: 4, cooldown: 1.7f)
                .Kind(undead, "zombie", Remains.Rot)
                .Thrusts()
                .FoundIn(prison, from: 2).FoundIn(tomb, to: 3)
                .Drops(() => Loot.Spears).RisesAs("Pet_Zombie2"),
            new Breed("ZombieCrossbowman", Rigs.Biped,
                Zombie with { Head = "zombie_hat", Arms = "bare", Weapon = "crossbow", Back = "quiver" })
                .Stats(level: 9, health: 23, damage: 5.6f, speed: 3.6f, cooldown: 2.7f)
                .Kind(undead, "zombie", Remains.Rot)
                .Shoots("ArrowGuardsmanPush", sound: "crossbow_shot")
                .FoundIn(prison, from: 2).FoundIn(crypt, from: 4)
                .Drops(() => Loot.Crossbows).RisesAs("Pet_SkeletonArcher2Crossbow"),
            new Breed("ZombieWarrior", Rigs.Biped, Zombie with
            {
                Head = "zombie_helm", Torso = "plate", Arms = "plate", Weapon = "hammer", Shield = "tower", Metal = "#8a7a68", Size = 1.1f,
            })
                .Stats(level: 12, health: 38, damage: 6.4f, speed: 3.7f, armor: 50, cooldown: 1.7f)
                .Kind(undead, "zombie", Remains.Rot)
                .Fights().Behaves(USE_SHIELD).Behaves(STUN_CHANCE)
                .FoundIn(prison, from: 4).FoundIn(tomb, from: 2)
                .Drops(() => [.. Loot.Hammers, .. Loot.HeavyArmour]).RisesAs("Pet_Zombie3"),
        ];
}
