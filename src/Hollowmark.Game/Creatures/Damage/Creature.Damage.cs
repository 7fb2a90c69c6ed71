namespace Hollowmark.Game;

// A hit, from its entry to the loss of health.
public partial class Creature
{
    /// <summary>The value of `ignoreDefencePersent` for a hit that armour and blocks do not soften.</summary>
    public const float IgnoreDefence = 100;

    const float DefenceWindow = 0.15f;
    const int MaxRageHits = 15;

    bool _defenceAfterDamage;

    /// <summary>The running defence window.</summary>
    Routine? DefenceAfterDamage;
    float nextTargetChange;

    /// <summary>The one way to hurt a creature. Online it decides which device resolves the hit.</summary>
    /// <param name="dmg">Raw damage; a negative value heals.</param>
    /// <param name="critical">The chance of a critical hit, in percent.</param>
    /// <param name="source">The attacker's controller, a trap, a damage-source marker or nothing.</param>
    public void SetDamage(
        float dmg,
        float critical = 1,
        bool notPlayerDamage = false,
        EngineObject? source = null,
        bool strAttack = false,
        bool ignoreShield = false,
        ArrowController? arrowSource = null,
        List<ItemEffectWeapon>? effects = null,
        float ignoreDefencePersent = 0
    )
    {
        if (HasLeftTheFloor)
            return;
        source = source.OrNull();
        if (dmg > 0 && !Immortal)
            DamageReactionVisual(source, arrowSource, notPlayerDamage, critDamage: dmg > 0.4f * HP || dmg > 0.25f * HP_max);

        // An attack belongs to the attacker's device; anything else to the victim's.
        var attacker = source as Controller;
        if (!(attacker != null ? attacker.creature : this).NetConfirm)
            return;
        SetDamageRPC(
            dmg,
            critical,
            notPlayerDamage,
            source,
            strAttack,
            ignoreShield,
            arrowSource,
            effects,
            ignoreDefencePersent,
            sendPopup: SharesItsNumbers
        );
        AnnounceHit(dmg, attacker, attacker != null ? arrowSource : null);
    }

    /// <summary>
    /// Online, the numbers over a hero are those his own device takes off him: it sends them to the partner, whose own
    /// reading of the same blow (another roll, another angle) is kept to itself.
    /// </summary>
    bool SharesItsNumbers => this is Character && Net.IsConnected && NetConfirm;

    bool NumbersComeFromPartner => this is Character && Net.IsConnected && !NetConfirm;

    void AnnounceHit(float dmg, Controller? attacker = null, ArrowController? arrow = null)
    {
        if (Net.IsConnected && NetEntityCreature != null)
            NetEntityCreature.SendEvent_GetDamage(dmg, attacker, arrow, showPopup: NumbersComeFromPartner);
    }

    /// <summary>Resolves a hit on this device, whether it was dealt here or announced by the partner.</summary>
    public void SetDamageRPC(
        float dmg,
        float critical = 1,
        bool notPlayerDamage = false,
        EngineObject? source = null,
        bool strAttack = false,
        bool ignoreShield = false,
        ArrowController? arrowSource = null,
        List<ItemEffectWeapon>? effects = null,
        float ignoreDefencePersent = 0,
        bool sendPopup = false
    )
    {
        var hit = new Hit
        {
            Damage = dmg,
            CriticalChance = critical,
            Indirect = notPlayerDamage,
            Source = source.OrNull(),
            Strong = strAttack,
            IgnoresShield = ignoreShield,
            IgnoresDefence = ignoreDefencePersent >= IgnoreDefence,
            Arrow = arrowSource.OrNull(),
            Effects = effects,
            SharesPopup = sendPopup,
        };
        Resolve(ref hit);
    }

