namespace Hollowmark.Game;

// The archer's tricks: vanishing, leaping back and the smoke bomb.
public partial class Controller
{
    const float StealthAlpha = 0.3f;

    float StealthLevel =>
        this is PlayerController { customSkill_Spec: not null } player
            ? Hero!.Attribute(player.customSkill_Spec_stat) / 2
            : archSpec1;

    public void ArchSpecial(bool press)
    {
        if (!press)
            return;
        var trick = (ArcherSkillsSpecial?)LentSpecial?.enumIndex ?? archerSkill_Special;
        if (trick == ArcherSkillsSpecial.stealth)
            speed_mod = 0.2f;
        anim.SetTrigger(
            trick switch
            {
                ArcherSkillsSpecial.stealth => "DarkOn",
                ArcherSkillsSpecial.roll => "BackRoll",
                _ => "ArchExpl",
            }
        );
    }

    /// <summary>A clip's event: enters or leaves stealth. A berserker's own clip of that name is his dash.</summary>
    public void ChangeAlpha()
    {
        if (Hero is not { } hero)
            return;
        if (hero.charClass == CharacterClasses.BERSERKER && LentSpecial is null or { defaultClass: CharacterClasses.BERSERKER })
            BersMoveToTargetAttack();
        else if (stealth)
            AlphaOff();
        else
            EnterStealth(StealthLevel);
    }

    /// <summary>Leaves stealth.</summary>
    public void AlphaOff()
    {
        if (!stealth)
            return;
        Fade(1);
        (stealth, speed_mod) = (false, 1);
    }

    /// <summary>Gives back the pace that the crouch before vanishing took, should it have been cut short.</summary>
    public void SettleStealthPace()
    {
        if (!anim.GetBool("WizSpecial") && !IsSpinning)
            speed_mod = stealth ? 0.35f + 0.03f * StealthLevel : 1;
    }

    void EnterStealth(float level)
    {
        if (creature.BuffsContainsType(BuffTypes.GetWeapon_Torch))
            creature.RemoveEffect(BuffTypes.GetWeapon_Torch);
        Fade(StealthAlpha);
        stealth = true;
        SettleStealthPace();
        foreach (var monster in GameManager.Instance?.mobsGo ?? [])
            if (Rng.Chance(0.23f + 0.02f * level) && monster.OrNull()?.Get<AIController>() is { } mind)
                if (mind.HasTarget() && !Sees(monster.Position))
                    ThrowOffTheScent(mind);
    }

    /// <summary>Drops the stealth after a moment, leaving the looks and the pace as they are.</summary>
    public IEnumerator<Wait> StealthTimeOut()
    {
        yield return Wait.Seconds(0.15f);
        stealth = false;
    }

    static void ThrowOffTheScent(AIController mind)
    {
        (mind._target, mind.rigid.Velocity) = (null, Vec2.Zero);
        mind.After(1, () => mind.Walk(0));
    }

    void Fade(float alpha)
    {
        var thrownShield = HasShieldToThrow() ? null : Hero?.LeftHandSprite;
        foreach (var part in creature.customBodySprites)
            if (part != null && part != thrownShield)
                part.Alpha = alpha;
    }

    /// <summary>A clip's event: the archer's leap back, or the hunter's step forward.</summary>
    public void BackRollEvent(float speed)
    {
        if (Hero is not { } hero || speed == 0 || !Affords(Stamina >= Price))
            return;
        if (hero.charClass == CharacterClasses.HUNTER)
        {
            FrontRollEvent(speed);
            return;
        }
        Stamina -= Price;
        var distance = (1 + 0.06f * archSpec3) * speed;
        if (WallAlong(-Object.Right, distance) is { } wall)
            distance = MathF.Max(0, wall.Distance - 0.5f);
        Leap(Object.Right * -distance);
    }

    void Leap(Vec2 offset)
    {
        Cues.Show(rollParticles, Position, 2);
        Position += offset;
        Cues.Show(rollParticles, Position, 0.5f);
    }

    /// <summary>A clip's event: the warrior's shield bash, or the blast of an archer or a monster.</summary>
    /// <param name="index">0 for a blast that costs stamina and raises a cloud.</param>
    public void ExplosionEvent(int index)
    {
        if (!Affords(Stamina >= Price))
            return;
        if (creature.Is(CharacterClasses.WARRIOR))
            BashWithShield();
        else if (Hero is null or { charClass: CharacterClasses.ARCHER })
            Blast(paid: index == 0);
    }

    void Blast(bool paid)
    {
        if (paid)
        {
            Stamina -= 2 * Price;
            Cues.Show(ExplClouds, Position, 2);
        }
        foreach (var enemy in EnemiesWithin(explRadius * (1 + 0.05f * archSpec2)))
        {
            enemy.stunningMod = paid ? 0.35f : 1;
            enemy.SetDamage(0.5f + 0.05f * archSpec2, source: this, strAttack: true);
            TryStun(enemy, archSpec2 / 40);
            Shove(enemy, 0.8f);
        }
    }
}
