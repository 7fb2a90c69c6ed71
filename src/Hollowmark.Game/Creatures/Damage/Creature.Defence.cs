namespace Hollowmark.Game;

// What stands between a hit and the victim's health: the magic shield, the block and armour.
public partial class Creature
{
    /// <summary>The share of a hit that passes the given armour.</summary>
    public static float ArmourFactor(float armour) => 1 - Math.Clamp(armour, 0, 450) / 500;

    /// <summary>Among the great bosses only the paladin carries a shield.</summary>
    bool IsBehindShield => IsBlocking && (!Is(Mob.MobPriority.boss) || ctrl is BossAI_Paladin);

    void ApplyMagicShield(ref Hit hit)
    {
        if (!Cues.IsOn(ctrl.wizShield))
            return;
        if (this is Mob)
            hit.Damage *= 0.3f;
        else if (Is(CharacterClasses.WIZARD) && !hit.IgnoresDefence && !hit.IgnoresShield)
        {
            ST_cur -= hit.Damage * (1.2f - 0.02f * wizSpec3);
            hit.Damage *= 1 - MathF.Min(1, 0.15f + 0.1f * wizSpec3);
            if (ST <= 0)
                DropMagicShield();
        }
    }

    void ApplyBlock(ref Hit hit)
    {
        if (hit.IgnoresShield || hit.IgnoresDefence || !IsBehindShield)
            return;
        float cost = MathF.Min(ST_cur, hit.Damage * (ctrl.warriorSkill_Special == WarriorSkillsSpecial.spec1_block ? 1.5f : 1));
        ST_cur -= cost;
        SayBlockCost(cost);
        if (ST <= 0)
        {
            ctrl.Block(false);
            SayShieldDown("ui_shieldSpent");
        }

        if (this is Character { charClass: CharacterClasses.WARRIOR } warrior)
            BlockAsWarrior(warrior, ref hit);
        else
            hit.Damage *= Pierced(blockMod, hit);

        if (hit.Strong && (this is not Character || ST < 2) && Rng.Chance(this is Character ? 0.08f : 0.35f))
            BreakBlock();
    }

    /// <summary>The share that passes a block once the attacker's shield-piercing has widened it.</summary>
    static float Pierced(float share, in Hit hit) =>
        hit.Hero is { eff_ignoreShield: >= 1 } hero ? MathF.Min(1, share + (1 - share) * 0.01f * hero.eff_ignoreShield) : share;

    void BlockAsWarrior(Character warrior, ref Hit hit)
    {
        hit.Damage *= Pierced(warrior.BlockDefence, hit);
        var share = ctrl.warriorSkill_Special switch
        {
            WarriorSkillsSpecial.spec1_block => MirrorBlock(hit),
            WarriorSkillsSpecial.spec2_getPain => IronBlock(hit),
            _ => HolyBlock(ref hit),
        };
        hit.Damage *= Maths.Clamp01(share);
        if (warrior.eff_arrow_mirror >= 1)
            ReturnArrow(hit.Arrow, hit.Damage * 0.5f);
        if (hit.Angle < 60)
            hit.Damage *= 0.5f;
    }

    float MirrorBlock(in Hit hit)
    {
        if (BuffsContainsType(BuffTypes.DamageMirror))
        {
            var returned = hit.Damage * (0.25f + 0.02f * warSpec1);
            ReturnArrow(hit.Arrow, returned);
            if (hit.IsMelee && hit.Attacker != null)
                hit.Attacker.creature.SetDamage(returned, critical: 0, source: ctrl);
        }
        return 0.15f - 0.01f * warSpec1;
    }

    float IronBlock(in Hit hit)
    {
        if (damageMod < 0.25f + 0.02f * warSpec2 && ctrl.shield_DamageMod != null)
            AddEffect(new Buff(ctrl.shield_DamageMod) { value = 3 + (BuffsGet(BuffTypes.DamageModMulti)?.value ?? 0) });
        if (BuffsContainsType(BuffTypes.PushOnEnemyAttack))
            hit.Attacker?.PushMe();
        return 0.25f - 0.01f * warSpec2;
    }

