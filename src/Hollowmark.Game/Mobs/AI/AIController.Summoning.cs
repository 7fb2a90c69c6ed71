/*
 * Calls allies into a fight and runs them until it ends. ConsiderSummoning adds to spawnList;
 * TickAllies, reached from FixedUpdateTick, prunes the list, then either steps each ally's mind
 * or, without a target, slays them. Steps that return early, as during a runAttack, leave the
 * allies unticked.
 */
namespace Hollowmark.Game;

public partial class AIController
{
    const int MostAllies = 3;

    /// <summary>The creature that it summons in a fight, or releases when it dies.</summary>
    public SceneObject? spawnedGo;

    /// <summary>The allies that it has summoned. It does their thinking, and they last only as long as its fight.</summary>
    public List<SceneObject> spawnList = [];

    public void UpdateSpawnedList() => spawnList.RemoveAll(static ally => ally == null || !ally.ActiveInScene);

    void ConsiderSummoning()
    {
        if (!Has(BEHAVIORS.SPAWN_AT_FIGHT) || !Rng.Chance(0.1f) || Now <= spawnNext)
            return;
        UpdateSpawnedList();
        // A missing template or failed spawn leaves spawnNext alone, so a later call may try again
        // without waiting.
        if (spawnList.Count >= MostAllies || SpawnBeside(spawnedGo.OrNull()?.TemplateName) is not { } ally)
            return;

        ally.uncheckInGM = true;
        ally.InitAt(creature.lvl / 2);
        ally.faction = creature.faction;
        ally.Object.Layer = Object.Layer;
        Show(creature.bloodParticle, ally.Position, 1);
        spawnList.Add(ally.Object);
        GameManager.Instance!.mobsGoAlt.Add(ally.Object);
        spawnNext = Now + spawnTimeOffset;
        // Comes after the faction is set, because the search picks enemies by comparing factions.
        ally.Mind.OverlapTargets(false);
    }

    Mob? SpawnBeside(string? template) =>
        template == null
            ? null
            : CustomNetNetwork.Instantiate(template, Position + Scatter.InSquare(0.5f), Object.Angle)?.Get<Mob>();

    void TickAllies()
    {
        UpdateSpawnedList();
        if (!HasTarget())
        {
            DismissAllies();
            return;
        }
        for (var i = 0; i < spawnList.Count; i++)
            spawnList[i].Require<AIController>().FixedUpdateTick();
    }

    void DismissAllies()
    {
        // Does not empty the list; UpdateSpawnedList drops the entries once they are inactive or
        // destroyed.
        for (var i = spawnList.Count - 1; i >= 0; i--)
            if (spawnList[i] != null && spawnList[i].ActiveInScene)
                spawnList[i].Require<Mob>().Slay();
    }
}
