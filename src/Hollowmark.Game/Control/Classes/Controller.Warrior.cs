/*
 * Handles the shield as guard, missile and bludgeon. ThrowShield keeps the flying shield in
 * shieldThrowTemp and hides the one in the hand; ShieldThrowReturns sends it home, and
 * ShieldThrowGet destroys it and shows the hand's again. Block calls the shield back on press and
 * release alike, but for warriors alone.
 */
namespace Hollowmark.Game;

// What can be done with a shield: blocking, bashing and throwing it.
public partial class Controller
{
    public void Block(bool press)
    {
        anim.SetBool("Block", press);
        if (!creature.Is(CharacterClasses.WARRIOR))
            return;
        if (press)
            creature.AddEffect(
                warriorSkill_Special switch
                {
                    WarriorSkillsSpecial.spec1_block => shield_Mirror,
                    WarriorSkillsSpecial.spec2_getPain => shield_PushOnDamage,
                    _ => shield_UndeadStun,
                }
            );
        ShieldThrowReturns();
    }

    /// <summary>Calls a thrown shield home, harmless.</summary>
    public void ShieldThrowReturns()
    {
        // The same missile is set up anew instead of being replaced, with no damage, stun or
        // targets left to it.
        if (shieldThrowTemp != null)
            shieldThrowTemp.Init(
                Vec2.Zero,
                c.Factions.Human,
                dmg: 0,
                stunMod: 0,
                maxTargets: 0,
                0,
                0,
                maxNeighbours: 0,
                source: this
            );
    }

    /// <summary>The thrown shield is back in hand.</summary>
    public void ShieldThrowGet()
    {
        // Undoes what ThrowShield did; a second call finds the field null and changes nothing.
        if (shieldThrowTemp == null || Hero is not { } hero)
            return;
        hero.LeftHandSprite.Color = Color.White;
        shieldThrowTemp.DestroyDelay(0);
        shieldThrowTemp = null;
    }

    ArrowController? ThrowShield(Character warrior, bool strong)
    {
        // A held button can queue a second throw while the first is still being wound up.
        if (!HasShieldToThrow() || Nock(arrowGoKnive) is not { } shield)
            return null;
        shieldThrowTemp = shield;
        warrior.LeftHandSprite.Color = Color.Clear;
        // Armour adds to the blow: 50 armour at warStrAtck3 10 gives 50 * 0.3 = 15. The same level
        // allows (int)2.5 + 1 = 3 bounces.
        var bonus = (warrior.Shield?.Armor ?? 0) * (0.1f + warStrAtck3 * 0.02f);
        var bounces = (int)(warStrAtck3 * 0.25f) + 1;
        shield.debuffChance = warStrAtck3 + 10;
        shield.Init(
            Object.Right,
            creature.faction,
            (creature.Damage + bonus) * attackDamageMod,
            attackStunningMod,
            maxTargets: bounces,
            CriticalChance,
            explRadius: 2,
            maxNeighbours: bounces,
            strAttack: strong,
            source: this
        );
        return shield;
    }

    void BashWithShield()
    {
        PlayBowSFX();
        Stamina -= 2 * Price;
        Cues.Show(ExplClouds, Position, 1);
        foreach (var collider in Physics.InCircle(Position, 1.5f * explRadius))
        {
            if (!collider.Object.Has<Creature>())
                BlastScenery(collider, 0.5f);
            else if (Enemy(collider) is { lockAsTarget: true } enemy && Sees(enemy.Position))
            {
                // Measured by the enemy's full health and not by the warrior's damage, so the bash
                // keeps its weight against sturdy foes.
                enemy.SetDamage((warStrAtck2 / 250 + 0.05f) * enemy.HP_max, source: this, strAttack: true);
                TryStun(enemy, 0.2f + 0.01f * warStrAtck2);
                enemy.ctrl.OrNull()?.PushMe();
            }
        }
    }

    void TryStun(Creature enemy, float chance)
    {
        // The chance is 0.3 at warStrAtck2 10. A boss still takes the bash's damage and push, but
        // not the stun.
        if (Rng.Chance(chance) && !enemy.Is(Mob.MobPriority.boss))
            enemy.AddEffect(creature.stuning);
    }
}