    void Resolve(ref Hit hit)
    {
        if (!Accepts(hit))
            return;
        float raw = hit.Damage;
        if (hit.Attacker?.creature is Character striker && this is not Character)
            struckBy = striker;
        ApplyDefenceWindow(ref hit);
        ApplyPosition(ref hit);
        if (Dodges(ref hit))
        {
            ShowDodge(hit);
            return;
        }
        ApplyTowerPoison(hit);
        ApplyWeaponEffects(ref hit);
        ApplyAttackerItems(ref hit);
        ApplyMagicShield(ref hit);
        ApplyBlock(ref hit);
        ApplyArmour(ref hit);
        FeedRage();
        hit.Damage *= (1 - defenceMod) * (1 + debuffGetDamageMod);
        RollCritical(ref hit);
        ApplyGhostDefence(ref hit);
        CallForHelp(hit);
        ReplyWithFire(hit);
        GiveHitFeedback(hit);
        if (maxDefence)
            hit.Damage *= 0.02f;
        if (this is Character hero)
            hero.SoftenHit(ref hit);
        Flinch(hit);
        Reflect(hit);
        if (hit.Hero != null && hit.Damage >= 200)
            AchievementsManager.SendAchievement(Achievement.Hit200);

        HealthLog.Hit(this, hit, raw);
        DamageReaction(hit.Damage, hit.Critical, hit.SharesPopup);
        if (this is Character ? HP <= 0 : HP < 1)
            DieOf(hit);
        else
            Survive(hit);
    }

    bool Accepts(in Hit hit)
    {
        if (!alive && !hit.IsMelee && HP > 0 && hit.Source is Component shooter)
            ctrl.PushMeFromPoint(shooter.Position, 1.5f);
        return alive && !Immortal && !HasLeftTheFloor && HP > 0 && float.IsFinite(hit.Damage);
    }

    /// <summary>
    /// A hero on his way down the stairs is no longer on this floor: what is still at him there, a blow on its way or a
    /// partner's hit announced late, does him no harm while the screen goes dark and the next floor loads.
    /// </summary>
    bool HasLeftTheFloor => this is Character && Fading.Instance is { IsLeaving: true };

    void ApplyDefenceWindow(ref Hit hit)
    {
        if (_defenceAfterDamage && !hit.IgnoresDefence)
            hit.Damage *= this is Character ? 0.25f : 0.5f;
    }

    void ApplyPosition(ref Hit hit)
    {
        if (hit.Source is not Component source)
            return;
        var toSource = source.Position - Position;
        hit.Angle = Vec2.AngleBetween(toSource, Object.Right);
        hit.Damage *= hit.Angle switch
        {
            > 140 => 1.5f,
            > 80 => 1.25f,
            _ => 1,
        };
        if (hit.IsMelee)
            return;

        if (toSource.LengthSquared < 4)
            hit.Damage *= 1.15f;
        else if (!hit.IgnoresDefence)
        {
            if (this is Character hero)
                hit.Damage *= Maths.Clamp01(1 - 0.01f * hero.eff_arrow_protection);
            if (toSource.LengthSquared > 60)
                hit.Damage *= 0.6f;
        }
    }

    /// <summary>An alert monster may dodge; an unwary one is hit harder. Either may turn on its attacker.</summary>
    bool Dodges(ref Hit hit)
    {
        if (ctrl is not AIController ai)
            return this is Character { ring_chanceToIgnoreDamage: > 0 } hero
                && Rng.Chance(0.01f * hero.ring_chanceToIgnoreDamage);

        if (!ai.HasTarget() && !hit.Indirect)
        {
            hit.Damage *= 1.35f;
            if (hit.Attacker != null)
                ai._target = hit.Attacker.Object;
        }
        else if (ai.behaviorsList.Contains(AIController.BEHAVIORS.DODGE_CHANCE) && Rng.Chance(0.15f))
            return true;

        ConsiderTurningOn(ai, hit.Attacker);
        return false;
    }

    void ConsiderTurningOn(AIController ai, Controller? attacker)
    {
        var distracted = ai._target == null || (Rng.Chance(0.4f) && Clock.Time > nextTargetChange);
        if (!distracted || attacker == null || attacker.creature.faction == faction)
            return;
        if (ai is BossAI && attacker is not PlayerController && !Rng.Chance(0.15f))
            return;
        ai._target = attacker.Object;
        nextTargetChange = Clock.Time + 4;
    }

