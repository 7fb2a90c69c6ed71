namespace Hollowmark.Game;

// How strong a boss starts, and how it takes the stage.
public partial class BossAI
{
    const int HighestRewardLevel = 10;

    /// <summary>Added to the level of a roaming boss.</summary>
    public int lvlMod;

    /// <summary>The level that the player has built the present hero up to in the fortress.</summary>
    protected static int RealLevel => Progress.RealLevel((CharacterClasses)Progress.CurrentHero.Value).Value;

    /// <summary>The level of a boss whose arena lies off a dungeon's floor.</summary>
    protected static int DepthLevel => (int)(RealLevel * 0.05f + Device.CurrentDepth.Value * 0.5f);

    /// <summary>In the tower a boss takes the tower's level, and is worth half as much.</summary>
    public bool TryInitTower()
    {
        if (!Progress.TowerMode.Value)
            return false;
        (mob.XP_price, mob.mobPrice, mob.maxLoot) = (mob.XP_price / 2, mob.mobPrice / 2, mob.maxLoot / 2);
        creature.lvl = Progress.TowerBossFights.Or(1);
        return true;
    }

    /// <summary>A boss that comes back from a save has its level and health already.</summary>
    protected void TakeRoamingLevel()
    {
        if (creature.initialed)
            return;
        if (isHero)
            creature.hpMax = creature.HP_max + 50 * creature.lvl;
        creature.lvl = lvlMod + (int)(RealLevel * 0.1f + (GameManager.Instance!.curDungLvl - 5) * 0.3f) + 1;
    }

    /// <summary>A location's boss is a level stronger for each time that it has been killed.</summary>
    protected void TakeLevelFrom(IntKey kills)
    {
        if (TryInitTower())
            return;
        creature.lvl = kills.Value;
        Enrich(Scenes.FindAll<Container>(includeInactive: true));
    }

    protected void Enrich(IEnumerable<Container> containers)
    {
        foreach (var container in containers)
            container.price *= 1 + 0.15f * Maths.Clamp(creature.lvl, 0, HighestRewardLevel);
    }

    protected void EnrichRewards() =>
        Enrich(ActiveOnDeath.SelectMany(reward => reward.GetAllInChildren<Container>(includeInactive: true)));

    /// <summary>Adds health, and then enough again to last so many more of the hero's blows.</summary>
    protected void Toughen(float health, int blows)
    {
        if (!creature.NetConfirm)
            return;
        creature.hpMax = creature.HP_max + health;
        if (GameManager.LocalHero is { Weapon: { } weapon } hero)
            creature.hpMax = creature.HP_max + blows * (hero.Damage + weapon._damageMax);
        creature.HP_cur = creature.HP_max;
    }

    protected void ToughenByDepth() => Toughen(creature.HP_max * creature.lvl / 5 + 2 * RealLevel, blows: 6);

    protected void ArmZones(float damage)
    {
        foreach (var zone in DamageZones)
            zone.damage = damage;
    }

    protected void SharpenZones(float bonus)
    {
        foreach (var zone in DamageZones)
            zone.damage += bonus;
    }

    /// <summary>Locks the hero on to the boss.</summary>
    protected void ChallengeHero()
    {
        targetPC = GameManager.LocalHero?.Player;
        targetPC?.playerTarget = creature;
    }

    protected static void PlayBossMusic() => MusicController.Instance.OrNull()?.ChangeState(MusicController.MUSIC_STATE.BOSS);

    /// <summary>Holds the hero still while the camera looks at the boss, and then starts the fight.</summary>
    protected IEnumerator<Wait> Introduce(Action opening)
    {
        ChallengeHero();
        ActivateSpawners(false);
        var camera = CameraController.Ensure();
        (camera.controled, camera.Position) = (false, Position + Vec2.Down * 2);
        targetPC!.Staing(0);
        anim.SetTrigger("Init");
        yield return Wait.Seconds(1.6f);
        camera.controled = true;
        yield return Wait.Seconds(0.2f);
        targetPC.Staing(1);
        StartFight();
        _target = targetPC.Object;
        opening();
    }

    List<TrapSpikesTrigger> DamageZones => Object.GetAllInChildren<TrapSpikesTrigger>();
}
