/*
 * Lists the companions for hire, all at level 5, each closed by ForHire with its price. Two are
 * people and two are animals, and the animals have counterparts of lower level in KennelPets that
 * carry IMMORTAL, which these do not.
 */
using static Hollowmark.Content.Looks;
using static Hollowmark.Game.AIController.ADDITIONAL_BEHAVIORS;
using static Hollowmark.Game.AIController.BEHAVIORS;
using static Hollowmark.Game.Mob.MobClassess;

namespace Hollowmark.Content;

// Met on the floors, and hired for the rest of the run.
public sealed partial class Roster
{
    /// <summary>
    /// Mercenary_Warrior calls no Kind, so he keeps whatever class, voice and remains a Breed
    /// starts with, and a change to those defaults reaches him. GOLD_COLLECT needs its own Behaves
    /// call, as it belongs to a different type from COMBAT_MELEE.
    /// </summary>
    static Breed[] Sellswords =>
        [
            new Breed("Mercenary_Warrior", Rigs.Biped,
                new Outfit { Head = "bearded", Torso = "plate", Arms = "plate", Back = "cloak", Weapon = "sword", Shield = "round", Cloth = "#3f6fb1", Hair = "#a8612e" })
                .Stats(level: 5, health: 42, damage: 6, speed: 10, armor: 30, cooldown: 1.1f)
                .Behaves(COMBAT_MELEE, STRENGTH_ATTACK, USE_SHIELD)
                .ForHire(price: 900),
            new Breed("Mercenary_Archer", Rigs.Biped,
                new Outfit { Head = "hood", Torso = "leather", Back = "quiver", Weapon = "bow", Cloth = "#3f7a6b" })
                .Stats(level: 5, health: 28, damage: 5.5f, speed: 10, cooldown: 1.3f)
                .Kind(humanoid, "woman").Feminine()
                .Shoots("Arrow", range: 5).Behaves(MULTIARCH)
                .ForHire(price: 900),
            new Breed("Pet_DogAlt", Rigs.FourLegged, new Beast("harness", "wolf", "curl") { Hair = "#4a4352", Cloth = "#3f6fb1" })
                .Stats(level: 5, health: 30, damage: 4.5f, speed: 10.5f, armor: 25, cooldown: 1)
                .Kind(animal, "beast")
                .Behaves(COMBAT_MELEE).Behaves(GOLD_COLLECT)
                .ForHire(price: 500),
            new Breed("Pet_LynxAlt", Rigs.FourLegged, new Beast("striped", "cat", "bob") { Hair = "#d5dde6", Eyes = Cold })
                .Stats(level: 5, health: 24, damage: 6, speed: 11, cooldown: 0.9f)
                .Kind(animal, "beast").Feminine()
                .Behaves(COMBAT_MELEE, DODGE_CHANCE).Leaps()
                .ForHire(price: 650),
        ];
}
