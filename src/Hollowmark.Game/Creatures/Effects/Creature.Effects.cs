namespace Hollowmark.Game;

// How effects arrive, count down and leave.
public partial class Creature
{
    /// <summary>The time by which an announcement marks a passive buff.</summary>
    const float PassiveTime = -1;
    static readonly Color AilmentColor = new(1, 0.1f, 0.4f);
    static readonly DebuffTypes[] Curable =
    [
        DebuffTypes.HunterSign,
        DebuffTypes.Slowly,
        DebuffTypes.Poison,
        DebuffTypes.Stun,
        DebuffTypes.Bleeding,
    ];

    /// <summary>The one way in for an effect. The template is never changed: the creature lists a copy.</summary>
    /// <param name="pop">Float the effect's name above the creature.</param>
    /// <param name="fromNet">The partner announced it, so it is not announced back.</param>
    public void AddEffect(IEffect? effect, bool pop = true, bool fromNet = false)
    {
        if (effect is not Effect template || (template.time != 0 && !alive) || InstantEffects.Act(this, template, fromNet))
            return;
        if (Net.IsConnected && !fromNet)
            Announce(template);
        NormalizeEffects(template);
        Effect copy = template is Buff buff ? new Buff(buff) : new Debuff((Debuff)template);
        DisplacePassives(copy);
        UseEffect(copy, pop, this is Character ? 1 : 0.7f);
    }

    /// <summary>Holds an effect for its time by itself, beside the list's own countdown, and then takes it back.</summary>
    public IEnumerator<Wait> BuffCoroutine(IEffect effect)
    {
        if (effect is not Effect held)
            yield break;
        UseEffect(held, true, 1);
        yield return Wait.Seconds(held.time);
        RemoveEffect(held);
    }

    void Announce(Effect effect)
    {
        // A summoned creature and a scroll's portal travel as entities of their own: the partner's copy must not make another.
        if (
            NetEntityCreature == null
            || effect is Buff { buffType: BuffTypes.Usable_SummonCreatureByStat or BuffTypes.OpenPortal }
        )
            return;
        if (effect is Buff buff)
            NetEntityCreature.SendEvent_GetBuff(true, (int)buff.buffType, buff.Passive ? PassiveTime : buff.time, buff.Name);
        else if (effect is Debuff debuff)
            NetEntityCreature.SendEvent_GetBuff(false, (int)debuff.debuffType, debuff.time, debuff.Name);
    }

    /// <summary>Adds a copy of the registered effect that the partner named, with the partner's duration.</summary>
    public void AddAnnouncedEffect(bool buff, string name, float time)
    {
        Effect? copy =
            !float.IsFinite(time) ? null
            : buff ? (Catalogue.Load<Buff>(name) is { } boon ? new Buff(boon) { Passive = time == PassiveTime } : null)
            : (Catalogue.Load<Debuff>(name) is { } bane ? new Debuff(bane) : null);
        if (copy == null)
        {
            Log.Warning($"The partner announced an unknown effect: {name}");
            return;
        }
        if (copy is not Buff { Passive: true })
            copy.time = time;
        AddEffect(copy, pop: false, fromNet: true);
    }

    /// <summary>A new effect replaces the older one of its kind; only passive buffs stack.</summary>
    void NormalizeEffects(Effect effect)
    {
        for (var i = buffsList.Count - 1; i >= 0; i--)
            if (i < buffsList.Count && effect.IsSameKind(buffsList[i]) && !IsPassive(buffsList[i]))
                End((Effect)buffsList[i]);
    }

    /// <summary>
    /// An effect that is not passive, of a kind that passive entries hold, counts alone while it lasts, as the stronger
    /// of itself and them. The passive entries stand aside meanwhile, and come back whole when it ends, so that what
    /// the hero wears is never worn away by a potion.
    /// </summary>
    void DisplacePassives(Effect newcomer)
    {
        if (IsPassive(newcomer))
            return;
        var displaced = buffsList.OfType<Effect>().Where(listed => newcomer.IsSameKind(listed)).ToList();
        if (displaced.Count == 0)
            return;
        foreach (var passive in displaced)
            End(passive);
        var aside = new StoodAside(newcomer, newcomer.value, displaced);
        standingAside.Add(aside);
        newcomer.value = aside.Strongest;
    }

    /// <summary>The passive entries that a timed one of their kind stands in for, and the timed one's own value.</summary>
    sealed record StoodAside(Effect For, float OwnValue, List<Effect> Passives)
    {
        public float Strongest => MathF.Max(OwnValue, Passives.Sum(passive => passive.value));
    }

    readonly List<StoodAside> standingAside = [];

    /// <summary>Lists again the passive entries that an effect which has just left stood in for.</summary>
    void BringBackStoodAside(Effect left)
    {
        if (standingAside.Find(aside => aside.For == left) is not { } aside)
            return;
        standingAside.Remove(aside);
        foreach (var passive in aside.Passives)
        {
            EffectRule.Of(passive).Apply?.Invoke(this, passive);
            buffsList.Add(passive);
        }
        OnEffectsChanged();
    }

    /// <summary>Drops a passive entry that stands aside, and lets what stands in for it count for what is left.</summary>
    bool ForgetStoodAside(Effect wanted)
    {
        var aside = standingAside.Find(aside => aside.Passives.Exists(passive => wanted.IsSameKind(passive)));
        var match = aside?.Passives.Where(wanted.IsSameKind).MaxBy(passive => Likeness(passive, wanted));
        if (aside == null || match == null)
            return false;
        aside.Passives.Remove(match);
        var rule = EffectRule.Of(aside.For);
        rule.Reverse?.Invoke(this, aside.For);
        aside.For.value = aside.Strongest;
        rule.Apply?.Invoke(this, aside.For);
        OnEffectsChanged();
        return true;
    }

