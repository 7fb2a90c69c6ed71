/*
 * Defines two level 5 prizes whose worth is set by hand. Neither calls FoundIn, and both end in a
 * Then hook, which CreatureBuilder runs after its own pricing and loot so that these values win.
 */
using static Hollowmark.Content.Looks;
using static Hollowmark.Game.AIController.ADDITIONAL_BEHAVIORS;
using static Hollowmark.Game.AIController.BEHAVIORS;
using static Hollowmark.Game.Locations;
using static Hollowmark.Game.Mob.MobClassess;

namespace Hollowmark.Content;

// Rare prizes, met on any floor, that would rather run than fight.
public sealed partial class Roster
{
    /// <summary>
    /// The lizard has damage 0 and no melee behaviour, only WALKABLE and ESCAPE_APPROACHING. Its
    /// hook clears the Coins that enemies normally get and swaps the usual dropHeals for Drop_Gems.
    /// That item is looked up when the hook runs, so it must be in the catalogue before the lizard
    /// is built.
    /// </summary>
    static Breed[] Wanderers =>
        [
            new Breed("GoblinThief", Rigs.Biped,
                Goblin with { Head = "goblin_band", Back = "sack", Weapon = "dagger", Cloth = "#3f5fa1" })
                .Stats(level: 5, health: 30, damage: 2.5f, speed: 6, cooldown: 1.1f)
                .Kind(humanoid, "goblin")
                .Fights().Behaves(ESCAPE_HEALTH, DODGE_CHANCE).Sheds(() => Fx.Glint())
                .Drops(() => [.. Loot.Rings, .. Loot.Potions]).Then((mob, _) => (mob.mobPrice, mob.maxLoot) = (520, 8)),
            new Breed("GemsLizard", Rigs.FourLegged,
                new Beast("gems", "lizard", "lizard", "splayed") { Skin = "#3f9a8c", Eyes = Cold, Size = 0.9f })
                .Stats(level: 5, health: 16, damage: 0, speed: 4.4f)
                .Kind(animal, "snake").Feminine()
                .Behaves(WALKABLE, ESCAPE_APPROACHING).Glows(Cold, 1.5f).Sheds(() => Fx.Glint(Color.Hex(Cold)))
                .Drops(() => Loot.Gems)
                .Then(
                    (mob, _) =>
                    {
                        (mob.mobPrice, mob.XP_price, mob.Coins) = (600, 40, null);
                        (mob.dropHeals, mob.minLoot, mob.maxLoot) = ([Catalogue.Require<ItemDrop>("Drop_Gems")], 1, 8);
                    }
                ),
        ];
}
