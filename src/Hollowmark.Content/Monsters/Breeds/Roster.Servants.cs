/*
 * Declares the creatures that fight for the hero after being raised or summoned. The undead start
 * from Risen, which takes the id, rig and look and, for zombies and the ghost, a voice, so their
 * chains need no Kind call. The wolf spirit and the nightmare are not undead, so they start from a
 * plain Breed and state their own class. Ids are the link to the rest of the roster: monsters in
 * Hill and Prison name an entry here in RisesAs, and several different monsters may share one
 * servant.
 */
using static Hollowmark.Content.Looks;
using static Hollowmark.Game.AIController.ADDITIONAL_BEHAVIORS;
using static Hollowmark.Game.AIController.BEHAVIORS;
using static Hollowmark.Game.Mob.MobClassess;

namespace Hollowmark.Content;

// The necromancer's minions and what scrolls and relics call up. The dead on the hero's side wear his green.
public sealed partial class Roster
{
    /// <summary>
    /// Before renaming an id, search for it in RisesAs calls: Pet_SkeletonArcher2Crossbow, for one,
    /// is named by Guardsman_Archer, ZombieCrossbowman and SkeletonArcher_Crossbow. Cutthroat is
    /// used unchanged for both the enemy assassin and the risen one, so an edit to that look shows
    /// on both sides. Speeds run from 9 to 11.5, above the 8 of the fastest monster in Hill, Prison
    /// and Grotto, and lowering one would narrow that gap. VAMPIRE may share a Behaves call with
    /// COMBAT_MELEE, but STUN_CHANCE and ATTACK_SLOWDOWN are additional behaviours and need a
    /// second call.
    /// </summary>
    static Breed[] Servants =>
        [
            Risen("Pet_Skeleton", Rigs.Biped, Skeleton with { Weapon = "bone", Back = "rags" })
                .Stats(level: 1, health: 14, damage: 3, speed: 10, cooldown: 1.2f)
                .Behaves(COMBAT_MELEE),
            Risen("Pet_Skeleton2Swordsman", Rigs.Biped, Skeleton with { Head = "skull_helm", Torso = "ribs_strap", Back = "rags", Weapon = "sword" })
                .Stats(level: 6, health: 20, damage: 4.2f, speed: 10, armor: 15, cooldown: 1.1f)
                .Behaves(COMBAT_MELEE, STRENGTH_ATTACK),
            Risen("Pet_Skeleton3Assassin", Rigs.Thrower, Cutthroat)
                .Stats(level: 15, health: 21, damage: 5.2f, speed: 10.5f, cooldown: 0.85f)
                .Behaves(COMBAT_MELEE, DODGE_CHANCE),
            Risen("Pet_Skeleton4Knight", Rigs.Biped, Knight)
                .Stats(level: 25, health: 34, damage: 6, speed: 10, armor: 70, cooldown: 1.2f)
                .Behaves(COMBAT_MELEE, STRENGTH_ATTACK, USE_SHIELD),
            Risen("Pet_SkeletonArcher", Rigs.Biped, Skeleton with { Head = "skull_band", Weapon = "bow", Back = "quiver" })
                .Stats(level: 1, health: 10, damage: 3, speed: 10, cooldown: 1.6f)
                .Shoots("Arrow", range: 5),
            Risen("Pet_SkeletonArcher2Crossbow", Rigs.Biped, Arbalester with { Back = "rags" })
                .Stats(level: 16, health: 15, damage: 4.8f, speed: 10, armor: 15, cooldown: 1.7f)
                .Shoots("ArrowQuarrel_Ignore20", range: 5, sound: "crossbow_shot"),
            Risen("Pet_SkeletonArcher3Dark", Rigs.Biped, Skeleton with { Head = "skull_hood", Torso = "ribs_plate", Back = "shroud", Weapon = "warbow" })
                .Stats(level: 25, health: 19, damage: 5.5f, speed: 10, cooldown: 1.4f)
                .Shoots("Arrow", range: 5).Behaves(MULTIARCH).Behaves(DISTANCE_FOLLOW),
            Risen("Pet_Zombie", Rigs.Shambler, Zombie, "zombie")
                .Stats(level: 1, health: 28, damage: 3.5f, speed: 9, cooldown: 1.5f)
                .Behaves(COMBAT_MELEE),
            Risen("Pet_Zombie2", Rigs.Biped, Zombie with { Head = "zombie_helm", Arms = "bare", Weapon = "club" }, "zombie")
                .Stats(level: 4, health: 35, damage: 4.5f, speed: 9, armor: 15, cooldown: 1.5f)
                .Behaves(COMBAT_MELEE).Behaves(ATTACK_SLOWDOWN),
            Risen("Pet_Zombie3", Rigs.Brute, Zombie with { Torso = "belly", Arms = "thick", Weapon = "cleaver", Shoulders = 10, Size = 1.1f }, "zombie")
                .Stats(level: 16, health: 48, damage: 5.5f, speed: 9, armor: 20, cooldown: 1.6f)
                .Behaves(COMBAT_MELEE, VAMPIRE),
            Risen("Pet_Zombie4", Rigs.Brute, Champion with { Back = "cloak", Size = 1.2f }, "zombie")
                .Stats(level: 25, health: 60, damage: 7.5f, speed: 9, armor: 50, cooldown: 1.7f)
                .Behaves(COMBAT_MELEE, STRENGTH_ATTACK).Behaves(STUN_CHANCE),
            Risen("Pet_Zombie_Poison", Rigs.Shambler, Blighted with { Back = "rags" }, "zombie")
                .Stats(level: 10, health: 32, damage: 4, speed: 9, cooldown: 1.5f)
                .Behaves(COMBAT_MELEE).Poisons("VenomStrong"),
            Risen("Summon_UndeadPet", Rigs.Wraith, Mage with { Head = "shadow", Back = "shroud", Feet = null, Weapon = "sabre", Shield = "lantern", Skin = Bone }, "ghost")
                .Stats(level: 5, health: 26, damage: 5, speed: 10, cooldown: 1.1f)
                .Behaves(COMBAT_MELEE, VAMPIRE).Glows(Venom),
            new Breed("Summon_WolfSpirit", Rigs.FourLegged,
                new Beast("wolf", "wolf", "flame") { Hair = "#6fb8dc", Eyes = "#e6fbff", Size = 1.05f })
                .Stats(level: 5, health: 24, damage: 5, speed: 11.5f, cooldown: 0.9f)
                .Kind(animal, "beast", Remains.Mist)
                .Behaves(COMBAT_MELEE).Leaps().Glows(Cold),
            new Breed("Pet_equip_skill_Nightmare", Rigs.FourLegged,
                new Beast("steed", "horse", "flame") { Hair = "#3a3348", Eyes = Flame, Size = 1.3f })
                .Stats(level: 10, health: 44, damage: 7, speed: 11, cooldown: 1.2f)
                .Kind(demon, "demon")
                .Behaves(COMBAT_MELEE).Breathes().Glows(Flame),
        ];
}