    float HolyBlock(ref Hit hit)
    {
        if (
            BuffsContainsType(BuffTypes.UndeadStunOnAttack)
            && hit.Source is AIController ai
            && ai.creature.Is(Mob.MobClassess.undead)
        )
        {
            if (Rng.Chance(0.25f + 0.01f * warSpec3))
                ai.creature.AddEffect(stuning);
            hit.Damage *= 0.1f;
        }
        return 0.35f - 0.01f * warSpec3;
    }

    void ReturnArrow(ArrowController? arrow, float damage)
    {
        if (arrow != null && NetConfirm)
            ArrowController
                .Create(Catalogue.Load<SceneObject>(arrow.Object.TemplateName), Position)
                ?.Init(-arrow.dir, faction, damage, source: ctrl);
    }

    void BreakBlock()
    {
        ctrl.Block(false);
        SayShieldDown("ui_shieldBroken");
        if (ctrl is AIController ai)
            ai.shieldCD = Clock.Time + 4;
        AddEffect(stuning);
    }

    /// <summary>A shield that gives way while the key is still held would leave the player guessing why the blows now land.</summary>
    void SayShieldDown(string why)
    {
        if (this is Character && ctrl is PlayerController && NetConfirm)
            Cues.Text(Position, Texts.Get(why), Color.Cyan);
    }

    /// <summary>What a blocked blow takes from the hero's mana rises over him, so that a shield held up is seen to wear out.</summary>
    void SayBlockCost(float cost)
    {
        if (cost >= 0.1f && this is Character && ctrl is PlayerController && NetConfirm)
            Cues.Text(Position, Texts.Get("cue_manaBlocked", cost.ToString("0.#")), Color.Cyan, 0.85f);
    }

    void ApplyArmour(ref Hit hit)
    {
        if (this is not (Character or Mob))
            return;
        var armour = this is Mob mob ? armorMod + mob.Armor : ((Character)this).ArmorDefence;
        if (reduceDefenceOnHitPersent > 0)
            armour *= 1 - Maths.Clamp01(reduceDefenceOnHitPersent * ++terrorHitsCount);
        if (!hit.IgnoresDefence)
            hit.Damage *= ArmourFactor(armour);

        if (this is Character hero)
        {
            ArmorEffect_CheckEffects(hero.Body?.effects, ref hit);
            ArmorEffect_CheckEffects(hero.Head?.effects, ref hit);
            ArmorEffect_CheckEffects(hero.Shield?.effects, ref hit);
        }
        hit.Damage *= 1 - damageResist / 100;
    }

    /// <summary>Whether an armour's effect is already held from its slot; none is, so every one is granted.</summary>
    public static bool ArmorEffect_Contains(ItemEffectArmor effect, EquipmentTypes type) => false;

    void ArmorEffect_CheckEffects(List<ItemEffectArmor>? effects, ref Hit hit)
    {
        if (effects == null)
            return;
        var attacker = hit.Attacker?.creature;
        foreach (var effect in effects)
        {
            if (effect.effect == ArmorEffect.mirror)
                SendBack(hit.Attacker, hit.Damage * 0.15f);
            else if (effect.effect == ArmorEffect.stoneForce && attacker != null && Rng.Chance(0.05f))
                attacker.AddEffect(stuning);
            else if (effect.effect == ArmorEffect.asceticism && hit.Damage > 0)
                ST_cur += Rng.Range(0.5f, 2f);
            hit.Damage *= Ward(effect.effect, attacker);
        }
    }

    static float Ward(ArmorEffect kind, Creature? attacker) =>
        (kind, (attacker as Mob)?.mobClass) switch
        {

            (ArmorEffect.defence_undead, Mob.MobClassess.undead)
            or
            (ArmorEffect.defence_demons, Mob.MobClassess.demon)
            or
            (ArmorEffect.defence_animals, Mob.MobClassess.animal)
            or (ArmorEffect.defence_humanoid, Mob.MobClassess.humanoid) => 0.8f,
            (ArmorEffect.defence_traps_15, _) when attacker == null => 0.85f,
            _ => 1,
        };

    void ApplyGhostDefence(ref Hit hit)
    {
        if (this is Character hero && hit.Source is AIController ghost && ghost.Object.Layer == Layers.MonNoBody)
            hit.Damage *= Maths.Clamp01(1 - 0.01f * hero.armor_defGhost);
    }
}
