/*
 * Adds to a hit what the attacker's weapon effects and a hero's own items bring, by changing the
 * Hit passed by reference. ApplyWeaponEffects walks the hit's effects in order: each one first
 * scales the damage, then Inflict uses the scaled figure for fire, poison or a finishing blow.
 * ApplyAttackerItems works only for a hit dealt by a hero, and may cost that hero health. The
 * poison and paralysis debuffs are kept on the victim and serve its later hits too.
 */
namespace Hollowmark.Game;

// What the attacker's weapon and items add to a hit.
public partial class Creature
{
    // Built by the first hit that needs them, whose values they keep.
    Debuff? tempDebuff_PoisonWeapon;
    Debuff? tempDebuff_Paralysis;

    public static bool WeaponEffects_Contains(List<ItemEffectWeapon>? effects, WeaponEffects eff) =>
        effects != null && effects.Exists(effect => effect.effect == eff);

    void ApplyWeaponEffects(ref Hit hit)
    {
        if (hit.Effects == null)
            return;
        // The order of the list counts: with 10 damage, firstPunch before damagePoison makes a
        // first dose of 15, the other way round one of 10.
        foreach (var effect in hit.Effects)
        {
            switch (effect.effect)
            {
                case WeaponEffects.damageMod_Undead:
                    WeaponEffect_UndeadDamage(ref hit.Damage);
                    break;
                case WeaponEffects.damageMod_Demons:
                    WeaponEffect_DemonDamage(ref hit.Damage);
                    break;
                case WeaponEffects.bossKilling:
                    WeaponEffect_BossDamage(ref hit.Damage);
                    break;
                default:
                    // Kinds without a bonus, such as damagePoison, get a factor of 1 here and do
                    // their work in Inflict.
                    hit.Damage *= WeaponBonus(effect.effect, hit);
                    break;
            }
            Inflict(effect, ref hit);
        }
    }

    void WeaponEffect_UndeadDamage(ref float damage)
    {
        if (Is(Mob.MobClassess.undead))
            damage *= 1.25f;
    }

    void WeaponEffect_DemonDamage(ref float damage)
    {
        if (Is(Mob.MobClassess.demon))
            damage *= 1.25f;
    }

    void WeaponEffect_BossDamage(ref float damage)
    {
        if (Is(Mob.MobPriority.boss) || Is(Mob.MobPriority.miniBoss))
            damage *= 1.2f;
    }

    /// <summary>The undead shrug poison off; the first poisoned hit sets the dose that later ones give.</summary>
    void WeaponEffect_PoisonDamage(float damage, Sprite? icon)
    {
        if (Is(Mob.MobClassess.undead))
            return;
        tempDebuff_PoisonWeapon ??= new Debuff
        {
            debuffType = DebuffTypes.Poison,
            time = 3,
            value = damage,
            icon = icon,
        };
        AddPoison(tempDebuff_PoisonWeapon);
    }

    /// <summary>Now and then finishes off one who is nearly dead, through any shield.</summary>
    void WeaponEffect_Reaper(ref float damage, ref bool ignoreShields)
    {
        // The damage is replaced, not raised: at 12 of 100 HP a success makes it 12, whatever it
        // was, and effects later in the list still scale that.
        if (HP <= 0.15f * HP_max && Rng.Chance(0.3f))
            (damage, ignoreShields) = (HP, true);
    }

    /// <summary>
    /// Without a hero the level comparison is against null and false, so giantSlayer gives no
    /// bonus.
    /// </summary>
    float WeaponBonus(WeaponEffects kind, in Hit hit) =>
        kind switch
        {
            WeaponEffects.damageMod_Animals when Is(Mob.MobClassess.animal) => 1.25f,
            WeaponEffects.hunter when Is(Mob.MobPriority.upper) || Is(Mob.MobPriority.elite) => 1.15f,
            WeaponEffects.firstPunch when HP >= HP_max => 1.5f,
            WeaponEffects.giantSlayer when hit.Hero?.lvl < lvl => 1.2f,
            _ => 1,
        };

    void Inflict(ItemEffectWeapon effect, ref Hit hit)
    {
        switch (effect.effect)
        {
            // Four burns of half the damage each: a hit of 10 adds 4 * 5 = 20 over two seconds.
            // Ignite ignores a victim that burns already.
            case WeaponEffects.damageFire when Rng.Chance(0.15f):
                Ignite(hit.Damage * 0.5f, 4, onThisDeviceOnly: true);
                break;
            case WeaponEffects.damagePoison:
                WeaponEffect_PoisonDamage(hit.Damage, effect.Icon);
                break;
            case WeaponEffects.reaper:
                WeaponEffect_Reaper(ref hit.Damage, ref hit.IgnoresShield);
                break;
            // A victim that has this kind of debuff, passive or not, is left alone, so the chill
            // is not renewed while it lasts.
            case WeaponEffects.frostChance when Rng.Chance(0.15f) && !BuffsContains(effect.effectDebuff, false):
                AddEffect(effect.effectDebuff);
                Cues.Show(Shared?.particles_dmg_ice, Position, 1);
                Cues.Play(Shared?.sfx_dmg_ice, Position);
                break;
            case WeaponEffects.stunningChance when Rng.Chance(0.02f):
                AddEffect(stuning);
                break;
        }
    }

    void ApplyAttackerItems(ref Hit hit)
    {
        if (hit.Hero is not { } hero)
            return;
        if (hero.eff_murderer > 0)
        {
            hit.Damage *= 1 + 0.01f * hero.eff_murderer;
            // The bonus has a price, 1% of the hero's full health at each hit, held between 1 and
            // 10: 50 HP pays 1, 500 pays 5, 3000 pays 10.
            hero.SetDamage(Math.Clamp(0.01f * hero.HP_max, 1, 10));
        }
        if (hero.eff_paralysis > 0)
        {
            tempDebuff_Paralysis ??= new Debuff { debuffType = DebuffTypes.CantRegen, time = hero.eff_paralysis };
            AddEffect(tempDebuff_Paralysis, pop: false);
        }
    }
}
