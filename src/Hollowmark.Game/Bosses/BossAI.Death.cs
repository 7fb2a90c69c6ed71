namespace Hollowmark.Game;

public partial class BossAI
{
    const int FirstVictoryGems = 15;
    const int MostKillsCounted = 30;

    public SceneObject? gems;
    public SceneObject[] ActiveOnDeath = [];
    public SceneObject[] DeactiveOnDeath = [];
    public UO_Door[] OpenAllOnDeath = [];
    public bool KillEveryoneOnDeath = true;
    public TowerMod[] dropModsList = [];

    bool deathHandled;

    /// <summary>The end of an arena's master. A roaming boss dies like any monster.</summary>
    public new void OnDeath()
    {
        if (deathHandled)
            return;
        deathHandled = true;
        CameraController.Instance.OrNull()?.secondTarget = null;
        ShowBar(false);
        if (creature.NetConfirm)
            OpenArena();
        OnDefeat();
        MusicController.Instance.OrNull()?.ChangeState(MusicController.MUSIC_STATE.DUNGEON);
    }

    /// <summary>Meets its end in its own frame if its health has run out and nothing else has ended it yet.</summary>
    protected void DieIfSpent()
    {
        if (FightStarted && creature.HP <= 0)
            OnDeath();
    }

    /// <summary>What this boss's death means besides, on each player's device.</summary>
    protected virtual void OnDefeat() { }

    /// <summary>The guest learns of the death from the host's removing the boss.</summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (Net.IsClient && !Scenes.IsUnloading && begun && !isHero)
            OnDeath();
    }

    /// <summary>A victory in the tower earns the achievement, but opens nothing and is not counted.</summary>
    protected static void RecordVictory(IntKey kills, Achievement first, params IntKey[] opens)
    {
        if (kills.Value == 0)
            AchievementsManager.SendAchievement(first);
        if (Progress.TowerMode.Value)
            return;
        foreach (var entry in opens.Where(entry => entry.Value == 0))
            entry.Value = 1;
        kills.Value = Maths.Clamp(kills.Value + 1, 0, MostKillsCounted);
    }

    void OpenArena()
    {
        foreach (var reward in ActiveOnDeath)
            Cues.Switch(reward, true);
        foreach (var hazard in DeactiveOnDeath)
            Cues.Switch(hazard, false);
        ActivateSpawners(false);
        if (KillEveryoneOnDeath)
            foreach (
                var servant in Scenes
                    .FindAll<Mob>()
                    .Where(other => other != mob && other.alive && other.faction != c.Factions.Human)
            )
                servant.Slay();
        foreach (var door in OpenAllOnDeath)
            door.ChangeNeedKeyState(false);
        if (creature.lvl == 0 && gems != null)
            GameManager.Instance!.CreateLoot([.. Enumerable.Range(0, FirstVictoryGems).Select(_ => HiddenGem(gems))], mob);
    }

    SceneObject HiddenGem(SceneObject template)
    {
        var gem = template.Spawn(Position);
        gem.Active = false;
        return gem;
    }
}
