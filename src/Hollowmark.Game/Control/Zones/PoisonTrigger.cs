namespace Hollowmark.Game;

/// <summary>A puddle that fills the poison gauge of heroes, and of some kinds of monster, who stand in it.</summary>
public sealed class PoisonTrigger : Component, IContactStay
{
    // Set up by Init; the puddle itself poisons through the gauge, not by these.
    public float damage = 5;
    public float time_ = 1;
    public List<Mob.MobClassess> classes = [Mob.MobClassess.animal, Mob.MobClassess.humanoid, Mob.MobClassess.mutant];
    public Debuff AttackDebuff = null!;

    /// <summary>Init turns the puddle green and opens its collider.</summary>
    public bool defaultPoison;
    public bool UsePoisoning;
    public c.Factions exceptFaction = c.Factions._NoFaction;

    /// <summary>Sets the puddle up afresh: with defaultTargets it poisons animals, humanoids and mutants, else none until added.</summary>
    public void Init(float _dmg, float _time, bool defaultTargets)
    {
        (damage, time_) = (_dmg, _time);
        classes = defaultTargets ? [Mob.MobClassess.animal, Mob.MobClassess.humanoid, Mob.MobClassess.mutant] : [];
        if (!defaultPoison)
            return;
        TintGreen();
        Require<Collider>().Enabled = true;
    }

    public void AddClass(Mob.MobClassess mobClass) => classes.Add(mobClass);

    /// <summary>Turns a pool of blood green and poisonous, or red and harmless.</summary>
    public void Taint(bool poisonous)
    {
        var dice = Rng.Cosmetic;
        var (fade, grey) = (dice.Range(0, 0.5f), dice.Range(0, 0.2f));
        Require<SpriteRenderer>().Color = poisonous
            ? new Color(grey, 1 - fade, grey, dice.Range(0.75f, 1))
            : new Color(1 - grey, 0.3f - grey, 0.3f - grey, dice.Range(0.6f, 1));
        UsePoisoning = poisonous;
        if (poisonous)
            Require<Collider>().Enabled = true;
    }

    void TintGreen()
    {
        var dice = Rng.Cosmetic;
        var (fade, grey) = (dice.Range(0, 0.5f), dice.Range(0, 0.2f));
        Require<SpriteRenderer>().Color = new Color(grey, 1 - fade, grey, dice.Range(0.75f, 1));
    }

    public void OnContactStay(Collider other)
    {
        if (!UsePoisoning || other.Get<Creature>() is not { } victim || victim.faction == exceptFaction)
            return;
        if (victim.faction != c.Factions.Human && TowerMod.isActive(TowerMod.ModTypes.TrapsPower))
            return;
        if (victim is Character || (victim is Mob mob && classes.Contains(mob.mobClass)))
            victim.AddPoison(AttackDebuff);
    }
}
