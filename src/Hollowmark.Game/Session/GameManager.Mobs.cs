namespace Hollowmark.Game;

public sealed partial class GameManager
{
    /// <summary>The creatures that the session ticks.</summary>
    public List<AIController> mobsAI = [];

    /// <summary>The monsters that must go before the floor is cleared.</summary>
    public List<SceneObject> mobsGo = [];

    /// <summary>Pets, summons and other creatures that do not count.</summary>
    public List<SceneObject> mobsGoAlt = [];

    /// <summary>How many counted monsters the floor has had.</summary>
    public int mobsCount;

    public void AddMob(AIController? ai, bool useAI = true)
    {
        if (ai == null || ai.creature == null || mobsAI.Contains(ai) || (ai is BossAI && mobsGo.Contains(ai.Object)))
            return;

        if (useAI)
            mobsAI.Add(ai);
        if (ai.Has(AIController.BEHAVIORS.NO_BODY) && Player_Mine() is { ghostIgnore: true })
            ai.obstaclesLayer = ai.obstaclesLayer.With(Layers.Wall);
        if (ai.creature is Mob { uncheckInGM: false })
        {
            mobsGo.Add(ai.Object);
            mobsCount++;
        }
        else
            mobsGoAlt.Add(ai.Object);
    }

    /// <summary>
    /// Takes back a creature that will never play here, as a partner's local copy that waits for the host's: it neither counts
    /// nor is ticked, and the floor's total forgets it.
    /// </summary>
    public void Forget(SceneObject creature)
    {
        if (mobsGo.Remove(creature))
            mobsCount--;
        mobsGoAlt.Remove(creature);
        mobsAI.RemoveAll(ai => ai != null && ai.Object == creature);
    }

    /// <summary>Dulls the senses of monsters that start near the hero, so that a floor does not open with a charge.</summary>
    public void Recalculate_AI_Range()
    {
        if ((Player_Mine()?.Object ?? Scenes.FindByTag(Tags.Player)) is not { Position: var hero })
            return;
        bool rush = TowerMod.isActive(TowerMod.ModTypes.Rush);
        foreach (AIController ai in mobsAI.Where(ai => ai != null))
        {
            float factor = Vec2.DistanceSquared(ai.Position, hero) switch
            {
                _ when rush => 1.5f,
                < 35 when !ai.ObstacleToTarget(hero, checkOnlyView: true) => 0.5f / 1.5f,
                < 50 => 0.5f,
                _ => 1,
            };
            ai.agrRange *= factor;
            if (ai.trigger != null)
            {
                ai.trigger.Object.LocalPosition = Vec2.Zero;
                ai.trigger.Require<CircleCollider>().Radius *= factor;
            }
            if (rush)
                ai.pursuitDistance = 299;
        }
    }

    /// <summary>Books a creature that leaves the floor.</summary>
    /// <param name="checkInGM">It is one of the counted monsters.</param>
    /// <param name="escapist">It fled up the stairs rather than died.</param>
    public void CheckMobsOnFloor(SceneObject mob, bool checkInGM, bool escapist = false)
    {
        Mob m = mob.Require<Mob>();
        mobsGo.RemoveAll(IsGone);
        mobsGoAlt.RemoveAll(IsGone);
        mobsAI.RemoveAll(static ai => !IsAbout(ai));
        if (checkInGM && mobsGo.Remove(mob))
        {
            mobsAI.RemoveAll(ai => ai.Object == mob);
            if (!escapist)
                Progress.KilledMonsters.Value++;
        }
        CheckFloorIsCleared(m);
        CountByRank(m);
        if (escapist)
            return;

        RunHonours.ReportKill(m);
        // A fault in the quests is logged; it must not cost the kill what follows.
        if (m.faction != c.Factions.Human)
            Log.Guard(() =>
            {
                ReportQuest(QuestTypes.KILLING_MONSTERS, m.creatureID);
                ReportQuest(QuestTypes.KILLING_MONSTERS_CLASS, m.mobClass.ToString());
            });
        AnalyticsManager.OnKillingMob(m);
    }

    static bool IsAbout(AIController ai) => ai != null && ai.Object.ActiveInScene;

    /// <summary>A boss is listed, so that it counts as hunting the hero, but it runs its own mind and body.</summary>
    static bool IsBoss(AIController ai) => ai is BossAI;

    static bool IsGone(SceneObject mob) => mob == null || !mob.ActiveInScene;

    void CountByRank(Mob m)
    {
        if (m.mobPriority == Mob.MobPriority.elite)
            Progress.KilledElites.Value++;
        if (m.mobPriority != Mob.MobPriority.miniBoss)
            return;
        Progress.KilledMiniBosses.Value++;
        string name = "mobMiniBoss_" + m.creatureID;
        string fate = m.ctrl is BossAI { gender: SO_ItemEquip.Genders.She } ? "FloorClearedMiniBoss_she" : "FloorClearedMiniBoss";
        if (Texts.Has(name))
            ShowMessage($"{Texts.Get(name).ToUpperInvariant()} {Texts.Get(fate)}", ShowLevelClearedSound);
    }
}