    void ApplyTowerPoison(in Hit hit)
    {
        if (hit.Damage <= 0 || this is not Character || hit.Source is null or Debuff || GameManager.Instance == null)
            return;
        if (TowerMod.isActive(TowerMod.ModTypes.PoisonAttacks) && Rng.Chance(0.2f))
            AddEffect(Rng.Chance(0.5f) ? GameManager.Instance.debuff_PertDeafult : GameManager.Instance.debuff_PoisonDeafult);
    }

    void FeedRage()
    {
        if (!rageDamageMod || rageKilledCount >= MaxRageHits)
            return;
        rageKilledCount++;
        damageMod += BuffRules.RageGainPerHit;
    }

    static void RollCritical(ref Hit hit)
    {
        var byHero = hit.Hero != null;
        // The fortress's school adds to the chance, as it promises: added to the roll, it would take critical hits away.
        hit.Critical = Rng.Range(0f, 100f) < hit.CriticalChance + (byHero ? 0.5f * Progress.Building("critChance").Value : 0);
        if (hit.Critical)
            hit.Damage *= 1.5f + (byHero ? 0.015f * Progress.Building("critDmg").Value : 0);
    }

    void CallForHelp(in Hit hit)
    {
        if (ctrl is not AIController ai || hit.Attacker == null || (ai.HasTarget() && !ai.firstTarget))
            return;
        foreach (var near in Physics.InCircle(Position, 4, ai.targets))
            if (Rng.Chance(0.3f) && near.Get<AIController>() is { } friend && !friend.HasTarget() && friend.Sees(Position))
                if (friend.creature.faction != hit.Attacker.creature.faction)
                    friend._target = hit.Attacker.Object;
    }

    void ReplyWithFire(in Hit hit)
    {
        if (hit.Arrow != null && ctrl is AIController { fireEffect: true })
            ArrowController.Create(ctrl.arrowGo, Position)?.Init(-hit.Arrow.dir, faction, 0.5f * Damage);
    }

    void Reflect(in Hit hit)
    {
        if (mirrorDamageMod > 0 && hit.IsMelee)
            SendBack(hit.Attacker, hit.Damage * mirrorDamageMod);
        if (mirrorDamageArrows > 0 && hit.Arrow != null)
            SendBack(hit.Arrow.source as Controller, hit.Damage * mirrorDamageMod);
    }

    static void SendBack(Controller? attacker, float damage)
    {
        if (attacker != null)
            attacker.creature.SetDamage(damage, notPlayerDamage: true, source: Shared?.eff_d_damageMirror);
    }

    /// <summary>Takes the final damage off health or the ring's shield, and shows the number.</summary>
    public void DamageReaction(float dmg, bool crit, bool sendPopup)
    {
        var color = Color.Red;
        if (NetConfirm)
        {
            if (dmg > 0 && this is Character { ring_additionalHP: > 0 } shielded)
                (dmg, color) = (shielded.AbsorbWithRingShield(dmg), RingShieldColor);
            else
            {
                HP_cur -= dmg;
                (this as Character)?.PayTowerToll(dmg);
            }
        }
        if (ctrl is BossAI boss)
        {
            boss.AddDamageLimitValue(0.5f * MathF.Min(dmg, 12) * (crit ? 1.5f : 1));
            boss.OnGetDamage();
        }
        ShowLoss(dmg, color, crit, sendPopup);
    }

    void Survive(in Hit hit)
    {
        if (!hit.IgnoresDefence && !_defenceAfterDamage && Object.ActiveInScene)
        {
            DefenceAfterDamage?.Stop();
            DefenceAfterDamage = Run(DefenceAfterDamageCoroutine());
        }
        ctrl.OnDamage();
        (this as Mob)?.OnGetDamage();
    }

    IEnumerator<Wait> DefenceAfterDamageCoroutine()
    {
        _defenceAfterDamage = true;
        yield return Wait.Seconds(DefenceWindow);
        _defenceAfterDamage = false;
    }
}
