/*
 * Decides what follows when the local hero falls. ReloadDungeon sets the deathOnce latch, then
 * either spends a resurrection item and starts the Resurrect coroutine, or records the death and
 * opens the results. The latch opens again at the end of Resurrect or in Ressurect, so after the
 * results it stays set. Both ways back also drive the shared Clock.Scale and end with the hero's
 * ImmortalCoroutine.
 */
namespace Hollowmark.Game;

public sealed partial class GameManager
{
    const float ForgetRadius = 5;
    const float RevivalBlastRadius = 1.5f;
    const float RevivalBlastDamage = 50;

    /// <summary>
    /// Holds from an accepted death until a revival. Further calls of ReloadDungeon return
    /// meanwhile, so one death cannot spend two items or be counted twice.
    /// </summary>
    bool deathOnce;

    /// <summary>The older death screen, which <see cref="Ressurect"/> takes down; our scenes show the results instead.</summary>
    public Animator? DeathScreenAnim;

    /// <summary>The death screen's resurrect button only sounds.</summary>
    public void ButtonResurrect() => SFXController.Instance?.PlaySFX(Inventory.OrNull()?.SelectItemSound);

    /// <summary>Brings the local hero back from the older death screen, at full health and untouchable for a moment.</summary>
    public void Ressurect()
    {
        DeathScreenAnim?.SetBool("Show", false);
        LocalHero?.Object.Active = true;
        // Adds the hero only if the list lacks it; a null find merely tidies the list.
        Player_Add(Scenes.Find<Character>());
        if (Object.Child("AttackTrail")?.Get<SpriteRenderer>() is { } trail)
            trail.Color = trail.Color.WithAlpha(0);
        ChangeState(ScreenStates.GAME);
        if (DeathScreenAnim != null)
        {
            DeathScreenAnim.Object.GetInChildren<Label>(includeInactive: true)?.Color = new(1, 0, 0, 0);
            DeathScreenAnim.Object.GetInChildren<Image>(includeInactive: true)?.Color = Color.Clear;
            DeathScreenAnim.Object.Active = false;
        }
        ButLeave.Object.Parent?.Active = false;
        if (LocalHero is not { } hero)
            return;
        hero.HP = hero.HP_max;
        Clock.Scale = 1;
        // Come back, the hero may fall again.
        (deathOnce, hero.alive) = (false, true);
        Run(hero.ImmortalCoroutine());
    }

    /// <summary>The local hero has died and nobody is left to carry on: a resurrection item is spent, or the run ends.</summary>
    public void ReloadDungeon()
    {
        if (deathOnce || Player_Mine() is not { } hero)
            return;
        deathOnce = true;
        // Offline the world freezes; online the clock must keep running for the partner.
        Clock.Scale = isConnected ? 1 : 0;
        hero.CreateBlood(forced: true);
        hero.CreateBlood(forced: true);
        MakePursuersForget(hero);
        if (TrySpendResurrection(hero))
        {
            Run(Resurrect(hero));
            return;
        }

        AchievementsManager.SendAchievement(Achievement.FirstBlood);
        if (CauseOfDeath(hero) is { } cause)
            Stats.Add(cause);
        if (!isConnected)
            hero.Object.Active = false;
        ShowResults(DeathScreenNew.GameOverType.Death, online: DeathScreenNew.GameOverType.RaidDeath);
        Stats.Add(StatisticTypes.heroesDied);
        if (IsRaid)
            RemoveCurrentRaidData(allLocations: false);
    }

    static bool TrySpendResurrection(Character hero)
    {
        // The first match in bag order is spent, so a second such item is left for another death.
        SO_ItemUsable? charm = hero
            .inventory.OfType<SO_ItemUsable>()
            .FirstOrDefault(item => item.effect is Buff { buffType: BuffTypes.Ressurection });
        if (charm == null)
            return false;
        hero.inventory.Remove(charm);
        hero.RemoveEffect(charm.effect);
        return true;
    }

    static void MakePursuersForget(Character hero)
    {
        // Only monsters aiming at this very hero lose their target; those after a partner keep
        // theirs.
        foreach (Collider near in Physics.InCircle(hero.Position, ForgetRadius, hero.ctrl.targets))
            if (near.Get<AIController>() is { } ai && ai.target == hero.Object)
                ai.target = null;
    }

    /// <summary>
    /// The order of the arms matters: while a boss is on an arena floor, a kill by its lesser
    /// monsters counts as the boss's. An unlisted source gives null, and then only the overall
    /// death count rises.
    /// </summary>
    StatisticTypesChilds? CauseOfDeath(Character hero) =>
        hero.DamageSource switch
        {
            BossAI => StatisticTypesChilds.heroesDied_bosses,
            Controller when BossArena && BossAI.InstanceOnFloor != null => StatisticTypesChilds.heroesDied_bosses,
            Controller { _creature: Mob } => StatisticTypesChilds.heroesDied_monster,
            TrapObject => StatisticTypesChilds.heroesDied_traps,
            Debuff => StatisticTypesChilds.heroesDied_effects,
            _ => null,
        };

    IEnumerator<Wait> Resurrect(Character hero)
    {
        hero.bloodParticle.OrNull()?.Spawn(hero.Position).Destroy(delay: 1);
        hero.Object.Active = false;
        Clock.Scale = 0.2f;
        // Counted in real time, so the slowed clock does not stretch it: 1.5 real seconds at a
        // scale of 0.2 are 0.3 seconds of play.
        yield return Wait.RealSeconds(1.5f);

        hero.Object.Active = true;
        foreach (Collider near in Physics.InCircle(hero.Position, RevivalBlastRadius))
            near.Get<Mob>()?.SetDamage(RevivalBlastDamage);
        HealMe();
        SetPaceUnlessPaused(0.5f);
        yield return Wait.RealSeconds(0.3f);

        SetPaceUnlessPaused(1);
        deathOnce = false;
        hero.alive = true;
        Run(hero.ImmortalCoroutine());
    }

    /// <summary>
    /// Offline, a screen other than the game keeps the scale it has, so a revival running on behind
    /// a pause does not restart the clock.
    /// </summary>
    void SetPaceUnlessPaused(float scale)
    {
        if (screenState == ScreenStates.GAME || isConnected)
            Clock.Scale = scale;
    }
}
