/*
 * A use starts the rest, slays the companions that earlier altars gave the hero, picks one row of
 * creatures by the current depth and summons each of its templates near the user for the row's
 * time. The rest begins before the early returns, so a use that finds no user or no eligible row
 * is spent all the same. Creatures of the Human faction called by a hero join his PetsFromAltars,
 * the list that his next use of such an altar empties.
 */
namespace Hollowmark.Game;

/// <summary>What a summoning altar calls on floors deeper than <see cref="minFloor"/>, and for how many seconds.</summary>
public sealed class RandomCreature
{
    public List<Mob> creatures = [];
    public int minFloor;
    public float time;
}

/// <summary>A shrine that calls creatures to its user's side, as companions or as enemies.</summary>
public sealed class UO_AltarSpawnCreature : RestingUsable
{
    const int PlacementTries = 12;
    const int ArmourGift = 80;

    public List<RandomCreature> creatures = [];

    /// <summary>Any row that the depth allows, instead of the last one.</summary>
    public bool randomCreature;
    public c.Factions creatureFaction;
    public float rangeAroundTarget = 1;

    /// <summary>Shows the user how long the creatures will stay.</summary>
    public Buff? buff;

    public override bool Condition(Creature t) => base.Condition(t) && NetworkCondition(t);

    public override void DisableIUO()
    {
        Rest();
        // Rest has just switched these looks on; those with particles go off again, so the altar
        // looks spent without them.
        foreach (SceneObject look in enableOnUse.Where(look => look.GetInChildren<ParticleEmitter>() != null))
            look.Active = false;
    }

    public override void OnUse()
    {
        Rest();
        if (target.OrNull() is not { } user)
            return;
        if (user is Character hero)
            ReleaseCompanions(hero.Player);

        List<RandomCreature> eligible = creatures.FindAll(row => row.minFloor < Device.CurrentDepth.Value);
        if (eligible.Count == 0)
            return;
        // The last eligible row in list order wins, so rows should stand by rising minFloor: with
        // 0, 5 and 10 at depth 7, the row of 5 is used.
        RandomCreature chosen = randomCreature ? Rng.Pick(eligible) : eligible[^1];
        foreach (Mob template in chosen.creatures)
            Summon(template, user, chosen.time);
        // The times go on a new Buff, which leaves the altar's own unchanged for the next use.
        if (buff != null)
            user.AddEffect(new Buff(buff) { _time = chosen.time, _timeReal = chosen.time });
    }

    static void ReleaseCompanions(PlayerController owner)
    {
        // FindAll builds a separate list, so clearing the hero's own does not cut the loop short.
        List<SceneObject> companions = owner.PetsFromAltars.FindAll(pet => pet != null && pet.Active);
        owner.PetsFromAltars.Clear();
        foreach (Mob pet in companions.Select(pet => pet.Require<Mob>()))
        {
            // Takes back what Summon added, before the kill.
            pet.Mind.additional_behaviorsList.Remove(AIController.ADDITIONAL_BEHAVIORS.IMMORTAL);
            pet.Slay();
        }
        GameManager.Instance?.CheckPetsUiRightButton();
    }

    void Summon(Mob template, Creature user, float lifetime)
    {
        Mob mob = CustomNetNetwork.Instantiate(template.Object, PlaceNear(user), Rng.Range(0, 360)).Require<Mob>();
        mob.Get<SavingObject>()?.Destroy();
        mob.InitializeSpawnedMob(lifetime);
        (mob.mobPrice, mob.XP_price, mob.faction, mob.autoSetLvl) = (0, 0, creatureFaction, false);
        (mob.dropItems, mob.dropHeals, mob.dropTrash) = ([], [], []);
        mob.DiscardLoot();
        mob.Armor += ArmourGift;
        // A quarter of the user's level comes on top of the template's own: realLvl 20 adds 5.
        mob.lvl += (user is Character { realLvl: var level } ? level : user.lvl) / 4;
        if (!mob.Mind.Has(AIController.ADDITIONAL_BEHAVIORS.IMMORTAL))
            mob.Mind.additional_behaviorsList.Add(AIController.ADDITIONAL_BEHAVIORS.IMMORTAL);
        mob.Get<MinimapTarget>()?.minimapType = MinimapTarget.MinimapTypes.friendly;

        if (user is not Character hero || creatureFaction != c.Factions.Human)
            return;
        hero.Player.AddPet(mob.Object, temp: false, useAutoposition: true);
        hero.Player.PetsFromAltars.Add(mob.Object);
        mob.Object.Layer = Layers.Pets;
    }

    Vec2 PlaceNear(Creature user)
    {
        // The first random point in unobstructed view of the user is taken; after twelve failures
        // the creature appears on the user's own spot.
        for (int attempt = 0; attempt < PlacementTries; attempt++)
        {
            Vec2 point = user.Position + Rng.InsideUnitCircle * rangeAroundTarget;
            if (!user.ctrl.ObstacleToTarget(point, checkOnlyView: true))
                return point;
        }
        return user.Position;
    }
}
