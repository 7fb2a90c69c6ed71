/*
 * Lists the pets that can be bought, each tied by Kept to its entry in PetsDB.Pets and to a price.
 * All start at level 1 and carry IMMORTAL, which the hired dog and lynx in Sellswords do not.
 */
using static Hollowmark.Content.Looks;
using static Hollowmark.Game.AIController.ADDITIONAL_BEHAVIORS;
using static Hollowmark.Game.AIController.BEHAVIORS;
using static Hollowmark.Game.Mob.MobClassess;

namespace Hollowmark.Content;

// Bought in the fortress, in the order of the pet kinds. They are knocked out rather than killed.
public sealed partial class Roster
{
    /// <summary>
    /// Behaviours and additional behaviours are two separate types, so one Behaves call cannot mix
    /// them: COMBAT_MELEE goes in one call, IMMORTAL and GOLD_COLLECT in another. CreatureBuilder
    /// then stores them in two lists on the mind.
    /// </summary>
    static Breed[] KennelPets =>
        [
            new Breed("Pet_Dog", Rigs.FourLegged,
                new Beast("hound", "dog", "curl") { Hair = "#b5803f", Cloth = "#3f7fd1", Eyes = "#45290f", Size = 0.9f })
                .Stats(level: 1, health: 30, damage: 3.5f, speed: 10.5f, cooldown: 1)
                .Kind(animal, "beast")
                .Behaves(COMBAT_MELEE).Behaves(IMMORTAL, GOLD_COLLECT)
                .Kept(PetsDB.Pets.dog, price: 150),
            new Breed("Pet_Lynx", Rigs.FourLegged,
                new Beast("spotted", "cat", "bob") { Hair = "#d1a563", Eyes = Venom, Size = 0.95f })
                .Stats(level: 1, health: 20, damage: 5.5f, speed: 11, cooldown: 0.9f)
                .Kind(animal, "beast").Feminine()
                .Behaves(COMBAT_MELEE, DODGE_CHANCE).Leaps().Behaves(IMMORTAL)
                .Kept(PetsDB.Pets.lynx, price: 300),
            new Breed("Pet_Golem", Rigs.Brute, Golem with { Skin = "#c9b48a", Eyes = Flame, Size = 0.9f })
                .Stats(level: 1, health: 60, damage: 6, speed: 9.5f, armor: 40, cooldown: 1.6f)
                .Kind(mechanism, "machine")
                .Behaves(COMBAT_MELEE).Behaves(IMMORTAL, POIS_RESIST, STUN_CHANCE)
                .Kept(PetsDB.Pets.golem, price: 600),
        ];
}
