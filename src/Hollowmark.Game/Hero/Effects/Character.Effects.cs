/*
 * Carries out the effects that act on the hero's surroundings, hands and companions. Opening a
 * portal is caught in UseEffect, while the torch, summoning and dismissal are called from
 * HeroBuffRules when a buff starts or ends. Summon marks its helper with isSummoned, and
 * DismissSummons later picks out the pets by that mark, so the two must agree on it.
 */
namespace Hollowmark.Game;

// The effects that need a hero: a portal, a torch in the hand, a summoned helper.
public partial class Character
{
    const int SummonSpotTries = 12;

    /// <summary>
    /// A portal buff without an OnUseGo template fails the pattern and goes to the base handling
    /// like any other effect.
    /// </summary>
    protected override void UseEffect(Effect effect, bool pop, float popSizeModifier)
    {
        if (effect is Buff { buffType: BuffTypes.OpenPortal, OnUseGo: { } portal })
            OpenPortal(portal);
        else
            base.UseEffect(effect, pop, popSizeModifier);
    }

    protected override void OnEffectsChanged()
    {
        if (!NetConfirm || PIM is not { } display)
            return;
        display.UpdateBuffsList();
        display.UpdateBarsSize();
    }

    void OpenPortal(SceneObject template)
    {
        var spot = GameManager.GetPositionAround(Position, 1, 1.5f);
        // The angle is that of the line from the portal back to the hero, so the portal faces him.
        CustomNetNetwork.Instantiate(template, spot, (Position - spot).Angle);
    }

    internal void HoldTorch(SceneObject? template)
    {
        if (ctrl.stealth)
            ctrl.AlphaOff();
        // ShowTorch destroys what hangs on the left hand, so it must run before the new torch is
        // attached there.
        ShowTorch(true);
        Cues.Attach(template, LeftHandSprite.Object);
    }

    /// <summary>A torch takes the place of the off-hand item, and of the hero's own light.</summary>
    internal void ShowTorch(bool held)
    {
        torch = held;
        LeftHandSprite.Object.DestroyChildren();
        LeftHandSprite.Color = held ? Color.Clear : Color.White;
        (_lightAlternative.OrNull() ?? _light)?.Enabled = !held;
    }

    internal void Summon(Buff spell)
    {
        if (CustomNetNetwork.Instantiate(spell.OnUseGo, SpotForSummon(), Rng.Range(0, 360))?.Get<Mob>() is not { } helper)
            return;
        helper.Get<SavingObject>()?.Destroy();
        helper.InitializeSpawnedMob(spell.time);
        // With normalLvl 3 and an attribute of 7, the level is 3 + floor(10.5) = 13.
        Empower(helper, helper.normalLvl + Maths.FloorToInt(Attribute(spell.targetStat) * 1.5f));

        helper.Mind.isSummoned = true;
        // DismissSummons removes a single entry, so the behaviour must not be listed twice.
        if (!helper.Mind.additional_behaviorsList.Contains(AIController.ADDITIONAL_BEHAVIORS.IMMORTAL))
            helper.Mind.additional_behaviorsList.Add(AIController.ADDITIONAL_BEHAVIORS.IMMORTAL);
        helper.faction = faction;
        if (faction != c.Factions.Human)
            return;
        Player.AddPet(helper.Object, temp: false, useAutoposition: true);
        helper.Object.Layer = Layers.Pets;
    }

    static void Empower(Mob helper, int level)
    {
        helper.useLevelBonuses = helper.autoSetLvl = false;
        helper.lvl = level;
        helper.Armor += level;
        // At level 10, 100 health becomes 145; the floor of 1 keeps the base positive.
        helper.hpMax = MathF.Max(1, helper.hpMax + helper.hpMod) * (1 + 0.045f * level);
        helper.attackDamage *= 1 + 0.04f * level;
        helper.mobPrice = helper.XP_price = 0;
        (helper.dropItems, helper.dropHeals, helper.dropTrash, helper.dropedGo) = ([], [], [], []);
    }

    Vec2 SpotForSummon()
    {
        for (var i = 0; i < SummonSpotTries; i++)
        {
            var spot = Position + Rng.InsideUnitCircle * 0.6f;
            if (ctrl.Sees(spot))
                return spot;
        }
        return Position;
    }

    internal void DismissSummons()
    {
        // Walks a copy, because destroying pets may change the list.
        foreach (var pet in ctrl.Pets.ToArray())
        {
            if (pet == null || !pet.ActiveInScene || pet.Get<Mob>() is not { Mind.isSummoned: true } helper)
                continue;
            helper.StopRoutines();
            // Immortality has to go before the damage, or the helper could outlive it.
            helper.Mind.additional_behaviorsList.Remove(AIController.ADDITIONAL_BEHAVIORS.IMMORTAL);
            (helper.alive, helper.Immortal) = (true, false);
            helper.SetDamage(2 * helper.hpMax, 0, notPlayerDamage: true, ignoreShield: true, ignoreDefencePersent: IgnoreDefence);
            helper.OnDie();
            Net.Destroy(pet);
        }
    }
}
