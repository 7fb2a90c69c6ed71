namespace Hollowmark.Game;

/// <summary>A puddle that fills the poison gauge of heroes, and of some kinds of monster, who stand in it.</summary>
public sealed class PoisonTrigger : Component, IContactStay
{
    public List<Mob.MobClassess> classes = [Mob.MobClassess.animal, Mob.MobClassess.humanoid, Mob.MobClassess.mutant];
    public Debuff AttackDebuff = null!;
    public bool UsePoisoning;
    public c.Factions exceptFaction = c.Factions._NoFaction;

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
