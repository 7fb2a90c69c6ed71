/*
 * Defines the winter visitors, from level 3 to level 10, in the same chained form as the resident
 * monsters. None of them calls FoundIn, so nothing here ties them to a location, and
 * CreatureBuilder leaves mainLocation untouched for a breed whose Homes is empty.
 */
using static Hollowmark.Content.Looks;
using static Hollowmark.Game.AIController.ADDITIONAL_BEHAVIORS;
using static Hollowmark.Game.AIController.BEHAVIORS;
using static Hollowmark.Game.Locations;
using static Hollowmark.Game.Mob.MobClassess;

namespace Hollowmark.Content;

// They come down from the snows around the turn of the year.
public sealed partial class Roster
{
    /// <summary>
    /// Santa summons SantasElf by its id, so the two strings must stay equal. His Then runs after
    /// CreatureBuilder has worked out a price from the breed's threat, so the fixed 700 replaces
    /// that figure and later changes to his health or damage will not move it. The same hook sets
    /// minLoot to 1.
    /// </summary>
    static Breed[] Revellers =>
        [
            new Breed("RatChristmas", Rigs.FourLegged,
                new Beast("parcel", "rat_hat", "rat", "pink") { Hair = "#d9d5de", Eyes = Red })
                .Stats(level: 3, health: 12, damage: 2.5f, speed: 6.8f, cooldown: 1.2f)
                .Kind(animal, "rat").Feminine()
                .Fights()
                .Drops(() => Loot.Food),
            new Breed("ChristmasSnowMan", Rigs.Thrower,
                new Outfit { Head = "snowman", Torso = "snow", Arms = "twig", Feet = null, Skin = "#e6f3fa", Cloth = "#3f7fd1" })
                .Stats(level: 5, health: 20, damage: 3.5f, speed: 3.8f, cooldown: 2)
                .Kind(elemental, "slime", Remains.Snow)
                .Shoots("Snowball", sound: "throw").Sheds(() => Fx.Frost()),
            new Breed("SantasElf", Rigs.Biped, new Outfit { Head = "elf", Weapon = "candy", Cloth = "#3f8a45", Size = 0.8f })
                .Stats(level: 4, health: 13, damage: 3, speed: 7, cooldown: 1.1f)
                .Kind(humanoid, "goblin")
                .Fights().Behaves(DODGE_CHANCE)
                .Drops(() => Loot.Food),
            new Breed("Santa", Rigs.Brute,
                new Outfit { Head = "santa", Torso = "coat", Back = "sack", Weapon = "candy", Shield = "gift", Cloth = "#c22f34", Shoulders = 10, Size = 1.2f })
                .Stats(level: 10, health: 55, damage: 5.5f, speed: 4.4f, cooldown: 1.8f)
                .Kind(humanoid, "human").Elite()
                .Fights().Behaves(STRENGTH_ATTACK).Summons("SantasElf")
                .Drops(() => Loot.Everything).Then((mob, _) => (mob.mobPrice, mob.minLoot) = (700, 1)),
        ];
}