    /// <param name="popSizeModifier">The size of the effect's name over the creature, against a hero's.</param>
    protected virtual void UseEffect(Effect effect, bool pop, float popSizeModifier)
    {
        if (pop)
            ShowEffectName(effect, popSizeModifier);
        if (effect is Debuff { debuffType: DebuffTypes.CantRegen })
        {
            canRegen = false;
            return;
        }
        if (effect is Buff { buffType: BuffTypes.PoisonDamage } && BuffRules.PoisonsAlready(this))
            return;

        EffectRule.Of(effect).Apply?.Invoke(this, effect);
        buffsList.Add(effect);
        OnEffectsChanged();
    }

    void ShowEffectName(Effect effect, float popSizeModifier)
    {
        if (effect is Debuff)
            Cues.SharedText(Position, effect.KindTitle, AilmentColor, 1.2f);
        else if (Clock.Scale == 1)
            Cues.SharedText(Position, effect.KindTitle, Color.Cyan, 1.2f * popSizeModifier);
    }

    void UpdateBuffs()
    {
        for (var i = 0; i < buffsList.Count; i++)
        {
            var effect = buffsList[i];
            if (effect.time == 0)
                continue;
            if (effect.timeReal > 0)
                effect.timeReal -= Clock.Delta;
            else
            {
                End((Effect)effect);
                i--;
            }
        }
    }

    /// <summary>Takes back one listed effect like the given one: of its kind and passivity, and the likest if there is a choice.</summary>
    public void RemoveEffect(IEffect? effect)
    {
        if (effect is Debuff { debuffType: DebuffTypes.CantRegen })
            canRegen = true;
        if (effect is not Effect wanted)
            return;

        var match = buffsList
            .OfType<Effect>()
            .Where(listed => wanted.IsSameKind(listed) && IsPassive(listed) == IsPassive(wanted))
            .MaxBy(listed => Likeness(listed, wanted));
        if (match != null)
            End(match);
        else if (IsPassive(wanted))
            ForgetStoodAside(wanted);
    }

    // Equal values are not enough: the masteries of two types of weapon differ only by name.
    static (bool, bool) Likeness(Effect listed, Effect wanted) => (listed.value == wanted.value, listed.Name == wanted.Name);

    /// <summary>Unlists every entry of the effect's kind, the latest first, and undoes nothing that they wrote.</summary>
    public void RemoveEffectType(IEffect effect)
    {
        if (buffsList.Count == 0 || effect is not Effect kind)
            return;
        for (var i = buffsList.Count - 1; i >= 0; i--)
            if (kind.IsSameKind(buffsList[i]))
                buffsList.RemoveAt(i);
        OnEffectsChanged();
    }

    /// <summary>Resets what the kind writes, whoever wrote it, and unlists its latest entry.</summary>
    public void RemoveEffect(BuffTypes buffType) =>
        Reset(BuffRules.Of(buffType), buffsList.FindLast(listed => listed is Buff buff && buff.buffType == buffType));

    public void RemoveEffect(DebuffTypes debuffType) => Reset(DebuffRules.Of(debuffType), BuffsGet(debuffType));

    public void UseAnitdote()
    {
        foreach (var kind in Curable)
            RemoveEffect(kind);
    }

    void End(Effect listed)
    {
        buffsList.Remove(listed);
        EffectRule.Of(listed).Reverse?.Invoke(this, listed);
        OnEffectsChanged();
        BringBackStoodAside(listed);
    }

    void Reset(EffectRule rule, IEffect? listed)
    {
        if (listed != null)
            buffsList.Remove(listed);
        rule.Reset?.Invoke(this, listed as Effect);
        OnEffectsChanged();
        if (listed is Effect left)
            BringBackStoodAside(left);
    }

    protected virtual void OnEffectsChanged() { }

    static bool IsPassive(IEffect effect) => effect is Buff { Passive: true };

    public bool BuffsContains(IEffect? effect, bool checkPassive)
    {
        if (effect is Effect wanted)
            foreach (var listed in buffsList)
                if (wanted.IsSameKind(listed) && (!checkPassive || IsPassive(listed) == IsPassive(wanted)))
                    return true;
        return false;
    }

    public bool BuffsContainsType(BuffTypes type) => BuffsGet(type) != null;

    public bool BuffsContainsType(DebuffTypes type) => BuffsGet(type) != null;

    public Buff? BuffsGet(BuffTypes type) => (Buff?)buffsList.Find(listed => listed is Buff buff && buff.buffType == type);

    public Debuff? BuffsGet(DebuffTypes type) =>
        (Debuff?)buffsList.Find(listed => listed is Debuff debuff && debuff.debuffType == type);

    public bool ContainsEffects(IEffect effect, out List<IEffect> effs)
    {
        effs = buffsList.FindAll(((Effect)effect).IsSameKind);
        return effs.Count > 0;
    }

    /// <summary>Whether a buff of this kind and of nearly this value is listed.</summary>
    public bool ContainsEffectAndValue(Buff effect)
    {
        foreach (var listed in buffsList.Where(effect.IsSameKind))
        {
            var diff = MathF.Abs(listed.value - effect.value);
            Log.Debug("diff: " + diff);
            if (diff < 1)
                return true;
        }
        return false;
    }

    /// <summary>The buff of the first passive item of this kind in a hero's bag.</summary>
    public Buff? InventoryGetBuffs(BuffTypes type) =>
        (this as Character)
            ?.inventory.OfType<SO_ItemUsable>()
            .FirstOrDefault(item => item.passive && item.effect?.buffType == type)
            ?.effect;
}
