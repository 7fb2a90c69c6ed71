namespace Hollowmark.Game;

public partial class Mob
{
    public SceneObject? Coins;
    public List<ItemDrop> dropHeals = [];
    public List<SO_Item> dropTrash = [];
    public List<SO_Item> dropItems = [];

    /// <summary>The room in its loot: a coin or a morsel takes 1, a trinket 3, an item 5.</summary>
    public int maxLoot = 6;

    /// <summary>The items that it must leave before it leaves any coins.</summary>
    public int minLoot;

    /// <summary>Its loot, rolled in advance and hidden until it dies.</summary>
    public List<SceneObject> dropedGo = [];

    public void GenerateLoot() => new LootRoll(this, GameManager.Instance.OrNull()?.Player_Mine()).Roll();

    public void DiscardLoot()
    {
        foreach (var drop in dropedGo)
            if (drop != null)
                Net.Destroy(drop);
        dropedGo.Clear();
    }

    /// <summary>Kills it through any shield, armour or dodge, by a blow from no one, which the hero is credited with.</summary>
    public void Slay()
    {
        SetDamage(HP_max + 1, notPlayerDamage: true, ignoreShield: true, ignoreDefencePersent: 100);
        if (alive && NetConfirm)
            OnDie();
    }

    public override void Death()
    {
        var session = GameManager.Instance;
        if (session == null)
            return;
        try
        {
            ReleaseTargetLocks(session);
            Reward(session);
            CreateBlood(forced: true);
            LeaveRemains();
            TellItsMind(session);
        }
        catch (Exception failure)
        {
            // Whatever went wrong, the monster must still be counted off, or the floor could never be cleared.
            Log.Warning($"WARNING - {Object.Name} Death: {failure}");
        }
        session.CheckMobsOnFloor(Object, checkInGM: !uncheckInGM, escapist: false);
        Vanish();
    }

    /// <summary>Marks a creature that was just summoned: it joins the session uncounted, and dies after some seconds.</summary>
    public void InitializeSpawnedMob(float time)
    {
        uncheckInGM = autoSetLvl = true;
        Mind.autoAddToGM = true;
        Run(KillDelay(time));
    }

    IEnumerator<Wait> KillDelay(float time)
    {
        yield return Wait.Seconds(time);
        Mind.additional_behaviorsList.Remove(AIController.ADDITIONAL_BEHAVIORS.IMMORTAL);
        (Immortal, alive) = (false, true);
        StopPetsImmortal();
        SetDamage(5 * HP_max, ignoreShield: true, ignoreDefencePersent: 100);
        if (alive)
            OnDie();
        Object.Destroy();
    }

    void ReleaseTargetLocks(GameManager session)
    {
        foreach (var hero in session.playerList)
        {
            if (hero == null || hero.ctrl == null || hero.ctrl.playerTarget != this)
                continue;
            hero.ctrl.playerTarget = null;
            if (hero == session.Player_Mine() && SettingsManager.AutoLockOn)
                hero.ctrl.UpdTarget();
        }
    }

    void Reward(GameManager session)
    {
        if (session.Player_Mine() is { } hero)
        {
            hero.AddXP(XP_price, xpSource: (damageSourceTemp.OrNull() as Component)?.Get<NetEntity>());
            hero.Player.AddScore(mobPrice);
        }
        session.CreateLoot(dropedGo, this);
    }

    void TellItsMind(GameManager session)
    {
        if (!IsHostile)
        {
            PetUI_container.Instance.OrNull()?.OnDie(this);
            if (session.Player_Mine() is { } hero)
                hero.After(0.1f, hero.ctrl.UpdateSpawnedMobsList);
        }

        if (mobPriority >= MobPriority.miniBoss && Get<BossAI>() is { } boss)
            boss.OnDeath();
        else
        {
            Get<AIController>()?.OnDeath();
            OnDeath_Root();
        }
    }

    void Vanish()
    {
        if (!Net.IsConnected)
        {
            Object.Active = false;
            return;
        }

        foreach (var stuck in Object.Child(0).GetAllInChildren<NetEntity>())
        {
            stuck.Object.SetParent(null);
            if (stuck.IsAttached)
                Net.Destroy(stuck.Object);
        }
        Get<CreatureNetController>()
            ?.SendEvent_Died((damageSourceTemp.OrNull() as Controller)?.creature as Character ?? AilmentKiller);
        Net.Destroy(Object);
    }
}
