/*
 * Defines the breeds whose home is the ruins, levels 18 to 25, as one list of call chains. Each
 * chain starts from an id, a rig and a look, and each call returns a changed copy of the breed, so
 * the result of the last call is what enters the list. Numbers, class and homes are stored at
 * once, while drops and companions are queued in Finish and run only when a template is completed.
 * Companions, missiles and blessings are named by strings that the compiler can't check, so a
 * renamed id must be changed here too.
 */
using static Hollowmark.Content.Looks;
using static Hollowmark.Game.AIController.ADDITIONAL_BEHAVIORS;
using static Hollowmark.Game.AIController.BEHAVIORS;
using static Hollowmark.Game.Locations;
using static Hollowmark.Game.Mob.MobClassess;

namespace Hollowmark.Content;

// A war band camped in the ruins, and the old guardians that it woke.
public sealed partial class Roster
{
    /// <summary>
    /// Builds a new array at each read, so two reads give distinct Breed objects. Stats writes all
    /// its values, including the defaults: OrkWarrior names no cooldown and gets 1.4, and OgrMage
    /// names no armour and gets 0. Armour weighs heavily in Threat, and so in loot and experience:
    /// GolemStone has (90 + 3 * 12) * (1 + 120 / 200) = 201.6 before its behaviours are counted,
    /// while OgrWarrior, with more health and damage, has (98 + 39) * 1.1 = 150.7. Bies and
    /// GolemStone also live in dirtDung, but ruins must stay first, since the first place is the
    /// home.
    /// </summary>
    static Breed[] Borderlands =>
        [
            new Breed("OrkWarrior", Rigs.Biped,
                Ork with { Head = "ork_helm", Torso = "spiked", Weapon = "axe", Shield = "tower" })
                .Stats(level: 18, health: 48, damage: 8.5f, speed: 5.6f, armor: 50)
                .Kind(humanoid, "brute")
                .Fights().Behaves(STRENGTH_ATTACK, USE_SHIELD)
                .FoundIn(ruins)
                .Drops(() => [.. Loot.Axes, .. Loot.Shields, .. Loot.HeavyArmour]).RisesAs("Pet_Skeleton4Knight"),
            new Breed("OrkPikeman", Rigs.Biped, Ork with { Head = "ork_mohawk", Weapon = "spear", Back = "banner" })
                .Stats(level: 18, health: 42, damage: 9, speed: 5.8f, armor: 25)
                .Kind(humanoid, "brute")
                .Thrusts().Charges()
                .FoundIn(ruins)
                .Drops(() => Loot.Spears),
            new Breed("OrkCrossbowman", Rigs.Biped, Ork with { Torso = "leather", Weapon = "crossbow", Back = "quiver" })
                .Stats(level: 18, health: 34, damage: 7.5f, speed: 5.2f, armor: 20, cooldown: 2.1f)
                .Kind(humanoid, "brute")
                .Shoots("ArrowQuarrel_Ignore20", range: 6, sound: "crossbow_shot").Behaves(STRENGTH_DISTANCE)
                .FoundIn(ruins)
                .Drops(() => [.. Loot.Crossbows, .. Loot.Quivers]).RisesAs("Pet_SkeletonArcher3Dark"),
            new Breed("OgrWarrior", Rigs.Brute, Ogre with { Weapon = "hammer", Skin = "#c9a066" })
                .Stats(level: 23, health: 98, damage: 13, speed: 4.2f, armor: 20, cooldown: 2)
                .Kind(humanoid, "brute")
                .Fights().Behaves(STRENGTH_ATTACK).Behaves(STUN_CHANCE, CAN_DESTROY_WALLS)
                .FoundIn(ruins, from: 3)
                .Drops(() => [.. Loot.Hammers, .. Loot.Food]),
            new Breed("OgrMage", Rigs.Brute,
                Ogre with { Head = "ogre_twin", Weapon = "staff", Back = "cloak", Skin = "#7f93c2", Cloth = "#53387a", Eyes = Cold })
                .Stats(level: 25, health: 80, damage: 10, speed: 4, cooldown: 2.2f)
                .Kind(humanoid, "brute").Elite()
                .Shoots("StormMissileBlue", range: 4.5f, sound: "lightning").Behaves(DISTANCE_FOLLOW).Blesses("StoneSkin").Curses("Leaden")
                .FoundIn(ruins, from: 5)
                .Drops(() => [.. Loot.Staves, .. Loot.Scrolls, .. Loot.Artifacts]),
            new Breed("GoblinWizard2", Rigs.Caster,
                Goblin with { Head = "goblin_hat", Torso = "robe", Arms = "robe", Weapon = "staff", Cloth = "#b5452e", Eyes = Flame })
                .Stats(level: 19, health: 27, damage: 7.5f, speed: 5.6f, cooldown: 2)
                .Kind(humanoid, "goblin")
                .Shoots("Fireball", sound: "fireball").Behaves(MULTIARCH).Explodes(EXPLOSION_ON_HALF_HP, range: 2)
                .FoundIn(ruins, from: 2)
                .Drops(() => Loot.MagicWeapons),
            new Breed("Bies", Rigs.Shambler,
                new Outfit { Head = "ram", Torso = "fur", Arms = "claw", Feet = "claw", Back = "barb", Skin = "#a83a32", Hair = "#3d2a33", Size = 1.3f })
                .Stats(level: 24, health: 74, damage: 11, speed: 6)
                .Kind(demon, "demon")
                .Fights().Blazes().Glows(Flame)
                .FoundIn(ruins, from: 4).FoundIn(dirtDung, from: 5)
                .Drops(() => Loot.Rings),
            new Breed("GolemStone", Rigs.Brute, Golem)
                .Stats(level: 24, health: 90, damage: 12, speed: 3.6f, armor: 120, cooldown: 2.1f)
                .Kind(mechanism, "machine")
                .Behaves(COMBAT_MELEE, STRENGTH_ATTACK, RETURN_HOME).Behaves(POIS_RESIST, CAN_DESTROY_WALLS).Glows(Cold, 1.6f).Cracks()
                .FoundIn(ruins, from: 4).FoundIn(dirtDung, from: 3)
                .Drops(() => Loot.Ingots),
        ];
}
