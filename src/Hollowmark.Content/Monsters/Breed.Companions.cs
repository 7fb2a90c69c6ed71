using static Hollowmark.Game.AIController;

namespace Hollowmark.Content;

public sealed partial record Breed
{
    /// <summary>The companion that a bone weapon raises from it.</summary>
    public Breed RisesAs(string companion) => Then((mob, _) => mob.ressurectedSekeltonOnDie = Catalogue.Template(companion));

    /// <summary>A pet of the fortress, which grows by the points spent on it instead of by levels.</summary>
    public Breed Kept(PetsDB.Pets kind, int price) =>
        Then((mob, _) => (mob.creatureID, mob.mobPrice, mob.useLevelBonuses) = (kind.ToString(), price, false));

    /// <summary>Waits on a floor, out of the fighting, until a hero pays.</summary>
    public Breed ForHire(int price) =>
        Then(
            (mob, _) =>
            {
                (mob.mobPrice, mob.lockAsTarget) = (price, false);
                mob.Object.Add<MercenaryController>();
                ObjectKit.Service<UO_Hiring>(mob.Object, "coin", ("Hire", "Нанять"), "ui_open");
            }
        );

    /// <summary>Puts it on the heroes' side: it keeps at heel instead of wandering, and strikes with their quick swing.</summary>
    public Breed Befriended() =>
        (
            this with
            {
                Faction = c.Factions.Human,
                Behaviors = [.. Behaviors.Where(behavior => behavior != BEHAVIORS.WALKABLE)],
            }
        ).Then(
            (mob, mind) =>
            {
                mob.Object.Layer = Layers.Pets;
                (mob.uncheckInGM, mob.hp_reg, mob.maxLoot) = (true, 0.015f * mob.hpMax, 0);
                mob.UI_stats_PetEffects = [.. Talents.Of(mind)];
                (mind.speed_rotate, mind.agrRange, mind.pursuitDistance, mind.battleTactics) = (9, 5, 8, false);
            }
        );
}
